namespace Zandu.Game;

/// <summary>A picture that fades in and out for ever and counts as up for part of that time: fog, steam, a cloud, a beam.</summary>
public sealed class FogCycle
{
    private readonly Image fog;
    private readonly Sequence cycle;
    private readonly Action<bool>? changed;

    private FogCycle(Image fog, Action<bool>? changed = null)
    {
        (this.fog, this.changed) = (fog, changed);
        cycle = fog.Node.Sequence();
        cycle.Looped();
    }

    public bool IsUp { get; private set; }

    /// <summary>Up from the first frame, all through the fade in and the fade out; then clear for a while.</summary>
    public static FogCycle Drifting(Image fog, float fadeIn, float fadeOut, float clear, Action<bool>? changed = null) =>
        new FogCycle(fog, changed).Count(up: true).Fade(1, fadeIn).Fade(0, fadeOut).Count(up: false).Pause(clear);

    /// <summary>Clear at first; up from the end of the fade in to the end of the fade out.</summary>
    public static FogCycle Held(Image fog, float wait, float fadeIn, float hold, float fadeOut) =>
        new FogCycle(fog).Pause(wait).Fade(1, fadeIn).Count(up: true).Pause(hold).Fade(0, fadeOut).Count(up: false);

    /// <summary>In, held, out and gone, one step each; up unless gone. One that starts visible fades out first.</summary>
    public static FogCycle Cloud(Image cloud, float step)
    {
        var made = new FogCycle(cloud).Count(up: true);
        return cloud.Alpha == 0
            ? made.Fade(1, step).Pause(step).Fade(0, step).Count(up: false).Pause(step)
            : made.Fade(0, step).Count(up: false).Pause(step).Count(up: true).Fade(1, step).Pause(step);
    }

    /// <summary>Keeps the picture, and whether it counts as up, as they are now.</summary>
    public void Freeze() => cycle.Kill();

    private FogCycle Fade(float alpha, float seconds)
    {
        cycle.Append(fog.FadeTo(alpha, seconds));
        return this;
    }

    private FogCycle Pause(float seconds)
    {
        cycle.AppendPause(seconds);
        return this;
    }

    private FogCycle Count(bool up)
    {
        cycle.AppendCallback(() =>
        {
            IsUp = up;
            changed?.Invoke(up);
        });
        return this;
    }
}
