namespace Zandu.Game;

/// <summary>
/// A teacher paces before the gold star, and a pupil tells tales. Markers: "Teacher" and "endPos", the ends of the walk.
/// </summary>
public sealed class UIZanduLevel26 : RelayLevel
{
    /// <summary>
    /// Never mirrored: "f1" then "f2" face the way out, "b1" then "b2" the way back. The second of each is held.
    /// </summary>
    public required Image teacher;

    /// <summary>The pupil.</summary>
    public required Image man;

    /// <summary>At alpha 0: the pupil after the win.</summary>
    public required Image manLast;

    private Vector2 startPos;

    protected override void StartScenery()
    {
        startPos = Point("Teacher");
        var TeacherFontAni = FrameCycles.Once(teacher, Frames("f", 2), every: 0.1f);
        var TeacherBackAni = FrameCycles.Once(teacher, Frames("b", 2), every: 0.1f);

        // The frames are part of the walk, so that halting it leaves none to be drawn over the picture of the catch.
        teacher.Node.Sequence()
            .Append(teacher.Node.MoveTo(Point("endPos"), 2)).Join(TeacherFontAni)
            .Append(teacher.Node.MoveTo(startPos, 2)).Join(TeacherBackAni)
            .Looped();
    }

    protected override void OnWin()
    {
        Halt(teacher);
        Switch(man, to: manLast);
        Hide(target);
        Swap(zandu, "zandu3");
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu2");
        Halt(teacher);
        teacher.Node.Position = startPos;
        Swap(teacher, "1.3");
        Swap(man, "2.2");
    }
}
