namespace Zandu.Dev;

/// <summary>One trip of the arm: how a solution gets to its start, and the scene as it then stands.</summary>
public sealed record Take(Route Route, int Index, IReadOnlyList<RouteStep> Before, Survey Scene)
{
    public string Name => Index == 0 ? Route.Name : $"{Route.Name}, take {Index + 1}";

    /// <summary>The solution's way for this take.</summary>
    public IEnumerable<Vector2> Points => Route.Steps.Skip(Before.Count).TakeWhile(step => !step.IsHome).SelectMany(step => step.Drag);

    /// <summary>All the loot, and whatever else the solution ends on: a level may want an item touched first.</summary>
    public IEnumerable<Thing> Goals => Scene.Goals.Union(Scene.Things.Where(thing =>
        thing is { WasLive: true, Tag: Tags.ItemEnd } && Convex.Contains(thing.Outline, Points.Last())));

    /// <summary>When to set out, in order to meet everything that moves in each of its phases.</summary>
    public IEnumerable<float> Delays(float every) =>
        Scene.IsStill ? [0] : Enumerable.Range(0, (int)(Survey.Seconds / every)).Select(i => i * every);

    /// <summary>Every take of every solution.</summary>
    public static List<Take> All(Level level) =>
    [
        .. level.Plan.Solutions.SelectMany(route => Starts(route).Select((start, index) =>
        {
            var before = route.Steps.Take(start).ToList();
            return new Take(route, index, before, Survey.Of(level, route, before));
        })),
    ];

    /// <summary>Whether setting out after a delay along these points brings this take off.</summary>
    public bool Succeeds(Level level, float delay, Vector2[] points, out int corners)
    {
        var outcome = level.Try(Route, [.. Before, RouteStep.Pause(delay), new(points)]);
        corners = outcome.Takes.ElementAtOrDefault(Index);
        return outcome.Takes.Count > Index && outcome.Loss is null;
    }

    // A route may also open with "home", to wait for the arm to be freed.
    private static IEnumerable<int> Starts(Route route) => route.Steps.Index()
        .Where(step => step.Item.IsHome).Select(step => step.Index + 1).Prepend(0)
        .Where(start => route.Steps.Skip(start).TakeWhile(step => !step.IsHome).Any(step => step.Drag.Length > 0));
}
