/*
 * Plays a level in several ways and collects what breaks the rules as lines of text. Run surveys
 * the takes first, since the later checks read them, then checks the scene, the planned solutions,
 * straight drags at each goal, and the planned mistakes. The checks report through Expect or add
 * to the problems directly, so one broken rule does not hide the next. Only an exception cuts the
 * run short, and it too becomes a problem. Games are opened afresh for the attempts, so none
 * inherits another's state.
 */
namespace Zandu.Dev;

/// <summary>Holds a level to every rule that a machine can judge, by playing it.</summary>
public sealed class LevelCheck
{
    /// <summary>
    /// How far Wobbled moves each drag point, and how many seconds late it starts every other run.
    /// </summary>
    private const float Wobble = 20;
    private const float Late = 0.2f;
    private const int WobblyRuns = 12;
    private const float ThinnestCorner = 60, ThinnestDanger = 32;

    // The window keeps rasters for eight screens, and a stage shares them with the next and the screens between.
    private const float LargestPicture = 2;

    private readonly Level level;
    private readonly List<string> problems = [];

    private LevelCheck(Level level) => this.level = level;

    public IReadOnlyList<string> Problems => problems;

    /// <summary>How the first solution went.</summary>
    public Outcome? Solved { get; private set; }

    /// <summary>
    /// Stays empty if the survey itself throws, so callers can still loop over it.
    /// </summary>
    public IReadOnlyList<Take> Takes { get; private set; } = [];

    public static LevelCheck Run(Level level)
    {
        var check = new LevelCheck(level);
        try
        {
            check.Takes = Take.All(level);
            check.CheckScene();
            foreach (var route in level.Plan.Solutions)
                check.CheckSolution(route);
            foreach (var take in check.Takes)
                check.CheckStraightDrags(take);
            check.CheckMistakes();
        }
        catch (Exception error) when (error is ContentException or InvalidOperationException or TimeoutException)
        {
            // Folds the message into one line by dropping stack trace lines and repeats. Problems
            // found before the exception are kept, and the checks after it are skipped.
            check.problems.Add(string.Join(' ', error.Message.Split('\n').Where(line => !line.StartsWith("   at ")).Distinct()));
        }

        return check;
    }

    private void Expect(bool holds, string problem)
    {
        if (!holds)
            problems.Add(problem);
    }

    private void CheckScene()
    {
        // The survey tells what happened while the player kept still; the game opened next gives
        // the live nodes to measure.
        var scene = Takes[0].Scene;
        using var game = level.Open();
        var screen = game.Level;
        Expect(scene.IdleLoss is null || screen.LosesWhenIdle, $"a player who does nothing loses ({scene.IdleLoss})");
        Expect(PlayArea.Bounds.Contains(screen.line.hand.Position), "the resting hand is outside the play area");
        foreach (var thing in scene.Things)
        {
            Expect(thing.Tag == "" || screen.HeededTags.Contains(thing.Tag), $"{thing} is tagged {thing.Tag}, which the class ignores");
            // Corners need 60 and dangers 32; other things need nothing. Things that were not live
            // when the survey began are let off.
            var least = thing.Tag == Tags.Point ? ThinnestCorner : Tags.IsDanger(thing.Tag) ? ThinnestDanger : 0;
            Expect(!thing.WasLive || Convex.Thickness(thing.Outline) >= least, $"{thing} is thinner than {least}");
        }

        foreach (var image in screen.Node.All<Image>().Where(image => image.Sprite is not null))
        {
            // The size is in screens, so an image 1.5 screens wide and 1.5 high covers 2.25 and
            // breaks the limit of 2.
            var size = image.Bounds.Transformed(image.Node.WorldMatrix).Size / Screen.ReferenceSize;
            Expect(size.X * size.Y <= LargestPicture, $"{image.Node.Path} is {size.X * size.Y:0.#} screens of pixels");
        }

        foreach (var corner in screen.Node.All<Collider>().Where(collider => collider.Node.Tag == Tags.Point))
            Expect(corner.Contains(corner.Node.Position), $"the corner at {corner.Node.Position} has its origin outside it");
        if (YamlFile.Exists(DataPath.ZanduAtlas + level.Template))
        {
            // The sprites are not kept. Building them is the test, and a content error from it
            // reaches the catch in Run.
            foreach (var sprite in YamlFile.Load(DataPath.ZanduAtlas + level.Template).Entries.Values)
                Art.Sprite(sprite);
        }
    }

