namespace Zandu.Game;

/// <summary>An ice fisher and a bear both have their eye on the salmon.</summary>
public sealed class UIZanduLevel30 : RelayLevel
{
    /// <summary>The fisher and the bear.</summary>
    public required Image man, bear;

    /// <summary>At alpha 0: the fisher at the catch, and the bear after the win.</summary>
    public required Image manLast, bearLast;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Switch(bear, to: bearLast);
        Swap(man, "1.3");
    }

    protected override void OnCaught()
    {
        Switch(man, to: manLast);
        Swap(zandu, "zandu2");
    }
}
