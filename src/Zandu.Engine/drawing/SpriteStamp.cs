using SkiaSharp;

namespace Zandu.Engine;

/// <summary>
/// Draws a sprite from a raster. At rest the raster fits the pixels exactly; while the size is changing the one at hand
/// is stretched, so that a pop or a turn does not rasterise in every frame. Keep one for each place a sprite is drawn.
/// </summary>
public sealed class SpriteStamp
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private Sprite? sprite;
    private Raster? raster;
    private Vector2 lastScale;
    private int framesAtRest;
    private (Colour Colour, SKColorFilter? Filter) tint = (Colour.White, null);

    /// <summary>False while a stretched raster stands in; its owner should then ask to be drawn again.</summary>
    public bool IsSharp { get; private set; } = true;

    /// <param name="placement">From the sprite's space to the painter's.</param>
    /// <param name="colour">Multiplies the drawing; its alpha is the painter's business.</param>
    public void Draw(in Painter painter, Sprite drawn, Matrix3x2 placement, Colour colour)
    {
        var matrix = placement * painter.Matrix;
        var scale = (painter with { Matrix = matrix }).PixelScale;
        if (scale.X < 0.01f || scale.Y < 0.01f)
            return;
        var upright = MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 1e-4f && matrix.M22 < 0;
        if (upright)
            scale.X = matrix.M11;

        var pixels = Choose(painter.Renderer, drawn, scale);
        var paint = painter.Fill(Colour.White);
        paint.ColorFilter = Tint(colour with { A = 1 });
        if (upright && Fits(pixels.Scale, scale))
        {
            paint.IsAntialias = false;
            var at = Vector2.Round(matrix.Translation) + pixels.Corner;
            painter.Canvas.DrawImage(pixels.Image, at.X, at.Y, SKSamplingOptions.Default, paint);
            return;
        }

        painter.Canvas.Save();
        painter.Canvas.Concat((Matrix3x2.CreateScale(1 / pixels.Scale.X, -1 / pixels.Scale.Y) * matrix).ToSkia());
        painter.Canvas.DrawImage(pixels.Image, pixels.Corner.X, pixels.Corner.Y, Smooth, paint);
        painter.Canvas.Restore();
    }

    private static bool Fits(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-6f;

    private static float WholeMultiple(float unit, float needed) => unit * Math.Max(1, MathF.Ceiling(needed / unit - 0.2f));

    private Raster Choose(Renderer renderer, Sprite drawn, Vector2 scale)
    {
        const int Settled = 3;
        framesAtRest = raster is null ? Settled : Fits(scale, lastScale) ? framesAtRest + 1 : 0;
        lastScale = scale;
        var usable = drawn == sprite && raster is { IsEvicted: false };
        var needed = Math.Max(MathF.Abs(scale.X), scale.Y);
        if (framesAtRest >= Settled && !(usable && Fits(raster!.Scale, scale)))
            raster = renderer.Rasters.Get(drawn, scale);
        else if (!usable || needed > 1.25f * Math.Max(MathF.Abs(raster!.Scale.X), raster.Scale.Y))
            raster = renderer.Rasters.Get(drawn, new Vector2(WholeMultiple(renderer.PixelsPerUnit, needed)));

        sprite = drawn;
        IsSharp = framesAtRest >= Settled || Fits(raster!.Scale, scale);
        renderer.Rasters.Touch(raster!);
        return raster!;
    }

    private SKColorFilter? Tint(Colour colour)
    {
        if (colour != tint.Colour)
        {
            tint.Filter?.Dispose();
            tint = (colour, colour == Colour.White ? null : SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.Modulate));
        }

        return tint.Filter;
    }
}
