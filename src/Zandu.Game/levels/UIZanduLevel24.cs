namespace Zandu.Game;

/// <summary>Two aliens guard a power cell.</summary>
public sealed class UIZanduLevel24 : RelayLevel
{
    /// <summary>The aliens.</summary>
    public required Image alien1, alien2;

    /// <summary>At alpha 0: the aliens at the catch.</summary>
    public required Image alienLast1, alienLast2;

    protected override void OnWin()
    {
        Swap(alien1, "2.3");
        Swap(alien2, "3.2");
        Hide(target);
        Swap(zandu, "zandu3");
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu2");
        Switch(alien1, to: alienLast1);
        Switch(alien2, to: alienLast2);
    }
}
