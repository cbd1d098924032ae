namespace Zandu.Game;

/// <summary>A gardener (GameEnd) and his terrier (ItemEnd) guard a gnome.</summary>
public sealed class UIZanduLevel75 : RelayLevel
{
    /// <summary>The gardener.</summary>
    public required Image man;

    /// <summary>Gone at every outcome, so the other pictures may show it.</summary>
    public required Image dog;

    /// <summary>At alpha 0: the gardener at the catch.</summary>
    public required Image manMiddle;

    /// <summary>At alpha 0: gardener, hero and gnome after the win.</summary>
    public required Image manLast, zanduLast, targetLast;

    protected override void OnWin()
    {
        Hide(target);
        Reveal(targetLast);
        Conceal(dog);
        Switch(man, to: manLast);
        Switch(zandu, to: zanduLast);
        ArmOff();
    }

    protected override void OnCaught()
    {
        Conceal(dog);
        Switch(man, to: manMiddle);
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Conceal(dog);
        Swap(man, "1.2");
        Swap(zandu, "zandu2");
    }
}
