namespace Zandu.Engine;

/// <summary>For a component beside a <see cref="Collider"/>: told in each physics step of what that touches, nearest first.</summary>
public interface IContactHandler
{
    void OnContactBegin(Contact contact) { }

    /// <summary>In every step of a contact, the first included.</summary>
    void OnContactStay(Contact contact) { }
}

public readonly record struct Contact(Collider Own, Collider Other)
{
    /// <summary>
    /// For an edge that has swung into a polygon: the polygon's vertices that it cut off, on its shallow side, reduced to
    /// those that a string pulled taut between the edge's ends would lie on. (The places where the edge crosses the
    /// polygon's sides would let such a string slip through.)
    /// </summary>
    /// <param name="points">Cleared, then given the scene points in order along the edge.</param>
    public void GetPoints(List<Vector2> points)
    {
        points.Clear();
        var polygon = Other.Outline;
        if (Own.Outline is not [var from, var to] || !Convex.Pierces(polygon, from, to))
            return;

        var side = ShallowSide(polygon, from, to);
        for (var at = from; points.Count < polygon.Length;)
        {
            // Gift wrapping: of the cut-off vertices, the one that lies furthest out as seen from the last.
            var next = to;
            foreach (var vertex in polygon)
            {
                if (vertex != at && side * (to - from).Cross(vertex - from) > 0 && side * (next - at).Cross(vertex - at) > 0)
                    next = vertex;
            }

            if (next == to)
                return;
            points.Add(at = next);
        }
    }

    /// <summary>1 if less of the polygon lies to the left of the line than to its right, else -1.</summary>
    private static float ShallowSide(ReadOnlySpan<Vector2> polygon, Vector2 from, Vector2 to)
    {
        var (left, right) = (0f, 0f);
        foreach (var vertex in polygon)
        {
            var depth = (to - from).Cross(vertex - from);
            (left, right) = (Math.Max(left, depth), Math.Max(right, -depth));
        }

        return left < right ? 1 : -1;
    }
}
