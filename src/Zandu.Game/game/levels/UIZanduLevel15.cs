namespace Zandu.Game;

/// <summary>
/// Two pufferfish (ItemEnd) swim before a clam that holds a pearl. Markers: "fishPos1" and "fishPos2", their far ends.
/// </summary>
public sealed class UIZanduLevel15 : RelayLevel
{
    /// <summary>
    /// Both are drawn facing the way the first sets off, and share the puffed-up sprite "2". The second starts at x scale -1
    /// and sets off the other way.
    /// </summary>
    public required Image fish1, fish2;

    /// <summary>At alpha 0: the hero winning, and stung.</summary>
    public required Image imgGet, imgBeat;

    /// <summary>At alpha 0 until the win.</summary>
    public required Image pearl;

    protected override void StartScenery()
    {
        Patrol(fish1, to: Point("fishPos1"), leg: 2, turn: 0.5f);
        Patrol(fish2, to: Point("fishPos2"), leg: 2, turn: 0.5f, homeScale: -1);
    }

    protected override void OnWin()
    {
        Hide(target);
        Switch(zandu, to: imgGet);
        Reveal(pearl);
    }

    protected override void OnItem()
    {
        Halt(fish1, fish2);
        Switch(zandu, to: imgBeat);
        Swap(fish1, "2");
        Swap(fish2, "2");
    }
}
