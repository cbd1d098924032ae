namespace Zandu.Game;

/// <summary>A yeti wears the scarf, and is tiny without it.</summary>
public sealed class UIZanduLevel10 : RelayLevel
{
    /// <summary>The yeti.</summary>
    public required Image imgEnemy;

    /// <summary>Hidden: the yeti after the win.</summary>
    public required Node imgEnemyWin;

    protected override void OnWin()
    {
        Hide(imgEnemy, target);
        Show(imgEnemyWin);
        Swap(zandu, "zandu3");
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu2");
        Swap(imgEnemy, "1.2");
        Hide(target);
    }

    [Loss(Losses.Caught)]
    protected override void OnItem() => OnCaught();
}
