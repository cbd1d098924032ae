namespace Zandu.Harness;

/// <summary>Plays routes on an open level through the pointer alone, as a finger that moves at the hand's own speed.</summary>
public sealed class LevelPlayer
{
    private const float FingerSpeed = 15;
    private const int Patience = 20;
    private const float LongestWait = 12;

    private readonly World world;
    private readonly List<int> takes = [];
    private readonly int lossesBefore;
    private Image? itemTouched;

    /// <param name="restingHand">Where the hand waits between takes; by default, where it is now.</param>
    public LevelPlayer(ZanduLevel level, Vector2? restingHand = null)
    {
        (Level, world, RestingHand, lossesBefore) = (level, level.World, restingHand ?? level.line.hand.Position, level.LossCount);
        Arm.Grabbed += () => takes.Add(Arm.WrappedCorners.Count());

        // A level may also answer the touch of an item with a reset and no loss: that was a take too.
        Arm.Resetting += () =>
        {
            if (Arm.curItemImg != itemTouched && !HasLost)
                takes.Add(Arm.WrappedCorners.Count());
            itemTouched = Arm.curItemImg;
        };
    }

    public ZanduLevel Level { get; }
    public LineColliderPoint Arm => Level.line;
    public Vector2 RestingHand { get; }

    /// <summary>For each time that the hand closed on something, how many corners the arm was round.</summary>
    public IReadOnlyList<int> Takes => takes;

    public bool HasWon => UIManager.Instance.emoji?.IsShown == true;
    /// <summary>Whether the level was lost since this player came to it: in some levels play goes on after a loss.</summary>
    public bool HasLost => Level.LossCount > lossesBefore;
    public bool IsOver => HasWon || HasLost;

    private bool IsArmHome => Arm is { isMove: true, IsShown: true, linePosList.Count: 2 } && Arm.hand.Position == RestingHand;

    /// <summary>Plays until the steps run out or the level is decided. The caller steps one frame for each item.</summary>
    public IEnumerable<int> Frames(IEnumerable<RouteStep> steps) => steps.TakeWhile(_ => !IsOver).SelectMany(step => step switch
    {
        { IsHome: true } => Until(() => IsArmHome, LongestWait),
        { Drag: [_, ..] } => Drag(step.Drag),
        _ => Until(() => false, step.Wait),
    });

    /// <summary>Frames until the level is decided, or it is clear that it will not be.</summary>
    public IEnumerable<int> Settle() => Until(() => false, takes.Count > 0 ? LongestWait : 0.2f);

    // The window reports pixel centres, which never lie on an axis.
    private static Vector2 OffAxis(Vector2 at) => new(at.X == 0 ? 0.25f : at.X, at.Y == 0 ? 0.25f : at.Y);

    private IEnumerable<int> Until(Func<bool> done, float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Time.Delta) && !IsOver && !done(); frame++)
            yield return frame;
    }

    private IEnumerable<int> Drag(Vector2[] points)
    {
        var (finger, takenBefore) = (Arm.hand.Position, takes.Count);
        world.Pointer.Down(OffAxis(finger));
        foreach (var point in points)
        {
            // Where a corner holds the hand back, the finger waits a moment and then goes on without it.
            for (var waited = 0; waited < Patience && !IsOver && takes.Count == takenBefore;)
            {
                if (finger == point && Vector2.Distance(Arm.hand.Position, PlayArea.Bounds.Clamp(point)) < 1)
                    break;
                waited += finger == point ? 1 : 0;
                world.Pointer.Move(OffAxis(finger = finger.MovedTowards(point, FingerSpeed)));
                yield return 0;
            }
        }

        world.Pointer.Up(OffAxis(finger));
        yield return 0;
    }
}
