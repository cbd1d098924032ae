using SkiaSharp;

namespace Zandu.Engine;

/// <summary>An image that can be rubbed away, to show what lies under it.</summary>
public sealed class ErasableImage : Image
{
    private RenderTarget? rubbed;
    private SKPaint? eraser;

    /// <summary>Takes away a stroke between two scene points.</summary>
    public void Rub(Vector2 from, Vector2 to, float width)
    {
        (rubbed ??= new(Bounds.Grown(2))).Stroke(Node.ToLocal(from), Node.ToLocal(to), width);
        Invalidate();
    }

    public void Restore()
    {
        rubbed?.Clear();
        Invalidate();
    }

    protected override void OnDestroy()
    {
        rubbed?.Dispose();
        eraser?.Dispose();
    }

    protected internal override void Draw(in Painter painter)
    {
        painter.Canvas.SaveLayer(Bounds.Transformed(painter.Matrix).Grown(2).ToSkia(), null);
        base.Draw(painter);
        rubbed?.DrawOn(painter.InLocalSpace(), eraser ??= new() { BlendMode = SKBlendMode.DstOut });
    }
}
