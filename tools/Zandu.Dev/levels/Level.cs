using System.Collections.Concurrent;

namespace Zandu.Dev;

/// <summary>One level template, as the tools open it again and again.</summary>
public sealed class Level(int template)
{
    private const int SeedsToTry = 60;

    private readonly ConcurrentDictionary<int, string?> variants = new();

    public int Template => template;
    public LevelPlan Plan => field ??= LevelPlan.Load(template);

    /// <summary>0 for a template that has none.</summary>
    public int Stage => (int)ZanduConfig.shipped.FirstOrDefault(row => row.Value.Level == template).Key;

    /// <summary>Every template that ships, in the order of play, then those without a stage.</summary>
    public static IEnumerable<Level> All => ContentFolder.List(DataPath.ZanduLevelPath, YamlFile.Extension)
        .Select(name => Named(name)!).OrderBy(level => level.Stage == 0).ThenBy(level => level.Stage);

    /// <summary>By "13" or "UIZanduLevel13"; null for any other kind of name.</summary>
    public static Level? Named(string name) => int.TryParse(name.Replace(DataPath.UIZanduLevel, ""), out var number) ? new(number) : null;

    /// <summary>A game in which the level has just opened, or has just drawn the puzzle that the route is for.</summary>
    public TestGame Open(Route? route = null)
    {
        if (!Plan.HasVariants)
            return TestGame.AtTemplate(template);
        route ??= Plan.Solutions[0];
        var seed = Enumerable.Range(1, SeedsToTry).FirstOrDefault(seed => route.IsFor(variants.GetOrAdd(seed, VariantOf)));
        return seed > 0 ? Drawn(seed) : throw new InvalidOperationException($"\"{route.Name}\" begins with no puzzle that ever comes up");
    }

    /// <summary>Plays a route, or other steps in its place, on a fresh copy.</summary>
    public Outcome Try(Route route, IEnumerable<RouteStep>? steps = null, Action<ZanduLevel>? prepare = null)
    {
        using var game = Open(route);
        prepare?.Invoke(game.Level);
        var start = game.World.Now;
        var player = game.Play(steps ?? route.Steps);
        return new(player.HasWon, player.Level.LastLoss, player.Takes, game.World.Now - start, player.Arm.hand.Position);
    }

    private string? VariantOf(int seed)
    {
        using var game = Drawn(seed);
        return game.Level.Variant;
    }

    private TestGame Drawn(int seed)
    {
        var game = TestGame.AtTemplate(template, seed);
        game.WaitUntil(() => game.Level.Variant is not null);
        return game;
    }
}
