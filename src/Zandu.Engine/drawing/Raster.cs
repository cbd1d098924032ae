using SkiaSharp;

namespace Zandu.Engine;

/// <summary>A sprite in pixels, as some linear map (its look) from the sprite's space to pixels puts it.</summary>
/// <param name="look">From the sprite's space to pixels, without a move: a scale, and perhaps a turn or a mirror.</param>
/// <param name="corner">Its top left pixel, counted from the sprite's origin.</param>
public sealed class Raster(SKImage image, Matrix3x2 look, Vector2 corner)
{
    /// <summary>Clear pixels all round, so that a turned raster is smoothed at its edges by sampling alone.</summary>
    public const int Margin = 1;

    private const float MaxSide = 4096;

    public SKImage Image => image;
    public Matrix3x2 Look => look;

    /// <summary>Pixels to a unit along the sprite's own axes; x is negative for a mirrored one that is not turned.</summary>
    public Vector2 Scale { get; } = SpriteStamp.ScaleOf(look);

    public Vector2 Corner => corner;

    internal long Bytes => 4L * image.Width * image.Height;
    internal long LastUsed { get; set; }
    internal long LastFrame { get; set; }
    internal bool IsEvicted { get; set; }

    /// <summary>Made for a sprite caught turning, at one of many turns.</summary>
    internal bool IsTurn { get; set; }

    /// <summary>The look of an upright sprite, y up, at a scale in pixels to a unit.</summary>
    public static Matrix3x2 Upright(Vector2 scale) => Matrix3x2.CreateScale(scale.X, -scale.Y);

    public static Raster Of(Sprite sprite, Vector2 scale) => OfLook(sprite, Upright(scale));

    public static Raster OfLook(Sprite sprite, Matrix3x2 look)
    {
        var box = sprite.Bounds.Transformed(look);
        look *= Math.Min(1, MaxSide / Math.Max(1, Math.Max(box.Width, box.Height)));
        box = sprite.Bounds.Transformed(look);
        var corner = new Vector2(MathF.Floor(box.Min.X), MathF.Floor(box.Min.Y)) - new Vector2(Margin);
        var size = Vector2.Max(Vector2.One, box.Max - corner);
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(size.X) + Margin, (int)MathF.Ceiling(size.Y) + Margin));
        surface.Canvas.Translate(-corner.X, -corner.Y);

        // The picture's y runs down, the sprite's up.
        surface.Canvas.Concat((Matrix3x2.CreateScale(1, -1) * look).ToSkia());
        surface.Canvas.DrawPicture(sprite.Picture);
        return new(surface.Snapshot(), look, corner);
    }
}
