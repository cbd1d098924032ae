namespace Zandu.Desktop;

/// <summary>Turns real time into game frames of 1/60 s, however often it is asked.</summary>
public sealed class FramePacer
{
    private const int MostAtOnce = 5;
    private const double Rate = 60;

    private long framesPassed;

    /// <summary>How many frames to step now. What a long stall left over is dropped, so that the game does not race.</summary>
    public int TakeDueFrames(TimeSpan now)
    {
        var due = (long)(now.TotalSeconds * Rate) + 1 - framesPassed;
        framesPassed += due;
        return (int)Math.Min(due, MostAtOnce);
    }

    public TimeSpan UntilNextFrame(TimeSpan now) => TimeSpan.FromSeconds(Math.Max(0, framesPassed / Rate - now.TotalSeconds));
}
