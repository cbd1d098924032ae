namespace Zandu.Game;

public static partial class UniversalTool
{
    /// <summary>Where the lines through a, b and through c, d cross.</summary>
    /// <returns>1 within both segments, ends included; -1 outside; 0, leaving the point alone, when they do not cross.</returns>
    public static int GetIntersection(Vector2 a, Vector2 b, Vector2 c, Vector2 d, ref Vector2 intersection)
    {
        var turn = Cross(a, b, c, d);
        if (turn == 0)
            return 0;

        // Judged by the share of each segment: the rounded point itself can lie just beside an upright or level one.
        var (alongFirst, alongSecond) = (Cross(a, c, c, d) / turn, Cross(a, c, a, b) / turn);
        intersection = new((float)double.Lerp(a.X, b.X, alongFirst), (float)double.Lerp(a.Y, b.Y, alongFirst));
        return alongFirst is >= 0 and <= 1 && alongSecond is >= 0 and <= 1 ? 1 : -1;

        static double Cross(Vector2 from1, Vector2 to1, Vector2 from2, Vector2 to2) =>
            ((double)to1.X - from1.X) * ((double)to2.Y - from2.Y) - ((double)to1.Y - from1.Y) * ((double)to2.X - from2.X);
    }

    /// <summary>Whether the outlines of two closed polygons cross. One wholly inside the other does not.</summary>
    public static bool GetRectLineIntersect(Vector2[] corners, Vector2[] corners1)
    {
        var crossing = Vector2.Zero;
        return Edges(corners).Any(first =>
            Edges(corners1).Any(second => GetIntersection(first.From, first.To, second.From, second.To, ref crossing) == 1));
    }

    public static bool IsPointInPolygon(Vector2 p, Vector2[] vertexs)
    {
        return Edges(vertexs).Count(edge => PassesOnTheRight(edge.From, edge.To)) % 2 == 1;

        bool PassesOnTheRight(Vector2 from, Vector2 to) =>
            (from.Y <= p.Y) != (to.Y <= p.Y) && p.X < from.X + (to.X - from.X) * (p.Y - from.Y) / (to.Y - from.Y);
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] polygon) =>
        polygon.Select((corner, i) => (corner, polygon[(i + 1) % polygon.Length]));
}
