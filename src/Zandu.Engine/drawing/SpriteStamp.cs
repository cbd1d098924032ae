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
    private long changedInFrame;
    private (Colour Colour, SKColorFilter? Filter) tint = (Colour.White, null);

    /// <summary>False while a stretched raster stands in; its owner should then ask to be drawn again.</summary>
    public bool IsSharp { get; private set; } = true;

    /// <param name="placement">From the sprite's space to the painter's.</param>
    /// <param name="colour">Multiplies the drawing; its alpha is the painter's business.</param>
    public void Draw(in Painter painter, Sprite drawn, Matrix3x2 placement, Colour colour)
    {
        var matrix = placement * painter.Matrix;
        var scale = ScaleOf(matrix);
        if (MathF.Abs(scale.X) < 0.01f || scale.Y < 0.01f)
            return;

        var pixels = Choose(painter.Renderer, drawn, scale);
        var paint = painter.Fill(Colour.White);
        paint.ColorFilter = Tint(colour with { A = 1 });
        if (IsUpright(matrix) && Fits(pixels.Scale, scale))
        {
            paint.IsAntialias = false;
            var at = Vector2.Round(matrix.Translation) + pixels.Corner;
            painter.Canvas.DrawImage(pixels.Image, at.X, at.Y, SKSamplingOptions.Default, paint);
            return;
        }

        // Smoothing the edge by coverage takes several times as long as drawing the raster, and its clear margin does as well.
        paint.IsAntialias = false;
        painter.Canvas.Save();
        painter.Canvas.Concat((Matrix3x2.CreateScale(1 / pixels.Scale.X, -1 / pixels.Scale.Y) * matrix).ToSkia());
        painter.Canvas.DrawImage(pixels.Image, pixels.Corner.X, pixels.Corner.Y, Smooth, paint);
        painter.Canvas.Restore();
    }

    /// <summary>The scale of the raster that suits a matrix from a sprite's space to pixels.</summary>
    internal static Vector2 ScaleOf(Matrix3x2 matrix) =>
        new(IsUpright(matrix) ? matrix.M11 : new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private static bool IsUpright(Matrix3x2 matrix) => MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 1e-4f && matrix.M22 < 0;

    private static bool Fits(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-6f;

    private static float WholeMultiple(float unit, float needed) => unit * Math.Max(1, MathF.Ceiling(needed / unit - 0.2f));

    private Raster Choose(Renderer renderer, Sprite drawn, Vector2 scale)
    {
        const int Settled = 3;

        // A figure that breathes changes by very little in a frame, and is not at rest for all that.
        if (raster is null || Vector2.DistanceSquared(scale, lastScale) > 1e-12f)
            (lastScale, changedInFrame) = (scale, renderer.Frame - (raster is null ? Settled : 0));
        var framesAtRest = renderer.Frame - changedInFrame;
        var usable = drawn == sprite && raster is { IsEvicted: false };
        var needed = Math.Max(MathF.Abs(scale.X), scale.Y);
        if (framesAtRest >= Settled && !(usable && Fits(raster!.Scale, scale)))
            raster = renderer.Rasters.Get(drawn, scale);
        else if (!usable || MathF.Abs(scale.X) > 1.25f * MathF.Abs(raster!.Scale.X) || scale.Y > 1.25f * raster.Scale.Y)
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
