namespace Zandu.Game;

/// <summary>A dragon is curled round its egg, which hatches.</summary>
public sealed class UIZanduLevel14 : RelayLevel
{
    /// <summary>The dragon.</summary>
    public required Image imgEnemy;

    /// <summary>Hidden: the scene of the loss, which replaces hero, dragon and egg.</summary>
    public required Node goLose;

    protected override void OnWin()
    {
        Hide(target);
        Swap(imgEnemy, "2.3");
        Swap(zandu, "zandu3");
    }

    protected override void OnCaught()
    {
        Hide(target, zandu, imgEnemy);
        Show(goLose);
    }

    [Loss(Losses.Caught)]
    protected override void OnItem() => OnCaught();
}
