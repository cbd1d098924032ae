namespace Zandu.Game;

/// <summary>A mummy (GameEnd) and spikes (ItemEnd) guard a scarab; the mummy unravels.</summary>
public sealed class UIZanduLevel18 : RelayLevel
{
    /// <summary>The mummy.</summary>
    public required Image man;

    protected override void OnWin()
    {
        Swap(man, "1.3");
        Hide(target);
        Swap(zandu, "zandu4");
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu3");
        Swap(man, "1.2");
    }

    protected override void OnItem() => Swap(zandu, "zandu2");
}
