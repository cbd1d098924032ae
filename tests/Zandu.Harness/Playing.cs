namespace Zandu.Harness;

/// <summary>Plays the open level of a game by the routes in its template.</summary>
public static class Playing
{
    public static LevelPlayer Player(this TestGame game) => new(game.Level);

    public static LevelPlan Plan(this TestGame game) => LevelPlan.Load((int)ZanduConfig.list[game.Manager.curLevel].Level);

    /// <summary>Returns in the frame of the win. Timed levels need this to begin as the level opens.</summary>
    public static void PlaySolution(this TestGame game)
    {
        var player = game.PlayOneOf(game.Plan().Solutions, null);
        if (!player.HasWon)
            throw new InvalidOperationException($"{player.Level.Node.Name} was not won by its solution.");
    }

    /// <summary>Returns in the frame of the loss.</summary>
    public static void PlayMistake(this TestGame game, string? name = null)
    {
        var player = game.PlayOneOf(game.Plan().Mistakes, name);
        if (!player.HasLost)
            throw new InvalidOperationException($"{player.Level.Node.Name} was not lost by its mistake.");
    }

    /// <summary>Plays the steps and waits for what comes of them.</summary>
    public static LevelPlayer Play(this TestGame game, params IEnumerable<RouteStep> steps)
    {
        var player = game.Player();
        game.Run(player.Frames(steps));
        game.Run(player.Settle());
        return player;
    }

    public static void Run(this TestWorld game, IEnumerable<int> frames, Action? afterEach = null)
    {
        foreach (var _ in frames)
        {
            game.Step();
            afterEach?.Invoke();
        }
    }

    /// <summary>In a level that draws its puzzle by lot, a route's name begins with the puzzle that it is for.</summary>
    public static bool IsFor(this Route route, string? variant) =>
        variant is null || route.Name.StartsWith(variant, StringComparison.OrdinalIgnoreCase);

    private static LevelPlayer PlayOneOf(this TestGame game, IReadOnlyList<Route> routes, string? name)
    {
        var level = game.Level;
        if (game.Plan().HasVariants)
            game.WaitUntil(() => level.Variant is not null);
        return game.Play(routes.First(route => route.IsFor(level.Variant) && (name is null || route.Name == name)).Steps);
    }
}
