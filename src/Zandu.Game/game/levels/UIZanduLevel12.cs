namespace Zandu.Game;

/// <summary>A farmer and his dog guard the sausages; the dog changes sides for a bite.</summary>
public sealed class UIZanduLevel12 : RelayLevel
{
    /// <summary>The farmer and the dog.</summary>
    public required Image imgEnemy, imgDog;

    /// <summary>Hidden: the scenes of the win and the loss. Each replaces hero, dog and sausages.</summary>
    public required Node goWin, goLose;

    protected override void OnWin()
    {
        Swap(imgEnemy, "1.3");
        Hide(target, zandu, imgDog);
        Show(goWin);
    }

    protected override void OnCaught()
    {
        Hide(target, zandu, imgDog);
        Show(goLose);
        Swap(imgEnemy, "1.2");
    }

    [Loss(Losses.Caught)]
    protected override void OnItem() => OnCaught();
}
