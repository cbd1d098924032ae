namespace Zandu.Game;

/// <summary>
/// A busker (GameEnd) plays while his dog (ItemEnd) dances before the hat. Marker: "dogEndPos", the far end of the dance.
/// </summary>
public sealed class UIZanduLevel78 : RelayLevel
{
    /// <summary>The busker, and the listener.</summary>
    public required Image people, man;

    /// <summary>At alpha 0: the busker at the catch.</summary>
    public required Image peopleMiddle;

    /// <summary>At alpha 0: the hero after touching the dog.</summary>
    public required Image zanduMiddle;

    /// <summary>At alpha 0: the hat once it is won.</summary>
    public required Image targetLast;

    /// <summary>Drawn facing the way it sets off. It is hidden at every outcome, so the other pictures may show it.</summary>
    public required Image dog;

    /// <summary>At alpha 0: notes that fade in and out in turn. The first stays after the win.</summary>
    public required Image note1, note2, note3;

    /// <summary>Not driven by the screen.</summary>
    public Image? zanduLast;

    private Tween? NoteMove;

    protected override void StartScenery()
    {
        Patrol(dog, to: Point("dogEndPos"), leg: 2, turn: 0);
        NoteMove = NoteBlink.Start(Node, note1, note2, note3);
        CycleFrames("DogAni", dog, prefix: "dog", frames: 4, every: 0.5f);
    }

    protected override void OnWin()
    {
        Hide(target, dog);
        StopRoutine("DogAni");
        Swap(man, "1.2");
        Swap(people, "2.4");
        Swap(zandu, "zandu4");
        NoteMove?.Kill();
        Reveal(targetLast, note1);
        Conceal(note2, note3);
        ArmOff();
    }

    protected override void OnCaught()
    {
        Hide(dog);
        Switch(people, to: peopleMiddle);
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Halt(dog);
        Hide(dog);
        StopRoutine("DogAni");
        Swap(people, "2.2");
        Switch(zandu, to: zanduMiddle);
    }
}
