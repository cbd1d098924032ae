namespace Zandu.Game;

/// <summary>A clown (ItemEnd) has hung his spare trousers on the line. Here "zandu2" is the winning pose.</summary>
public sealed class UIZanduLevel51 : RelayLevel
{
    /// <summary>At alpha 0, over the hero: the trousers as he wears them, up to his ears.</summary>
    public required Image trousers;

    /// <summary>The clown.</summary>
    public required Image people;

    /// <summary>At alpha 0: the clown, once touched.</summary>
    public required Image peopleMiddle;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu2");
        Reveal(trousers);
        Swap(people, "51.9");
    }

    protected override void OnItem()
    {
        Hide(target);
        Switch(people, to: peopleMiddle);
        Swap(zandu, "zandu3");
    }
}
