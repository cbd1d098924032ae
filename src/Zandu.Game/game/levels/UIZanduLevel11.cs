namespace Zandu.Game;

/// <summary>Two robots guard a doughnut.</summary>
public sealed class UIZanduLevel11 : RelayLevel
{
    /// <summary>The robots. Only the second changes at the win.</summary>
    public required Image imgEnemy, imgEnemy1;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Swap(imgEnemy1, "2.3");
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu2");
        Swap(imgEnemy1, "2.2");
        Swap(imgEnemy, "1.2");
    }

    [Loss(Losses.Caught)]
    protected override void OnItem() => OnCaught();
}
