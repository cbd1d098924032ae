namespace Zandu.Game;

/// <summary>A clerk counts coins beside the money bag.</summary>
public sealed class UIZanduLevel31 : RelayLevel
{
    /// <summary>The clerk.</summary>
    public required Image man;

    /// <summary>At alpha 0: the clerk at the catch.</summary>
    public required Image manLast;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Swap(man, "1.3");
    }

    protected override void OnCaught()
    {
        Switch(man, to: manLast);
        Swap(zandu, "zandu2");
    }
}
