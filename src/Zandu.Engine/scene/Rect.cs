/*
 * Describes an upright box by its two opposite corners and does the geometry on it. Every result
 * is a new value, and nothing orders the corners, so a box may come out inverted; IsEmpty is the
 * test for that. Transformed passes all four moved corners to Around, because after a turn any of
 * them may be the outermost.
 */
namespace Zandu.Engine;

/// <summary>An upright box.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    /// <summary>
    /// Written as a negation so that a NaN side counts as empty too, as does a zero or negative
    /// one.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Centred(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Rect Around(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;
        // Starts from a real point, since starting from zero would stretch the box to the origin.
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Boxes that lie apart give Min beyond Max: x from 0 to 1 and from 3 to 4 give 3 to 1, width
    /// -2, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The upright box round the transformed corners.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Around(
    [
        Vector2.Transform(Min, matrix), Vector2.Transform(new(Max.X, Min.Y), matrix),
        Vector2.Transform(Max, matrix), Vector2.Transform(new(Min.X, Max.Y), matrix),
    ]);
}
