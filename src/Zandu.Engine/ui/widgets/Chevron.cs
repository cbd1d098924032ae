/*
 * Strokes two lines from the rectangle's top corners to the middle of its bottom edge.
 */
namespace Zandu.Engine;

/// <summary>A V across its object's rectangle.</summary>
internal sealed class Chevron : Graphic
{
    private const float Thickness = 9;

    /// <summary>
    /// Strokes are centred on their lines, so they spill past the rectangle.
    /// </summary>
    public override Rect Bounds => Node.Rect.Grown(Thickness);

    protected internal override void Draw(in Painter painter)
    {
        var (box, canvas, paint) = (Node.Rect, painter.InLocalSpace(), painter.Stroke(Colour with { A = 1 }, Thickness));
        canvas.DrawLine(box.Min.X, box.Max.Y, box.Centre.X, box.Min.Y, paint);
        canvas.DrawLine(box.Max.X, box.Max.Y, box.Centre.X, box.Min.Y, paint);
    }
}
