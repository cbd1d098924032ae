namespace Zandu.Game;

/// <summary>
/// Smoke is cover. It is judged at the touch of the loot and stands still from then on; without it, the police come.
/// </summary>
public sealed class UIZanduLevel35 : RelayLevel
{
    /// <summary>At alpha 0: the hero under arrest, and the policeman.</summary>
    public required Image zanduLast, policeman;

    /// <summary>The chimney sweep (GameEnd).</summary>
    public required Image people;

    /// <summary>At alpha 0: the sweep after the win.</summary>
    public required Image peopleLast;

    /// <summary>At alpha 0. It covers from 2.5 s to 5 s of every 5 s.</summary>
    public required Image fog;

    private FogCycle smoke = null!;

    public override IEnumerable<string> DistinctLosses => [.. base.DistinctLosses, Losses.Seen];

    protected override void StartScenery() => smoke = FogCycle.Held(fog, wait: 2, fadeIn: 0.5f, hold: 2, fadeOut: 0.5f);

    protected override void PollLoot()
    {
        smoke.Freeze();
        if (smoke.IsUp)
            base.PollLoot();
        else if (IsArmHome)
            Lose(Losses.Seen, OnSeen);
    }

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu4");
        Switch(people, to: peopleLast);
    }

    protected override void OnCaught()
    {
        Hide(target);
        smoke.Freeze();
        Swap(zandu, "zandu3");
        Swap(people, "1.2");
        RestartItself();
    }

    private void OnSeen()
    {
        Hide(target);
        Switch(zandu, to: zanduLast);
        Reveal(policeman);
        Swap(people, "1.2");
        RestartItself();
    }
}
