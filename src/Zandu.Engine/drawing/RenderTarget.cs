using SkiaSharp;

namespace Zandu.Engine;

/// <summary>A picture off the screen, a pixel to a unit, that keeps what is painted into it.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly SKSurface surface;
    private readonly SKPaint brush = new() { Color = SKColors.White, IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    /// <param name="area">The box that it stands for, in its owner's space.</param>
    public RenderTarget(Rect area)
    {
        Area = area;
        surface = SKSurface.Create(new SKImageInfo(Math.Max(1, (int)area.Width), Math.Max(1, (int)area.Height)));
        surface.Canvas.Translate(-area.Min.X, -area.Min.Y);
    }

    public Rect Area { get; }

    /// <summary>A line with round ends; from a point to itself it is a dot.</summary>
    public void Stroke(Vector2 from, Vector2 to, float width)
    {
        brush.StrokeWidth = width;
        surface.Canvas.DrawLine(from.ToSkia(), to.ToSkia(), brush);
    }

    public void Clear() => surface.Canvas.Clear();

    /// <param name="canvas">In its owner's space.</param>
    public void DrawOn(SKCanvas canvas, SKPaint paint) => canvas.DrawSurface(surface, Area.Min.X, Area.Min.Y, paint);

    public void Dispose()
    {
        surface.Dispose();
        brush.Dispose();
    }
}
