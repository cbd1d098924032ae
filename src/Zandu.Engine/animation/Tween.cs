namespace Zandu.Engine;

/// <summary>
/// A change over time, running from the moment it is made. It goes on while its owner is hidden, and ends without its
/// callback when it is killed or its owner is destroyed.
/// </summary>
public abstract class Tween
{
    // Thirty frames are half a second, although thirty floats do not quite add up to it.
    private const double Slack = 1e-5;

    private double elapsed;
    private bool begun;
    private Action? onComplete;

    private protected Tween(Node owner)
    {
        Owner = owner;
        owner.World.Tweens.Add(this);
    }

    public Node Owner { get; }
    public bool IsRunning => !Ended && !Owner.IsDestroyed;

    internal float Delay { get; private set; }
    internal bool IsInSequence { get; set; }
    internal abstract float Duration { get; }

    private protected Ease Ease { get; private set; } = Easing.Default;

    private bool Ended { get; set; }
    private int Loops { get; set; } = 1;
    private bool Yoyo { get; set; }

    public Tween WithDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays it <paramref name="times"/> times in all, or for ever; with <paramref name="yoyo"/>, every other time backwards.</summary>
    public Tween Looped(int times = int.MaxValue, bool yoyo = false)
    {
        (Loops, Yoyo) = (Math.Max(1, times), yoyo);
        return this;
    }

    /// <summary>Sets the one callback, which runs in the tween step of a frame and never inside this call.</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    public void Kill() => Ended = true;

    /// <summary>Plays it again from the values as they now stand. A cycle built on this allocates nothing.</summary>
    public void Restart()
    {
        Rewind();
        Owner.World.Tweens.Add(this);
    }

    internal virtual void Rewind() => (elapsed, begun, Ended) = (0, false, false);

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Plays forward to a time since the tween was started.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        var played = elapsed - Delay + Slack;
        if (!IsRunning || played < 0)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
        }

        var done = played >= (double)Duration * Loops;
        var loop = done ? Loops - 1 : (int)(played / Duration);
        var progress = done ? 1 : (float)(played / Duration - loop);
        Show(Yoyo && loop % 2 == 1 ? 1 - progress : progress, loop);
        if (!done || !IsRunning)
            return;
        Ended = true;
        Log.Guard(onComplete);
    }

    /// <summary>Reads the start values, once the delay is over.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(float progress, int loop);
}
