namespace Zandu.Game;

/// <summary>A miner (GameEnd) and bats (ItemEnd) guard a nugget.</summary>
public sealed class UIZanduLevel77 : RelayLevel
{
    /// <summary>The miner.</summary>
    public required Image man;

    /// <summary>At alpha 0: the hero caught, beset by bats, and winning.</summary>
    public required Image zanduMid, zanduMiddle, zanduLast;

    protected override void OnWin()
    {
        Hide(target);
        Switch(zandu, to: zanduLast);
        Swap(man, "1.3");
        ArmOff();
    }

    protected override void OnCaught()
    {
        Swap(man, "1.2");
        Switch(zandu, to: zanduMid);
    }

    protected override void OnItem() => Switch(zandu, to: zanduMiddle);
}
