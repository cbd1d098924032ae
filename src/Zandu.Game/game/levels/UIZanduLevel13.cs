namespace Zandu.Game;

/// <summary>A vendor dozes by his ice cream; he and the hero end up sharing it.</summary>
public sealed class UIZanduLevel13 : RelayLevel
{
    /// <summary>The vendor.</summary>
    public required Image imgEnemy;

    /// <summary>Hidden: the scene of the win, which replaces hero, vendor and ice cream.</summary>
    public required Node goWin;

    protected override void OnWin()
    {
        Hide(imgEnemy, target, zandu);
        Show(goWin);
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu2");
        Swap(imgEnemy, "1.2");
    }

    [Loss(Losses.Caught)]
    protected override void OnItem() => OnCaught();
}
