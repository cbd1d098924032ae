namespace Zandu.Dev;

/// <summary>
/// Finds the way to the loot that needs the fewest corners. Each segment of a winning arm was once its live one, so a win
/// is a taut string from the shoulder over corners' vertices to the loot that touches no fixed danger. What moves is left
/// out here, and met when the route is played.
/// </summary>
/// <param name="room">How far the hand is led outside the string, and how much further dangers must keep from it.</param>
public sealed class TautPaths(Survey scene, Thing goal, float room)
{
    private const float CornerCost = 100_000;
    private const float WidestTurn = 75, WidestSpan = 120;
    private const float Cramped = 20;

    private readonly Thing[] corners = [.. scene.Corners];
    private readonly Thing[] dangers = [.. scene.FixedDangers.Where(danger => danger != goal)];
    private readonly Dictionary<(Bend From, Vector2 To), bool> clear = [];
    private readonly Dictionary<(Thing, Thing), bool> abutting = [];

    /// <summary>Routes for the hand, one for each set of corners that gets there, those with the fewest first.</summary>
    public IEnumerable<Vector2[]> Routes()
    {
        var bends = Bends().ToList();
        Vector2[] aims = [goal.Centre, .. goal.Outline.Select(vertex => vertex.MovedTowards(goal.Centre, room * 1.6f))];
        var (queue, seen, found) = (new PriorityQueue<Leg, float>(), new HashSet<(Bend?, Bend, string)>(), new HashSet<string>());
        queue.Enqueue(new(null, new(null, scene.Shoulder, 0, default, default), ""), 0);
        while (queue.TryDequeue(out var leg, out var cost) && seen.Count < 30_000)
        {
            if (!seen.Add((leg.Before?.At, leg.At, leg.Corners)))
                continue;
            var aim = Array.FindIndex(aims, aim => PlayArea.Bounds.Contains(aim) && CanGo(leg, aim, null));
            if (aim >= 0 && found.Add(leg.Corners))
                yield return HandRoute(leg, aims[aim]);
            foreach (var next in bends.Where(next => IsTangent(next, next.Point - leg.At.Point) && CanGo(leg, next.Point, next.Corner)))
            {
                var name = $"<{Array.IndexOf(corners, next.Corner)}{(next.Side > 0 ? 'L' : 'R')}>";
                var isNew = !leg.Corners.Contains(name);
                queue.Enqueue(new(leg, next, isNew ? leg.Corners + name : leg.Corners),
                    cost + Vector2.Distance(leg.At.Point, next.Point) + (isNew ? CornerCost : 0));
            }
        }
    }

    /// <summary>Whether a string in this direction passes the vertex with the whole corner on the bend's side.</summary>
    private static bool IsTangent(Bend bend, Vector2 direction) => direction != Vector2.Zero
        && bend.Side * direction.Unit().Cross(bend.Previous - bend.Point) > -0.01f
        && bend.Side * direction.Unit().Cross(bend.Next - bend.Point) > -0.01f;

    /// <summary>Corners that touch are one wall, along which the string may run.</summary>
    private bool Abut(Thing corner, Thing? other) => other is not null
        && (abutting.TryGetValue((corner, other), out var known) ? known : abutting[(corner, other)] = Convex.Distance(corner.Outline, other.Outline) == 0);

    private IEnumerable<Bend> Bends() =>
        from corner in corners
        from index in Enumerable.Range(0, corner.Outline.Length)
        let ring = corner.Outline
        where PlayArea.Bounds.Grown(-room).Contains(ring[index])
        where corners.All(other => other == corner || Convex.Distance(other.Outline, [ring[index]]) > (Abut(corner, other) ? 0 : room * 1.6f))
        from side in new[] { 1, -1 }
        select new Bend(corner, ring[index], side, ring[(index + ring.Length - 1) % ring.Length], ring[(index + 1) % ring.Length]);

    private bool CanGo(Leg leg, Vector2 to, Thing? onto)
    {
        var (at, direction) = (leg.At, to - leg.At.Point);
        if (leg.Before is { } before && !(IsTangent(at, direction) && at.Side * (at.Point - before.At.Point).Cross(direction) > 0))
            return false;
        if (!clear.TryGetValue((at, to), out var isClear))
        {
            clear[(at, to)] = isClear = dangers.All(danger => Convex.Distance(danger.Outline, [at.Point, to]) > room * 1.5f)
                && corners.All(corner => Abut(corner, at.Corner) || Abut(corner, onto)
                    ? !Convex.Pierces(corner.Outline, at.Point, to)
                    : Convex.Distance(corner.Outline, [at.Point, to]) > room);
        }

        return isClear;
    }

    // A few points for each corner, where the lines that arrive and leave cross, pushed out by the room asked for.
    private Vector2[] HandRoute(Leg last, Vector2 aim)
    {
        var path = new List<(Vector2 Point, int Side)> { (aim, 0) };
        for (var leg = last; leg is not null; leg = leg.Before)
            path.Insert(0, (leg.At.Point, leg.At.Side));

        // The hand rests beside the string's first leg; with little room it must get onto it before it sets out.
        List<Vector2> route = room < Cramped ? [path[0].Point + Way(0) * 80] : [];
        for (int first = 1, end; first < path.Count - 1; first = end + 1)
        {
            var (arriving, side) = (Way(first - 1), path[first].Side);
            for (end = first; end < path.Count - 2 && path[end + 1].Side == side; end++)
            {
                if (Vector2.Dot(arriving, Way(end + 1)) < MathF.Cos(float.DegreesToRadians(WidestTurn))
                    || Vector2.Distance(path[first].Point, path[end + 1].Point) > WidestSpan)
                    break;
            }

            var leaving = Way(end);
            var (from, to) = (path[first].Point - arriving.Left() * side * room, path[end].Point - leaving.Left() * side * room);
            var turn = arriving.Cross(leaving);
            route.Add(MathF.Abs(turn) < 0.05f ? from : from + arriving * ((to - from).Cross(leaving) / turn));
        }

        return [.. route.Append(aim).Select(point => Vector2.Round(PlayArea.Bounds.Clamp(point)))];

        Vector2 Way(int from) => (path[from + 1].Point - path[from].Point).Unit();
    }

    /// <summary>A vertex to bend at; its side is 1 where the corner lies to the left of the string.</summary>
    private sealed class Bend(Thing? corner, Vector2 point, int side, Vector2 previous, Vector2 next)
    {
        public readonly Thing? Corner = corner;
        public readonly Vector2 Point = point, Previous = previous, Next = next;
        public readonly int Side = side;
    }

    /// <param name="Corners">Names the corners so far and the side of each.</param>
    private sealed record Leg(Leg? Before, Bend At, string Corners);
}
