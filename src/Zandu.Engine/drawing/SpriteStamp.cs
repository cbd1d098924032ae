using SkiaSharp;

namespace Zandu.Engine;

/// <summary>
/// Draws a sprite from a raster. At rest the raster is made as the sprite is placed, turn included, so that drawing it is
/// a plain copy of pixels; resampling a raster costs some twenty times as much. While the size is changing the raster at
/// hand is stretched, so that a pop does not rasterise in every frame, and a small sprite that only turns is drawn from
/// rasters a small turn apart. Keep one for each place a sprite is drawn.
/// </summary>
public sealed class SpriteStamp
{
    private const int Settled = 3;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // The turns of one sprite may take this share of the raster cache, and be this many pixels out at its farthest.
    private const int ShareForTurns = 4;
    private const float TurnTolerance = 1.5f;

    private readonly HashSet<int> turnsMade = [];
    private (int Turn, long Bytes) turns;
    private Sprite? sprite;
    private Raster? raster;
    private (Matrix3x2 Look, long Since) look;
    private (Vector2 Scale, long Since) size;
    private long drawnInFrame = -1;
    private (Colour Colour, SKColorFilter? Filter) tint = (Colour.White, null);

    /// <summary>False while a stretched or nearly turned raster stands in; its owner should then ask to be drawn again.</summary>
    public bool IsSharp { get; private set; } = true;

    /// <param name="placement">From the sprite's space to the painter's.</param>
    /// <param name="colour">Multiplies the drawing; its alpha is the painter's business.</param>
    public void Draw(in Painter painter, Sprite drawn, Matrix3x2 placement, Colour colour)
    {
        var matrix = placement * painter.Matrix;
        var scale = ScaleOf(matrix);
        if (MathF.Abs(scale.X) < 0.01f || scale.Y < 0.01f)
            return;

        var (pixels, isCopy) = Choose(painter.Renderer, drawn, LookOf(matrix), scale);
        var paint = painter.Fill(Colour.White);
        paint.ColorFilter = Tint(colour with { A = 1 });

        // Smoothing the edge by coverage takes several times as long as drawing the raster, and its clear margin does as well.
        paint.IsAntialias = false;
        if (isCopy)
        {
            var at = Vector2.Round(matrix.Translation) + pixels.Corner;
            painter.Canvas.DrawImage(pixels.Image, at.X, at.Y, SKSamplingOptions.Default, paint);
            return;
        }

        Matrix3x2.Invert(pixels.Look, out var fromPixels);
        painter.Canvas.Save();
        painter.Canvas.Concat((fromPixels * matrix).ToSkia());
        painter.Canvas.DrawImage(pixels.Image, pixels.Corner.X, pixels.Corner.Y, Smooth, paint);
        painter.Canvas.Restore();
    }

    /// <summary>The scale of the upright raster that suits a matrix from a sprite's space to pixels.</summary>
    internal static Vector2 ScaleOf(Matrix3x2 matrix) =>
        new(IsUpright(matrix) ? matrix.M11 : new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>The look of the raster that a sprite at rest is drawn from.</summary>
    internal static Matrix3x2 LookOf(Matrix3x2 matrix) => matrix with { Translation = Vector2.Zero };

    private static bool IsUpright(Matrix3x2 matrix) => MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 1e-4f && matrix.M22 < 0;

    private static bool Fits(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-6f;

    private static bool Fits(Matrix3x2 a, Matrix3x2 b) =>
        Fits(new Vector2(a.M11, a.M12), new Vector2(b.M11, b.M12)) && Fits(new Vector2(a.M21, a.M22), new Vector2(b.M21, b.M22));

    private static float WholeMultiple(float unit, float needed) => unit * Math.Max(1, MathF.Ceiling(needed / unit - 0.2f));

    private (Raster Pixels, bool IsCopy) Choose(Renderer renderer, Sprite drawn, Matrix3x2 wanted, Vector2 scale)
    {
        // A figure that breathes changes by very little in a frame, and is not at rest for all that.
        var since = renderer.Frame - (raster is null ? Settled : 0);
        if (raster is null || Vector2.DistanceSquared(wanted.X, look.Look.X) + Vector2.DistanceSquared(wanted.Y, look.Look.Y) > 1e-12f)
            look = (wanted, since);
        if (raster is null || Vector2.DistanceSquared(scale, size.Scale) > 1e-12f)
            size = (scale, since);
        if (drawn != sprite)
        {
            turnsMade.Clear();
            turns.Bytes = 0;
        }

        var usable = drawn == sprite && raster is { IsEvicted: false };
        sprite = drawn;
        var exact = renderer.Frame - look.Since >= Settled;
        var target = exact ? wanted : renderer.Frame - size.Since >= Settled ? NearTurn(renderer.Rasters, drawn, wanted, scale) : null;
        if (target is { } chosen)
        {
            if (!(usable && Fits(raster!.Look, chosen)))
            {
                raster = renderer.Rasters.GetLook(drawn, chosen);
                if (!exact && turnsMade.Add(turns.Turn))
                    turns.Bytes += raster.Bytes;
            }
        }
        else if (!usable || MathF.Abs(scale.X) > 1.25f * MathF.Abs(raster!.Scale.X) || scale.Y > 1.25f * raster.Scale.Y)
        {
            raster = renderer.Rasters.Get(drawn, new Vector2(WholeMultiple(renderer.PixelsPerUnit, Math.Max(MathF.Abs(scale.X), scale.Y))));
        }

        // Drawing it again in the same frame would change nothing, and would be asked for without end.
        var isCopy = target is not null || Fits(raster!.Look, wanted);
        IsSharp = exact || Fits(raster!.Look, wanted) || drawnInFrame == renderer.Frame;
        drawnInFrame = renderer.Frame;
        renderer.Rasters.Touch(raster!);
        return (raster!, isCopy);
    }

    /// <summary>
    /// The look turned to the nearest of steps so fine that the sprite's farthest pixel is out by little, or none once
    /// its turns would crowd the cache.
    /// </summary>
    private Matrix3x2? NearTurn(RasterCache rasters, Sprite drawn, Matrix3x2 wanted, Vector2 scale)
    {
        var bounds = drawn.Bounds;
        var corner = Vector2.Max(bounds.Min * bounds.Min, bounds.Max * bounds.Max);
        var farthest = MathF.Sqrt(Math.Max(corner.X + corner.Y, 1));
        var steps = MathF.Ceiling(farthest * Math.Max(MathF.Abs(scale.X), scale.Y) / TurnTolerance);
        var largest = 4 * MathF.Pow(2 * steps * TurnTolerance + 2 * Raster.Margin, 2);
        var angle = MathF.Atan2(wanted.M12, wanted.M11);
        turns.Turn = (int)MathF.Round(angle * steps);
        if (!turnsMade.Contains(turns.Turn) && turns.Bytes + largest > rasters.MaxBytes / ShareForTurns)
            return null;
        return wanted * Matrix3x2.CreateRotation(turns.Turn / steps - angle);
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
