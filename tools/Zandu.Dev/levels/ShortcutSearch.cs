namespace Zandu.Dev;

/// <summary>A bounded hunt for ways to win that the author did not think of, or has not found yet.</summary>
public static class ShortcutSearch
{
    /// <summary>Enough for a hand that wobbles.</summary>
    public const float Roomy = 28;

    private const int RoutesToPlay = 6;

    /// <summary>The win with the fewest corners, from a hair's breadth up to a roomy one.</summary>
    public static Find? Fewest(Level level, Take take) => Fewest(new[] { 3, 12, Roomy }.Select(room => First(level, take, room)))
        ?? FewestPastMovers(level, take);

    public static Find? First(Level level, Take take, float room) =>
        Fewest(take.Goals.Select(goal => First(level, take, room, goal)));

    private static Find? Fewest(IEnumerable<Find?> finds) => finds.MinBy(find => find?.Corners ?? int.MaxValue);

    // The hunt only waits before it sets out. Where a player must also wait on the way, take it that the waits are right.
    private static Find? FewestPastMovers(Level level, Take take) => Fewest(
        from room in new[] { 3, 12, Roomy }
        from goal in take.Goals
        from points in new TautPaths(take.Scene, goal, room).Routes().Take(RoutesToPlay)
        let outcome = level.Try(take.Route, [.. take.Before, new(points)], screen => Disarm(screen, take.Scene))
        where outcome.Takes.Count > take.Index
        select new Find(outcome.Takes[take.Index], 0, points, PastMovers: true));

    private static void Disarm(ZanduLevel screen, Survey scene)
    {
        foreach (var (collider, thing) in Survey.CollidersOf(screen).Zip(scene.Things))
        {
            if (Tags.IsDanger(thing.Tag) && !thing.IsFixed)
                collider.Node.Tag = "";
        }
    }

    private static Find? First(Level level, Take take, float room, Thing goal)
    {
        foreach (var points in new TautPaths(take.Scene, goal, room).Routes().Take(RoutesToPlay))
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
