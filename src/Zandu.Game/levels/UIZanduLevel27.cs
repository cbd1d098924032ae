namespace Zandu.Game;

/// <summary>Creatures guard the key to a treasure.</summary>
public sealed class UIZanduLevel27 : RelayLevel
{
    /// <summary>At alpha 0: the opened treasure, drawn over the closed one.</summary>
    public required Image treasure;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Reveal(treasure);
    }

    protected override void OnCaught() => Swap(zandu, "zandu2");
}
