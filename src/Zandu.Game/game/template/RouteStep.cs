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
