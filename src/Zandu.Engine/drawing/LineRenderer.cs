using System.Runtime.InteropServices;

namespace Zandu.Engine;

/// <summary>A line through points in its object's space, shading from its first colour to its last.</summary>
public class LineRenderer : Graphic
{
    private readonly List<Vector2> points = new(64);

    /// <summary>A copy of its points; code that runs every frame uses <see cref="Path"/> and <see cref="SetPoints"/>.</summary>
    public Vector2[] Points
    {
        get => [.. points];
        set => SetPoints(value);
    }

    public ReadOnlySpan<Vector2> Path => CollectionsMarshal.AsSpan(points);

    public float Width { get; set => Change(ref field, value); } = 10;
    public Colour StartColour { get; set => Change(ref field, value); } = Colour.White;
    public Colour EndColour { get; set => Change(ref field, value); } = Colour.White;

    public override Rect Bounds => points.Count < 2 ? default : Rect.Around(Path).Grown(Width);

    public void SetPoints(ReadOnlySpan<Vector2> through)
    {
        if (through.SequenceEqual(Path))
            return;

        // A line of one colour looks as before up to the last point that stays.
        var kept = StartColour == EndColour ? Math.Max(0, through.CommonPrefixLength(Path) - 1) : 0;
        Invalidate(Rect.Around(Path[kept..]).Grown(Width).Union(Rect.Around(through[kept..]).Grown(Width)));
        points.Clear();
        points.AddRange(through);
    }

    public void AddPoint(Vector2 point)
    {
        points.Add(point);
        Invalidate();
    }

    protected internal override void Draw(in Painter painter)
    {
        painter.InLocalSpace();
        for (var i = 1; i < points.Count; i++)
        {
            var colour = Colour.Lerp(StartColour, EndColour, (i - 1f) / Math.Max(1, points.Count - 2));
            painter.Canvas.DrawLine(points[i - 1].ToSkia(), points[i].ToSkia(), painter.Stroke(colour, Width));
        }
    }
}
