/*
 * Passes the engine's geometry to Skia as it stands, with no flip of y.
 */
using SkiaSharp;

namespace Zandu.Engine;

public static class SkiaConversions
{
    /// <summary>
    /// Skia multiplies column vectors, so M21 comes before M12.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);
}
