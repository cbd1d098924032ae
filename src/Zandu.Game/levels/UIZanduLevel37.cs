namespace Zandu.Game;

/// <summary>An owner (GameEnd) and something that sparks (ItemEnd).</summary>
public sealed class UIZanduLevel37 : RelayLevel
{
    /// <summary>The owner.</summary>
    public required Image man;

    /// <summary>At alpha 0: the owner after the item, at the catch, and after the win.</summary>
    public required Image manMiddle1, manMiddle2, manLast;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu4");
        Switch(man, to: manLast);
    }

    protected override void OnCaught()
    {
        Hide(target);
        Switch(man, to: manMiddle2);
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Hide(target);
        Switch(man, to: manMiddle1);
        Swap(zandu, "zandu2");
        RestartItself();
    }
}
