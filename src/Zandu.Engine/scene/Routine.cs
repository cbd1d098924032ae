namespace Zandu.Engine;

/// <summary>What a routine waits for between two of its steps.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);
}

/// <summary>A method that runs a step at a time on the main loop; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // A wait of 0.1 s is six frames, not seven because of rounding.
    private const double Slack = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private double resumeAt;

    internal Routine(Component owner, IEnumerable<Wait> steps, string? name) =>
        (Owner, this.steps, Name) = (owner, steps.GetEnumerator(), name);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal string? Name { get; }

    public void Stop() => IsRunning = false;

    internal void Advance(double now, bool first = false)
    {
        try
        {
            if (!first && (now < resumeAt || steps.Current.Condition?.Invoke() == false))
                return;
            if (steps.MoveNext())
                resumeAt = now + Math.Max(steps.Current.Duration, Time.Delta) - Slack;
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }
}
