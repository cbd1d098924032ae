using SkiaSharp;

namespace Zandu.Engine;

/// <summary>A sprite in pixels at one scale.</summary>
/// <param name="scale">Pixels to a unit; x is negative for a mirrored one.</param>
/// <param name="corner">Its top left pixel, counted from the sprite's origin.</param>
public sealed class Raster(SKImage image, Vector2 scale, Vector2 corner)
{
    /// <summary>Clear pixels all round, so that a turned raster is smoothed at its edges by sampling alone.</summary>
    public const int Margin = 1;

    private const float MaxSide = 4096;

    public SKImage Image => image;
    public Vector2 Scale => scale;
    public Vector2 Corner => corner;

    internal long Bytes => 4L * image.Width * image.Height;
    internal long LastUsed { get; set; }
    internal bool IsEvicted { get; set; }

    public static Raster Of(Sprite sprite, Vector2 scale)
    {
        var longest = Vector2.Abs(sprite.Bounds.Size * scale);
        scale *= Math.Min(1, MaxSide / Math.Max(1, Math.Max(longest.X, longest.Y)));
        var box = sprite.Bounds.Transformed(Matrix3x2.CreateScale(scale.X, -scale.Y));
        var corner = new Vector2(MathF.Floor(box.Min.X), MathF.Floor(box.Min.Y)) - new Vector2(Margin);
        var size = Vector2.Max(Vector2.One, box.Max - corner);
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(size.X) + Margin, (int)MathF.Ceiling(size.Y) + Margin));
        surface.Canvas.Translate(-corner.X, -corner.Y);
        surface.Canvas.Scale(scale.X, scale.Y);
        surface.Canvas.DrawPicture(sprite.Picture);
        return new(surface.Snapshot(), scale, corner);
    }
}
