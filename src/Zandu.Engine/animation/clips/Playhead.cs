namespace Zandu.Engine;

/// <summary>How far a clip has got.</summary>
internal sealed class Playhead
{
    private float time;
    private bool loops;
    private int starts;

    /// <summary>None before the first start, after a stop, and once a clip that does not loop is over.</summary>
    public Clip? Clip { get; private set; }

    /// <summary>Started, and not advanced since.</summary>
    public bool IsFresh { get; private set; }

    public void Start(Clip? clip, bool loop)
    {
        (Clip, loops, time, IsFresh) = (clip, loop, 0, true);
        starts++;
        clip?.Pose(0);
    }

    public void Stop() => Start(null, false);

    /// <summary>Moves on, and says whether that reached the clip's end.</summary>
    public bool Advance(float seconds)
    {
        if (Clip is not { } clip || seconds <= 0)
            return false;
        var (before, run) = (IsFresh ? -1 : time, starts);
        IsFresh = false;
        time += seconds;
        var ended = time >= clip.Length - Clip.Slack;
        var reached = Math.Min(time, clip.Length);
        if (ended && loops)
            time = Math.Max(0, time - clip.Length) % clip.Length;
        else if (ended)
            (time, Clip) = (clip.Length, null);
        clip.Pose(time);
        clip.RaiseEvents(before, reached);
        // An event may have started something else.
        if (ended && loops && run == starts)
            clip.RaiseEvents(-1, time);
        return ended;
    }
}
