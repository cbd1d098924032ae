namespace Zandu.Game;

/// <summary>One thing that a player does: a drag through points, a wait, or a wait for the arm to be home and free again.</summary>
public sealed record RouteStep(Vector2[] Drag, float Wait = 0, bool IsHome = false)
{
    public static RouteStep Home { get; } = new([], IsHome: true);

    public static RouteStep Pause(float seconds) => new([], seconds);

    public static RouteStep Read(Yaml step)
    {
        if (step.Scalar == "home")
            return Home;
        step.Allow("drag", "wait");
        return step.Entries.Count == 1 ? new(step["drag"]?.Points ?? [], step["wait"]?.Number ?? 0) : throw step.Error("expected one of drag, wait and home");
    }
}

/// <summary>A named way through a level, to a win or into a loss.</summary>
public sealed record Route(string Name, IReadOnlyList<RouteStep> Steps)
{
    public static Route Read(string name, Yaml steps) => new(name, [.. steps.Items.Select(RouteStep.Read)]);
}

/// <summary>What a level's template says of how it is played.</summary>
/// <param name="Corners">How many corner objects each take is meant to wrap.</param>
public sealed record LevelPlan(int Corners, IReadOnlyList<Route> Solutions, IReadOnlyList<Route> Mistakes)
{
    public static LevelPlan Load(int template) => Read(YamlFile.Load(DataPath.ZanduLevelPath + DataPath.UIZanduLevel + template));

    public static LevelPlan Read(Yaml level) => new(
        (int)level.Required("corners").Number,
        [Route.Read("solution", level.Required("solution")), .. Named(level["solutions"])],
        [.. Named(level["mistakes"])]);

    private static IEnumerable<Route> Named(Yaml? routes) => routes?.Entries.Select(route => Route.Read(route.Key, route.Value)) ?? [];
}
