namespace Zandu.Game;

/// <summary>A lookout (ItemEnd) and a pair of guards (GameEnd).</summary>
public sealed class UIZanduLevel29 : RelayLevel
{
    /// <summary>The lookout, and the pair.</summary>
    public required Image man1, man2, man3;

    /// <summary>At alpha 0: the lookout, once touched.</summary>
    public required Image manLast1;

    /// <summary>At alpha 0: the pair at the catch.</summary>
    public required Image manMiddle2, manMiddle3;

    /// <summary>At alpha 0: the pair after the win.</summary>
    public required Image manLast2, manLast3;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu4");
        Switch(man2, to: manLast2);
        Switch(man3, to: manLast3);
    }

    protected override void OnCaught()
    {
        Switch(man2, to: manMiddle2);
        Switch(man3, to: manMiddle3);
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Switch(man1, to: manLast1);
        Swap(zandu, "zandu2");
    }
}
