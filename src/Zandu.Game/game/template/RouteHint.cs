/*
 * Splits a solution into takes, each a list of points that begins at the hand, and notes where a
 * wait falls. OnBound fills both lists and the bounds once, and Draw only reads them. FirstTake
 * therefore needs OnBound to have run; GhostHand reads it in OnStart.
 */
namespace Zandu.Game;

/// <summary>The hint: a level's own solution as a dotted path, with an arrow at each loot and a clock where to wait.</summary>
public sealed class RouteHint : Graphic
{
    private const float DotEvery = 44;
    private const float DotRadius = 11;
    private const float ArrowLength = 44;
    private const float ClockRadius = 30;

    public required Yaml steps;
    public required Node hand;

    private readonly List<List<Vector2>> takes = [];
    private readonly List<Vector2> pauses = [];
    private Rect bounds;

    public override Rect Bounds => bounds;

    /// <summary>The hand's way to the first loot.</summary>
    public IReadOnlyList<Vector2> FirstTake => takes[0];

    protected override void OnBound()
    {
        var start = hand.LocalPosition;
        takes.Add([start]);
        foreach (var step in Route.Read("hint", steps).Steps)
        {
            // Home opens a new take. A wait gets a clock at the last point reached, but none if
            // the take has no drag yet, as the hand is still at its start.
            if (step.IsHome)
                takes.Add([start]);
            else if (step.Wait > 0 && takes[^1].Count > 1)
                pauses.Add(takes[^1][^1]);
            takes[^1].AddRange(step.Drag);
        }

        // The 66 added on each side leaves room for arrowheads, dots and clocks drawn around the
        // outermost points.
        bounds = Rect.Around([.. takes.SelectMany(take => take)]).Grown(ArrowLength + DotRadius * 2);
    }

    protected override void Draw(in Painter painter)
    {
        var canvas = painter.InLocalSpace();

        // The last take first, so that the one to do next lies on top.
        for (var i = takes.Count - 1; i >= 0; i--)
            DrawTake(painter, takes[i], i == 0 ? Colour.White : Palette.Teal);
        // Clocks are drawn after all the takes, so no dot covers them.
        foreach (var at in pauses)
        {
            DrawDot(painter, at, ClockRadius, Colour.White);
            canvas.DrawLine(at.X, at.Y, at.X, at.Y + 18, painter.Stroke(Palette.Ink, 6));
            canvas.DrawLine(at.X, at.Y, at.X + 13, at.Y - 7, painter.Stroke(Palette.Ink, 6));
        }
    }

    private static void DrawTake(in Painter painter, List<Vector2> points, Colour colour)
    {
        // Distance from the current segment's start to the next dot. What is left over carries
        // past a bend, keeping the spacing even: with segments of 100 and 200, dots fall at 66 on
        // the first and at 10, 54, 98 and 142 on the second, which stops 44 short for the arrow.
        var next = DotEvery * 1.5f;
        for (var i = 1; i < points.Count; i++)
        {
            var (length, isLast) = (Vector2.Distance(points[i - 1], points[i]), i == points.Count - 1);
            for (; next < length - (isLast ? ArrowLength : 0); next += DotEvery)
                DrawDot(painter, points[i - 1].MovedTowards(points[i], next), DotRadius, colour);
            next -= length;
        }

        // A take with only its start, such as after a closing home, has no direction and gets no
        // arrow.
        if (points is not [.., var before, var tip])
            return;
        var back = (before - tip).Unit() * ArrowLength;
        // The wider ink stroke goes first, so 6 of it shows on either side of the colour.
        foreach (var (stroke, width) in (ReadOnlySpan<(Colour, float)>)[(Palette.Ink, 30), (colour, 18)])
        {
            painter.Canvas.DrawLine(tip.ToSkia(), (tip + back.Turned(38)).ToSkia(), painter.Stroke(stroke, width));
            painter.Canvas.DrawLine(tip.ToSkia(), (tip + back.Turned(-38)).ToSkia(), painter.Stroke(stroke, width));
        }
    }

    private static void DrawDot(in Painter painter, Vector2 at, float radius, Colour colour)
    {
        painter.Canvas.DrawCircle(at.X, at.Y, radius + 5, painter.Fill(Palette.Ink));
        painter.Canvas.DrawCircle(at.X, at.Y, radius, painter.Fill(colour));
    }
}
