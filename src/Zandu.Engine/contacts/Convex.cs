/*
 * Works out hulls, gaps and crossings of convex outlines. The tests of sides take the left of each
 * edge as the inside, so they depend on the anticlockwise order, which Hull produces from loose
 * points. Distance first looks for one shape inside the other, then compares edges pair by pair,
 * down to the gap between a point and a segment; Simplified uses that same gap to judge a vertex.
 */
namespace Zandu.Engine;

/// <summary>Geometry of convex shapes, given as points in anticlockwise order. Two points are a segment, one is a point.</summary>
public static class Convex
{
    /// <summary>
    /// Fewer than three distinct points come back sorted; points all on one line come back as its
    /// two ends.
    /// </summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        if (sorted.Length < 3)
            return sorted;
        return [.. Half(sorted), .. Half(sorted.Reverse())];

        static IEnumerable<Vector2> Half(IEnumerable<Vector2> run)
        {
            var chain = new List<Vector2>();
            foreach (var point in run)
            {
                // Drops points that make no left turn, those lying straight along an edge
                // included.
                while (chain.Count >= 2 && (chain[^1] - chain[^2]).Cross(point - chain[^2]) <= 0)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }

            // The last point of each half begins the other.
            return chain.SkipLast(1);
        }
    }

    /// <summary>Inside it or on its edge.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> shape, Vector2 point)
    {
        for (var i = 0; i < shape.Length; i++)
        {
            if ((shape[(i + 1) % shape.Length] - shape[i]).Cross(point - shape[i]) < 0)
                return false;
        }

        return shape.Length >= 3;
    }

    /// <summary>The gap between two shapes; 0 where they touch or overlap.</summary>
    public static float Distance(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        // A shape wholly inside another crosses none of its edges, so one vertex of each is tested
        // first; both shapes need at least one.
        if (Contains(a, b[0]) || Contains(b, a[0]))
            return 0;
        var gap = float.MaxValue;
        for (var i = 0; i < EdgeCount(a); i++)
        {
            for (var j = 0; j < EdgeCount(b); j++)
                gap = Math.Min(gap, SegmentGap(a[i], a[(i + 1) % a.Length], b[j], b[(j + 1) % b.Length]));
        }

        return gap;
    }

    /// <summary>Whether a segment runs through the inside of a polygon, rather than along it or up to it.</summary>
    public static bool Pierces(ReadOnlySpan<Vector2> polygon, Vector2 from, Vector2 to)
    {
        // Shrinks the polygon by this much on each side, so that a segment resting on an edge does
        // not count.
        const float Skin = 0.05f;
        var (enter, leave) = (0f, 1f);
        for (var i = 0; i < polygon.Length; i++)
        {
            var inward = (polygon[(i + 1) % polygon.Length] - polygon[i]).Unit().Left();
            var (first, last) = (Vector2.Dot(from - polygon[i], inward) - Skin, Vector2.Dot(to - polygon[i], inward) - Skin);
            if (first <= 0 && last <= 0)
                return false;
            // Fractions of the way along the segment: depths of -1 and 3 put the entry at -1 / -4
            // = 0.25.
            if (first < 0)
                enter = Math.Max(enter, first / (first - last));
            else if (last < 0)
                leave = Math.Min(leave, first / (first - last));
        }

        return polygon.Length >= 3 && enter < leave;
    }

    /// <summary>Its width where it is narrowest.</summary>
    public static float Thickness(ReadOnlySpan<Vector2> shape)
    {
        var least = shape.Length < 3 ? 0 : float.MaxValue;
        for (var i = 0; i < shape.Length; i++)
        {
            // A convex shape is narrowest square to one of its edges, so the furthest vertex from
            // each edge is enough; a 4 by 1 box gives 1, 4, 1, 4, and so 1.
            var along = (shape[(i + 1) % shape.Length] - shape[i]).Unit();
            var width = 0f;
            foreach (var point in shape)
                width = Math.Max(width, along.Cross(point - shape[i]));
            least = Math.Min(least, width);
        }

        return least;
    }

    /// <summary>The shape with a rounded margin all round it.</summary>
    public static Vector2[] Grown(Vector2[] shape, float margin) =>
        Hull(shape.SelectMany(point => Enumerable.Range(0, 16).Select(i => point + new Vector2(margin, 0).Turned(i * 22.5f))));

    /// <summary>Drops the vertices that matter least, until each stands out and no edge is shorter than asked.</summary>
    public static Vector2[] Simplified(Vector2[] shape, float tolerance, float shortestEdge)
    {
        var points = shape.ToList();
        while (points.Count > 4)
        {
            // Only one goes at a time, because each removal changes its neighbours' bulges; -1
            // means that none is needless.
            var least = Enumerable.Range(0, points.Count).Where(IsNeedless).DefaultIfEmpty(-1).MinBy(i => i < 0 ? 0 : Bulge(i));
            if (least < 0)
                break;
            points.RemoveAt(least);
        }

        return [.. points];

        Vector2 At(int i) => points[(i + points.Count) % points.Count];
        float Bulge(int i) => PointGap(At(i), At(i - 1), At(i + 1));
        bool IsNeedless(int i) =>
            Bulge(i) < tolerance || Math.Min(Vector2.Distance(At(i), At(i - 1)), Vector2.Distance(At(i), At(i + 1))) < shortestEdge;
    }

    private static int EdgeCount(ReadOnlySpan<Vector2> shape) => shape.Length < 3 ? 1 : shape.Length;

    private static float SegmentGap(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // True only for a clean crossing; touching ends or segments in one line give a product of
        // 0 and are left to the point gaps.
        if ((b - a).Cross(c - a) * (b - a).Cross(d - a) < 0 && (d - c).Cross(a - c) * (d - c).Cross(b - c) < 0)
            return 0;
        return Math.Min(Math.Min(PointGap(a, c, d), PointGap(b, c, d)), Math.Min(PointGap(c, a, b), PointGap(d, a, b)));
    }

    private static float PointGap(Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        // A segment of no length would divide 0 by 0.
        var along = span == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, span) / span.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + span * along);
    }
}
