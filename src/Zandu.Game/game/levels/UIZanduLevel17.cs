namespace Zandu.Game;

/// <summary>Two bouncers (ItemEnd) and their manager (GameEnd) guard a gold bar.</summary>
public sealed class UIZanduLevel17 : RelayLevel
{
    /// <summary>The bouncers.</summary>
    public required Image man1, man2;

    /// <summary>The manager.</summary>
    public required Image man3;

    /// <summary>At alpha 0: the two bouncers at work on the hero, who is still drawn, as "zandu2".</summary>
    public required Image beat;

    protected override void OnWin()
    {
        Swap(man3, "1.3");
        Hide(target);
        Swap(zandu, "zandu4");
    }

    protected override void OnCaught()
    {
        Swap(man3, "1.2");
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Conceal(man1, man2);
        Reveal(beat);
        Swap(zandu, "zandu2");
    }
}
