namespace Zandu.Game;

/// <summary>A beekeeper and her bee guard the honey. Marker: "beeEndPos", the far end of the bee's flight.</summary>
public sealed class UIZanduLevel49 : RelayLevel
{
    /// <summary>The beekeeper.</summary>
    public required Image girl;

    /// <summary>Drawn facing the way it sets off.</summary>
    public required Image bee;

    protected override void StartScenery()
    {
        Patrol(bee, to: Point("beeEndPos"), leg: 2, turn: 0);
        CycleFrames("BeeAni", bee, prefix: "bee", frames: 2, every: 0.5f);
    }

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Swap(girl, "1.3");
    }

    protected override void OnCaught()
    {
        Swap(girl, "1.2");
        Swap(zandu, "zandu2");
    }
}
