namespace Zandu.Game;

/// <summary>The lamp turns a tomb into a palace. Here "zandu2" is the winning pose.</summary>
public sealed class UIZanduLevel47 : RelayLevel
{
    /// <summary>The lamp's keeper.</summary>
    public required Image man;

    /// <summary>At alpha 0: the palace, drawn over the backdrop, and the feast.</summary>
    public required Image bg2, bp;

    protected override void OnWin()
    {
        Hide(target);
        Reveal(bp, bg2);
        Swap(zandu, "zandu2");
    }

    protected override void OnCaught()
    {
        Swap(man, "47.6");
        Swap(zandu, "zandu3");
    }
}
