namespace Zandu.Dev;

/// <summary>What a player who keeps still sees of a level: where everything is, what moves, and whether it is safe.</summary>
public sealed record Survey(Vector2 Shoulder, IReadOnlyList<Thing> Things, bool HasCover, string? IdleLoss)
{
    /// <summary>Longer than the slowest cycle of any scenery but the per-frame walkers.</summary>
    public const float Seconds = 12;

    private const float Watch = 25;
    private const int TrailEvery = 15;

    /// <summary>What only breathes or sways by this much counts as fixed.</summary>
    private const float Sway = 25;

    public bool IsStill => !HasCover && Things.All(thing => thing.IsFixed || thing.Trail.Count == 0);
    public IEnumerable<Thing> Goals => Things.Where(thing => Tags.IsGoal(thing.Tag) && thing.WasLive);
    public IEnumerable<Thing> Corners => Things.Where(thing => thing is { Tag: Tags.Point, IsFixed: true });
    public IEnumerable<Thing> FixedDangers => Things.Where(thing => Tags.IsDanger(thing.Tag) && thing.IsFixed);

    /// <summary>In the order of <see cref="Things"/>.</summary>
    public static IEnumerable<Collider> CollidersOf(ZanduLevel screen) =>
        screen.Node.All<Collider>().Where(collider => collider.Node != screen.line.Node);

    public static Survey Of(Level level, Route route, IEnumerable<RouteStep> before)
    {
        using var game = level.Open(route);
        var player = game.Player();
        game.Run(player.Frames([.. before, RouteStep.Pause(Time.Delta)]));
        var watched = CollidersOf(player.Level).Select(collider => new Watched(collider)).ToList();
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
            changed |= collider.IsLive != first.WasLive || Vector2.Distance(collider.Outline[0], first.Outline[0]) > Sway;
            if (collider.IsLive)
                trail.Add([.. collider.Outline]);
        }
    }
}
