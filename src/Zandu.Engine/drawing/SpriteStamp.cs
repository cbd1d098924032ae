using SkiaSharp;

namespace Zandu.Engine;

/// <summary>
/// Draws a sprite from a raster. At rest the raster is made as the sprite is placed, turn included, so that drawing it is
/// a plain copy of pixels. While the size is changing the raster at hand is stretched, so that a pop does not rasterise in
/// every frame. Where resampling costs far more than a copy (<see cref="Renderer.CopiesNearPoses"/>), a sprite that only
/// turns, or one that <see cref="Repeats"/>, is drawn from rasters of poses a little apart. Keep one for each place a
/// sprite is drawn.
/// </summary>
public sealed class SpriteStamp
{
    private const int Settled = 3;

    // How many pixels out a sprite caught turning may be at its farthest, and how long it waits when there is no room.
    // One that reaches less far than this is quicker to resample than to rasterise at each of the turns it happens to take.
    private const float TurnTolerance = 1.5f;
    private const int FramesWithoutTurns = 30;
    private const float LeastReachToTurn = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private long turnsRefusedInFrame = -FramesWithoutTurns - 1;
    private List<Matrix3x2>? expectedLooks;
    private Sprite? sprite;
    private Raster? raster;
    private (Matrix3x2 Look, long Since) look;
    private (Vector2 Scale, long Since) size;
    private long drawnInFrame = -1;
    private (Colour Colour, SKColorFilter? Filter) tint = (Colour.White, null);

    /// <summary>
    /// Whether the sprite goes through the same poses again and again, as one that rocks or breathes does: then a raster
    /// near each pose is kept, and none is stretched.
    /// </summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// Tells one that repeats a matrix, from its sprite's space to pixels, that it will be drawn with, so that rasters near
    /// such poses are made on another thread before they are wanted, and not in the frames that first want them.
    /// </summary>
    public void Expect(Matrix3x2 matrix) => (expectedLooks ??= []).Add(LookOf(matrix));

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

        var usable = drawn == sprite && raster is { IsEvicted: false };
        sprite = drawn;
        MakeExpectedAhead(renderer, drawn);
        var isExact = renderer.Frame - look.Since >= Settled;
        var isCopy = isExact || (renderer.CopiesNearPoses && (Repeats || renderer.Frame - size.Since >= Settled) && TryNear(renderer, drawn, wanted, scale, usable));
        if (isExact && !(usable && Fits(raster!.Look, wanted)))
            raster = renderer.Rasters.GetLook(drawn, wanted);
        else if (!isCopy && (!usable || MathF.Abs(scale.X) > 1.25f * MathF.Abs(raster!.Scale.X) || scale.Y > 1.25f * raster.Scale.Y))
            raster = renderer.Rasters.Get(drawn, new Vector2(WholeMultiple(renderer.PixelsPerUnit, Math.Max(MathF.Abs(scale.X), scale.Y))));

        // Drawing it again in the same frame would change nothing, and would be asked for without end.
        var fits = Fits(raster!.Look, wanted);
        IsSharp = isExact || fits || drawnInFrame == renderer.Frame;
        drawnInFrame = renderer.Frame;
        renderer.Rasters.Touch(raster);
        return (raster, isCopy || fits);
    }

    private void MakeExpectedAhead(Renderer renderer, Sprite drawn)
    {
        if (expectedLooks is { } expected && Repeats && renderer.CopiesNearPoses)
        {
            var step = PoseStep(drawn);
            renderer.Rasters.MakeAhead(drawn, [.. expected.Select(each => Near(each, step)).Distinct()], renderer.Post);
        }

        expectedLooks = null;
    }

    /// <summary>
    /// Takes a raster of the sprite at the nearest of poses so close together that its farthest pixel is out by little,
    /// and says whether it could; for a while after the cache has had no room, it does not ask. One that repeats may be
    /// near in size as well as in turn; any other is near in turn only, at its own size.
    /// </summary>
    private bool TryNear(Renderer renderer, Sprite drawn, Matrix3x2 wanted, Vector2 scale, bool usable)
    {
        if (renderer.Frame - turnsRefusedInFrame <= FramesWithoutTurns)
            return false;
        var farthest = Farthest(drawn);
        var reach = farthest * Math.Max(MathF.Abs(scale.X), scale.Y);
        if (reach < LeastReachToTurn && !Repeats)
            return false;
        var steps = MathF.Ceiling(reach / TurnTolerance);
        var angle = MathF.Atan2(wanted.M12, wanted.M11);
        var near = Repeats
            ? Near(wanted, PoseStep(drawn))
            : wanted * Matrix3x2.CreateRotation(MathF.Round(angle * steps) / steps - angle);
        if (usable && Fits(raster!.Look, near))
            return true;

        var largest = 4 * (long)MathF.Pow(2 * (steps + 1) * TurnTolerance + 2 * Raster.Margin, 2);
        if (renderer.Rasters.GetTurn(drawn, near, largest) is not { } turned)
        {
            turnsRefusedInFrame = renderer.Frame;
            return false;
        }

        raster = turned;
        return true;
    }

    /// <summary>How far the sprite's bounds reach from its origin, in its own units.</summary>
    private static float Farthest(Sprite drawn)
    {
        var (min, max) = (drawn.Bounds.Min, drawn.Bounds.Max);
        var corner = Vector2.Max(min * min, max * max);
        return MathF.Sqrt(Math.Max(corner.X + corner.Y, 1));
    }

    private static float PoseStep(Sprite drawn) => TurnTolerance / Farthest(drawn) / 2;

    /// <summary>Each part of a look rounded to a whole number of steps, which moves no point by more than a step times its distance from the origin.</summary>
    private static Matrix3x2 Near(Matrix3x2 look, float step)
    {
        static float Round(float value, float step) => MathF.Round(value / step) * step;
        return new(Round(look.M11, step), Round(look.M12, step), Round(look.M21, step), Round(look.M22, step), 0, 0);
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
