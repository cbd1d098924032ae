namespace Zandu.Game;

/// <summary>
/// A guard and his patrolling dog, with an onlooker. Markers: "dogStartPos" and "dogEndPos", the ends of the dog's round.
/// </summary>
public sealed class UIZanduLevel55 : RelayLevel
{
    /// <summary>The guard and the onlooker.</summary>
    public required Image policeman, man;

    /// <summary>At alpha 0: all three at the catch.</summary>
    public required Image zanduMiddle, policemanMiddle, manMiddle;

    /// <summary>At alpha 0: all three after the win.</summary>
    public required Image zanduLast, policemanLast, manLast;

    /// <summary>Drawn facing the way it sets off. It is hidden at either outcome, so the other pictures may show it.</summary>
    public required Image dog;

    protected override void StartScenery()
    {
        Patrol(dog, to: Point("dogEndPos"), leg: 4, turn: 0, home: Point("dogStartPos"));
        CycleFrames("DogAni", dog, prefix: "dog", frames: 2, every: 0.5f);
    }

    protected override void OnWin()
    {
        Hide(target, dog);
        StopRoutine("DogAni");
        Switch(policeman, to: policemanLast);
        Switch(man, to: manLast);
        Switch(zandu, to: zanduLast);
        ArmOff();
    }

    protected override void OnCaught()
    {
        Hide(dog);
        StopRoutine("DogAni");
        Switch(man, to: manMiddle);
        Switch(zandu, to: zanduMiddle);
        Switch(policeman, to: policemanMiddle);
    }
}
