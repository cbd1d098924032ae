namespace Zandu.Dev;

/// <summary>Tries the arm itself on a level's corners, with everything else that it could touch switched off.</summary>
public sealed class ArmDrill
{
    private readonly TestGame game;
    private readonly LevelPlayer player;
    private readonly Collider[] corners, others;

    public ArmDrill(TestGame game, Route route)
    {
        (this.game, player) = (game, game.Player());
        game.Run(player.Frames([.. route.Steps.TakeWhile(step => step.IsHome), RouteStep.Pause(Time.Delta)]));
        var colliders = Survey.CollidersOf(player.Level).ToList();
        corners = [.. colliders.Where(collider => collider.IsLive && collider.Node.Tag == Tags.Point)];
        others = [.. colliders.Where(collider => collider.Node.Tag != Tags.Point)];
        player.Level.StopAllRoutines();
        SwitchOthersOff();
    }

    private LineColliderPoint Arm => player.Arm;

    /// <summary>Of so many random drags: how often the arm slipped through a corner, and how often it stayed hooked.</summary>
    public static (int Cuts, int Snags) RandomDrags(Level level, int count)
    {
        var (dice, cuts, snags) = (new Random(level.Template), 0, 0);
        using var game = level.Open();
        var drill = new ArmDrill(game, level.Plan.Solutions[0]);
        for (var i = 0; i < count; i++)
        {
            var area = PlayArea.Bounds;
            var trail = drill.Lead([.. Enumerable.Range(0, 6).Select(_ => area.Min + area.Size * new Vector2(dice.NextSingle(), dice.NextSingle()))]);
            cuts += drill.HasSlippedThrough(trail) ? 1 : 0;
            snags += drill.ComesOffAfter(trail) ? 0 : 1;
            drill.Arm.InitPos();
        }

        return (cuts, snags);
    }

    /// <summary>Drags through the points, and returns every place that the hand was in.</summary>
    public List<Vector2> Lead(Vector2[] points)
    {
        List<Vector2> trail = [Arm.hand.Position];
        game.Run(player.Frames([new(points), RouteStep.Pause(0.05f)]), () =>
        {
            SwitchOthersOff();
            if (Arm.hand.Position != trail[^1])
                trail.Add(Arm.hand.Position);
        });
        return trail;
    }

    /// <summary>Whether the arm is straight again once the hand has gone back the way it came.</summary>
    public bool ComesOffAfter(List<Vector2> trail)
    {
        Lead([.. Enumerable.Reverse(trail)]);
        return Arm.linePosList.Count == 2;
    }

    /// <summary>The degrees through which a path turns about a point.</summary>
    private static float Winding(IReadOnlyList<Vector2> path, Vector2 centre) => path.Zip(path.Skip(1))
        .Sum(leg => float.Ieee754Remainder((leg.Second - centre).Heading() - (leg.First - centre).Heading(), 360));

    // An arm that never passed through a corner goes round each just as the hand did.
    private bool HasSlippedThrough(List<Vector2> trail) => corners.Select(corner => corner.Box.Centre)
        .Any(centre => MathF.Abs(Winding([Arm.linePosList[0], .. trail], centre) - Winding(Arm.linePosList, centre)) > 180);

    private void SwitchOthersOff()
    {
        foreach (var other in others)
            other.Enabled = false;
    }
}
