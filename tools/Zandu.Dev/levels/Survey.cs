namespace Zandu.Dev;

/// <summary>A collider as it stood when the watching began.</summary>
/// <param name="IsFixed">It neither moved nor went away.</param>
/// <param name="Trail">The outlines that it had along the way, if it did not stay fixed.</param>
public sealed record Thing(string Name, string Tag, Vector2[] Outline, bool WasLive, bool IsFixed, IReadOnlyList<Vector2[]> Trail)
{
    public Vector2 Centre => Outline.Aggregate((a, b) => a + b) / Outline.Length;

    public override string ToString() => $"{(Name == "" ? Tag : Name)} at [{Centre.X:0}, {Centre.Y:0}]";
}

/// <summary>What a player who keeps still sees of a level: where everything is, what moves, and whether it is safe.</summary>
public sealed record Survey(Vector2 Shoulder, IReadOnlyList<Thing> Things, bool HasCover, string? IdleLoss)
{
    /// <summary>Longer than the slowest cycle of any scenery but the per-frame walkers.</summary>
    public const float Seconds = 12;

    private const float Watch = 25;
    private const int TrailEvery = 15;

    public bool IsStill => !HasCover && Things.All(thing => thing.IsFixed || thing.Trail.Count == 0);
    public IEnumerable<Thing> Goals => Things.Where(thing => Tags.IsGoal(thing.Tag) && thing.WasLive);
    public IEnumerable<Thing> Corners => Things.Where(thing => thing is { Tag: Tags.Point, IsFixed: true });
    public IEnumerable<Thing> FixedDangers => Things.Where(thing => Tags.IsDanger(thing.Tag) && thing.IsFixed);

    public static Survey Of(Level level, Route route, IEnumerable<RouteStep> before)
    {
        using var game = level.Open(route);
        var player = game.Player();
        game.Run(player.Frames([.. before, RouteStep.Pause(Time.Delta)]));
        var watched = player.Level.Node.All<Collider>().Where(collider => collider.Node != player.Arm.Node)
            .Select(collider => new Watched(collider)).ToList();
        var shoulder = player.Arm.linePosList[0];
        game.Run(player.Frames([RouteStep.Pause(Watch)]), () =>
        {
            if (!player.IsOver && game.World.Frame % TrailEvery == 0)
                watched.ForEach(each => each.Look());
        });
        return new(shoulder, [.. watched.Select(each => each.Result)], player.Level.DistinctLosses.Contains(Losses.Seen), player.Level.LastLoss);
    }

    private sealed class Watched(Collider collider)
    {
        private readonly Thing first = new(collider.Node.Name, collider.Node.Tag, [.. collider.Outline], collider.IsLive, collider.IsLive, []);
        private readonly List<Vector2[]> trail = [];
        private bool changed;

        public Thing Result => changed ? first with { IsFixed = false, Trail = trail } : first;

        public void Look()
        {
            changed |= collider.IsLive != first.WasLive || !collider.Outline.SequenceEqual(first.Outline);
            if (collider.IsLive)
                trail.Add([.. collider.Outline]);
        }
    }
}