    private void CheckSolution(Route route)
    {
        var outcome = level.Try(route);
        // Keeps the first solution's outcome, won or lost; later solutions leave it alone.
        Solved ??= outcome;
        Expect(outcome.Won, $"{route.Name} {outcome}");
        if (!outcome.Won)
            return;
        // Each take may be one corner off the plan but never without any: a plan of 4 allows 3 to
        // 5, and a plan of 1 allows 1 or 2.
        Expect(outcome.Takes.All(corners => corners > 0 && Math.Abs(corners - level.Plan.Corners) <= 1),
            $"{route.Name} wraps {string.Join(" and ", outcome.Takes)} corners, not about {level.Plan.Corners}");
        Expect(ComesOffWhenRetraced(route), $"{route.Name} leaves the arm hooked when it is retraced");

        for (var run = 0; run < WobblyRuns; run++)
        {
            var steps = Wobbled(route, run);
            // A run that wins moves on to the next. The first that does not is reported with its
            // points, and the remaining runs are skipped.
            if (level.Try(route, steps) is not { Won: false } failure)
                continue;
            var points = string.Join(" ", steps.SelectMany(step => step.Drag).Select(point => $"[{point.X:0}, {point.Y:0}]"));
            problems.Add($"{route.Name} is too tight: {(run % 2 == 0 ? "begun late and " : "")}led through {points} it {failure}");
            return;
        }
    }

    // The first runs push every point the same way; the others each point its own way. Every other run starts late.
    private static List<RouteStep> Wobbled(Route route, int run)
    {
        // Seeding with the run number makes a failure repeat on the next check.
        var dice = new Random(run);
        // Runs 0 to 7 cover the circle in steps of 45 degrees, so run 3 pushes every point towards
        // 135. The list is built at once, which fixes the random turns before the steps are used.
        var steps = route.Steps.Select(step => step with
        {
            Drag = [.. step.Drag.Select(point => point + new Vector2(Wobble, 0).Turned(run < 8 ? run * 45 : dice.Next(360)))],
        }).ToList();
        // The pause goes right before the first drag, so the route must have one. Odd runs get a
        // pause of zero.
        steps.Insert(steps.FindIndex(step => step.Drag.Length > 0), RouteStep.Pause(run % 2 == 0 ? Late : 0));
        return steps;
    }

    private bool ComesOffWhenRetraced(Route route)
    {
        using var game = level.Open(route);
        var drill = new ArmDrill(game, route);
        // Only the drags up to the next home step count. The drill leads the hand along them and
        // back, after which the arm must be straight.
        var firstTake = route.Steps.SkipWhile(step => step.Drag.Length == 0).TakeWhile(step => !step.IsHome);
        return drill.ComesOffAfter(drill.Lead([.. firstTake.SelectMany(step => step.Drag)]));
    }

    private void CheckStraightDrags(Take take)
    {
        foreach (var goal in take.Goals)
        {
            // What stands still across the line stops every drag alike.
            var isShielded = take.Scene.Corners.Concat(take.Scene.FixedDangers)
                .Any(thing => thing != goal && Convex.Pierces(thing.Outline, take.Scene.Shoulder, goal.Centre));
            // Waiting cannot clear a fixed obstacle, so a shielded goal is tried just once,
            // without delay. For the others, the first delay that wins is reported and ends the
            // search.
            foreach (var delay in isShielded ? [0] : take.Delays(every: 0.1f))
            {
                if (!take.Succeeds(level, delay, [goal.Centre], out _))
                    continue;
                problems.Add($"{take.Name}: a straight drag after {delay:0.0} s takes {goal}");
                break;
            }
        }
    }

    private void CheckMistakes()
    {
        // Collects the loss that each mistake led to, so that the end of the method can name any
        // distinct loss that no mistake brought about.
        var shown = new List<string?>();
        foreach (var route in level.Plan.Mistakes)
        {
            using var game = level.Open(route);
            var player = game.Play(route.Steps);
            Expect(player.HasLost, $"the mistake \"{route.Name}\" does not lose");
            shown.Add(player.Level.LastLoss);

            // Some pictures of a loss come late, and so would their errors.
            game.Wait(1.9f);
        }

        using var fresh = level.Open();
        foreach (var loss in fresh.Level.DistinctLosses)
            Expect(shown.Contains(loss), $"no mistake shows the loss \"{loss}\"");
    }
}
