namespace Zandu.Game;

/// <summary>Steam is cover, judged when the dumplings are home; without it, the cook catches the hero.</summary>
public sealed class UIZanduLevel53 : RelayLevel
{
    /// <summary>The cook (GameEnd) and the waiter (ItemEnd).</summary>
    public required Image girl, man;

    /// <summary>At alpha 0: the cook after the win.</summary>
    public required Image girlLast;

    /// <summary>At alpha 0. It covers for the first 4 s of every 6 s.</summary>
    public required Image fog;

    private FogCycle steam = null!;

    public override IEnumerable<string> DistinctLosses => [.. base.DistinctLosses, Losses.Seen];

    protected override void StartScenery() => steam = FogCycle.Drifting(fog, fadeIn: 2, fadeOut: 2, clear: 2);

    protected override void PollLoot()
    {
        if (!IsArmHome)
            return;
        Hide(target);
        if (steam.IsUp)
            Win();
        else
            Lose(Losses.Seen, OnCaught);
    }

    protected override void OnWin()
    {
        Swap(zandu, "zandu4");
        Swap(man, "1.3");
        Switch(girl, to: girlLast);
    }

    protected override void OnCaught()
    {
        Swap(girl, "2.3");
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Swap(girl, "2.2");
        Swap(man, "1.2");
        Swap(zandu, "zandu2");
    }
}
