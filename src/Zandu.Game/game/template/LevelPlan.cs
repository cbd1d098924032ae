namespace Zandu.Game;

/// <summary>What a level's template says of how it is played.</summary>
/// <param name="Corners">How many corner objects each take is meant to wrap.</param>
public sealed record LevelPlan(int Corners, IReadOnlyList<Route> Solutions, IReadOnlyList<Route> Mistakes)
{
    private const string Main = "solution";

    /// <summary>A level that draws its puzzle by lot has no one solution, but a named one for each.</summary>
    public bool HasVariants => Solutions[0].Name != Main;

    public static LevelPlan Load(int template) => Read(YamlFile.Load(DataPath.ZanduLevelPath + DataPath.UIZanduLevel + template));

    public static LevelPlan Read(Yaml level) => new(
        (int)level.Required("corners").Number,
        level["solution"] is { } main ? [Route.Read(Main, main), .. Named(level["solutions"])] : [.. Named(level.Required("solutions"))],
        [.. Named(level["mistakes"])]);

    private static IEnumerable<Route> Named(Yaml? routes) => routes?.Entries.Select(route => Route.Read(route.Key, route.Value)) ?? [];
}
