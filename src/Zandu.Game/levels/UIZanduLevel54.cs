namespace Zandu.Game;

/// <summary>A touch of the drawbridge key under the mist sets a girl free; without the mist, the police come.</summary>
public sealed class UIZanduLevel54 : RelayLevel
{
    /// <summary>The gatekeeper (GameEnd).</summary>
    public required Image people;

    /// <summary>At alpha 0 until the win: the key put to use, and the girl walking free.</summary>
    public required Image targetLast, girl;

    /// <summary>At alpha 0 until a touch in the clear.</summary>
    public required Image policeman;

    /// <summary>At alpha 0. It covers for the first 4 s of every 6 s.</summary>
    public required Image fog;

    private FogCycle mist = null!;

    public override IEnumerable<string> DistinctLosses => [.. base.DistinctLosses, Losses.Seen];

    protected override bool ReleaseConfirmsWin => false;

    protected override void StartScenery()
    {
        // Otherwise a touch in the clear would pull the key off its hook and leave it in mid-air.
        FixLoot();
        mist = FogCycle.Drifting(fog, fadeIn: 2, fadeOut: 2, clear: 2);
    }

    protected override void PollLoot()
    {
        if (mist.IsUp)
            WinAsItStands();
        else
            Lose(Losses.Seen, OnSeen);
    }

    protected override void OnWin()
    {
        ZanduDate.isWinGame = true;
        ArmOff();
        Hide(target);
        Reveal(targetLast, girl);
        Swap(people, "1.3");
        Swap(zandu, "zandu4");
    }

    protected override void OnCaught()
    {
        Swap(people, "1.2");
        Swap(zandu, "zandu2");
    }

    private void OnSeen()
    {
        Reveal(policeman);
        Swap(zandu, "zandu3");
        Swap(people, "1.2");
        ZanduDate.instance.Refre();
    }
}
