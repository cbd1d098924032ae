namespace Zandu.Game;

/// <summary>The king (GameEnd) and the axe of a suit of armour (ItemEnd) guard the crown.</summary>
public sealed class UIZanduLevel68 : RelayLevel
{
    /// <summary>The king.</summary>
    public required Image man;

    /// <summary>At alpha 0: the king and the crown after the win.</summary>
    public required Image manLast, targetLast;

    protected override void OnWin()
    {
        Hide(target);
        Reveal(targetLast);
        Swap(zandu, "zandu4");
        Switch(man, to: manLast);
        ArmOff();
    }

    protected override void OnCaught()
    {
        Swap(man, "1.2");
        Swap(zandu, "zandu3");
    }

    protected override void OnItem() => Swap(zandu, "zandu2");
}
