namespace Zandu.Game;

/// <summary>One owner guards the loot.</summary>
public sealed class UIZanduLevel52 : RelayLevel
{
    /// <summary>At alpha 0: the hero caught.</summary>
    public required Image zanduMiddle;

    /// <summary>The owner.</summary>
    public required Image people;

    /// <summary>At alpha 0: the owner at the catch, and after the win.</summary>
    public required Image peopleMiddle, peopleLast;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Switch(people, to: peopleLast);
    }

    protected override void OnCaught()
    {
        Switch(zandu, to: zanduMiddle);
        Switch(people, to: peopleMiddle);
    }
}
