namespace Zandu.Game;

/// <summary>A touch of the loot drops it on the one who sits below. Marker: "targetPos", the height that it falls to.</summary>
public sealed class UIZanduLevel32 : RelayLevel
{
    /// <summary>At alpha 0: the hero caught, and winning.</summary>
    public required Image zanduMiddle, zanduLast;

    /// <summary>At alpha 0, where the loot hangs: the loot as it falls, straight down. It stays where it lands.</summary>
    public required Image apple;

    /// <summary>The one below (GameEnd).</summary>
    public required Image people;

    /// <summary>At alpha 0: he at the catch, and after being hit.</summary>
    public required Image peopleMiddle, peopleLast;

    protected override bool WinsAtTouch => true;

    protected override void OnWin()
    {
        Hide(target);
        Switch(zandu, to: zanduLast);
        Reveal(apple);
        ZanduDate.instance.Refre();
        ReportAfter(Node.Sequence()
            .Append(apple.Node.MoveTo(apple.Node.Position with { Y = Point("targetPos").Y }, 0.5f))
            .Append(people.FadeTo(0, 1)).Join(peopleLast.FadeTo(1, 1)));
    }

    protected override void OnCaught()
    {
        Switch(people, to: peopleMiddle);
        Switch(zandu, to: zanduMiddle);
    }
}
