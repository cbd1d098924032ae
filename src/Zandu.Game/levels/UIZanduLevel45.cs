namespace Zandu.Game;

/// <summary>Two pigeons (ItemEnd) fly before a kite. Markers: "BirdEndPos1" and "BirdEndPos2", their far ends.</summary>
public sealed class UIZanduLevel45 : RelayLevel
{
    /// <summary>A woman hanging out washing. At the loss she is mirrored about her origin, to look round.</summary>
    public required Image women;

    /// <summary>They share their sprites, so both are drawn facing, and set off, the same way.</summary>
    public required Image bird1, bird2;

    protected override void StartScenery()
    {
        Patrol(bird1, to: Point("BirdEndPos1"), leg: 2, turn: 0.5f);
        Patrol(bird2, to: Point("BirdEndPos2"), leg: 2, turn: 0.5f);
        FlapWings(bird1, bird2);
    }

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Swap(women, "1.2");
    }

    protected override void OnItem()
    {
        women.Node.Scale = women.Node.Scale with { X = -1 };
        Halt(bird1, bird2);
        StopRoutine("BirdAni1");
        StopRoutine("BirdAni2");
        Swap(zandu, "zandu2");
        RestartItself();
    }
}
