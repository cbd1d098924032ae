namespace Zandu.Dev;

/// <summary>A route that was played and brought a take off.</summary>
public sealed record Find(int Corners, float Delay, Vector2[] Points)
{
    public override string ToString() => (Delay > 0 ? $"{{ wait: {Delay:0.##} }}, " : "")
        + $"{{ drag: [{string.Join(", ", Points.Select(point => $"[{point.X:0}, {point.Y:0}]"))}] }}";
}

/// <summary>A bounded hunt for ways to win that the author did not think of, or has not found yet.</summary>
public static class ShortcutSearch
{
    /// <summary>Enough for a hand that wobbles.</summary>
    public const float Roomy = 28;

    private const int RoutesToPlay = 6;

    /// <summary>The win with the fewest corners, from a hair's breadth up to a roomy one.</summary>
    public static Find? Fewest(Level level, Take take) =>
        new[] { 3, 12, Roomy }.Select(room => First(level, take, room)).MinBy(find => find?.Corners ?? int.MaxValue);

    public static Find? First(Level level, Take take, float room) =>
        take.Scene.Goals.Select(goal => First(level, take, room, goal)).MinBy(find => find?.Corners ?? int.MaxValue);

    private static Find? First(Level level, Take take, float room, Thing goal)
    {
        foreach (var points in new TautPaths(take.Scene, room).To(goal).Take(RoutesToPlay))
        {
            // A roomy route must also bear a late start.
            foreach (var delay in take.Delays(every: 0.3f))
            {
                if (take.Succeeds(level, delay, points, out var corners) && (room < Roomy || take.Succeeds(level, delay + 0.25f, points, out _)))
                    return new(corners, delay, points);
            }
        }

        return null;
    }
}
