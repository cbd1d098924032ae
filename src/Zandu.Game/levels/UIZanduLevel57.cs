namespace Zandu.Game;

/// <summary>Nobody guards the loot; only the place itself is dangerous (GameEnd).</summary>
public sealed class UIZanduLevel57 : RelayLevel
{
    /// <summary>At alpha 0: the loot once it is won.</summary>
    public required Image targetLast;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Reveal(targetLast);
    }

    protected override void OnCaught() => Swap(zandu, "zandu2");
}
