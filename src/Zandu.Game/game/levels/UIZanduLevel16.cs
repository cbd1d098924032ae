namespace Zandu.Game;

/// <summary>
/// The captain (GameEnd) and the ship's dog (ItemEnd) watch the last biscuit. When it is gone, two sailors blame each other.
/// </summary>
public sealed class UIZanduLevel16 : RelayLevel
{
    /// <summary>The sailors, who fade into the fight.</summary>
    public required Image man1, man2;

    /// <summary>The captain. He is hidden at the catch, so the hero's "zandu3" shows both.</summary>
    public required Image man3;

    /// <summary>The ship's dog.</summary>
    public required Image dog;

    /// <summary>At alpha 0: the sailors' brawl. It fades in for a second before the win is reported.</summary>
    public required Image fight;

    protected override void OnWin()
    {
        man1.FadeTo(0, 1);
        man2.FadeTo(0, 1);
        Swap(man3, "2.3");
        Hide(target);
        Swap(zandu, "zandu4");
        ZanduDate.instance.Refre();
        ReportAfter(fight.FadeTo(1, 1));
    }

    protected override void OnCaught()
    {
        Hide(man3);
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Swap(dog, "dog2");
        Swap(zandu, "zandu2");
        Swap(man1, "1.2");
        Swap(man2, "1.3");
        Swap(man3, "2.2");
    }
}
