namespace Zandu.Game;

/// <summary>A named way through a level, to a win or into a loss.</summary>
public sealed record Route(string Name, IReadOnlyList<RouteStep> Steps)
{
    public static Route Read(string name, Yaml steps) => new(name, [.. steps.Items.Select(RouteStep.Read)]);
}
