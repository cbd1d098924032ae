namespace Zandu.Game;

/// <summary>
/// A conductor (GameEnd) and a drummer's cymbals (ItemEnd) are in the way of a trumpet. Any outcome ends the music.
/// </summary>
public sealed class UIZanduLevel74 : RelayLevel
{
    /// <summary>The conductor and the drummer.</summary>
    public required Image man, people;

    /// <summary>At alpha 0: the conductor at the catch.</summary>
    public required Image manMiddle;

    /// <summary>At alpha 0: the drummer and the trumpet after the win.</summary>
    public required Image peopleLast, targetLast;

    /// <summary>At alpha 0: notes that fade in and out in turn.</summary>
    public required Image note1, note2, note3;

    private Tween? NoteMove;

    protected override void StartScenery() => NoteMove = NoteBlink.Start(Node, note1, note2, note3);

    protected override void OnWin()
    {
        StopNotes();
        Hide(target);
        Reveal(targetLast);
        Switch(people, to: peopleLast);
        Swap(man, "2.4");
        Swap(zandu, "zandu4");
    }

    protected override void OnCaught()
    {
        StopNotes();
        Switch(man, to: manMiddle);
        Swap(people, "1.2");
        Swap(zandu, "zandu2");
    }

    protected override void OnItem()
    {
        StopNotes();
        Swap(people, "1.3");
        Swap(man, "2.3");
        Swap(zandu, "zandu13");
    }

    private void StopNotes()
    {
        NoteMove?.Kill();
        Hide(note1, note2, note3);
    }
}
