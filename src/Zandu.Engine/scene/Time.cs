namespace Zandu.Engine;

/// <summary>The stepped clock. It never runs scaled, so game time and time since the start are the same.</summary>
public static class Time
{
    /// <summary>The length of every frame, whatever the display does.</summary>
    public const float Delta = 1f / 60;

    public const float PhysicsDelta = 0.02f;

    public static long Frame => World.Current.Frame;

    /// <summary>Seconds since the run began.</summary>
    public static double Now => World.Current.Now;
}
