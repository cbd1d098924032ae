namespace Zandu.Game;

/// <summary>A pulsing beam calls the police.</summary>
public sealed class UIZanduLevel79 : RelayLevel
{
    /// <summary>At alpha 0, tagged GameEnd. It is live for the first 3 s of every 5 s, however faint it is.</summary>
    public required Image laser;

    /// <summary>At alpha 0 until the catch.</summary>
    public required Image policeman;

    /// <summary>At alpha 0: the loot once it is won.</summary>
    public required Image targetLast;

    private FogCycle pulse = null!;

    protected override void StartScenery() =>
        pulse = FogCycle.Drifting(laser, fadeIn: 2, fadeOut: 1, clear: 2, changed: live => SetTouchable(laser, live));

    protected override void OnWin()
    {
        Hide(target);
        Reveal(targetLast);
        Swap(zandu, "zandu3");
    }

    protected override void OnCaught()
    {
        if (pulse.IsUp)
            pulse.Freeze();
        Reveal(policeman);
        Swap(zandu, "zandu2");
    }
}
