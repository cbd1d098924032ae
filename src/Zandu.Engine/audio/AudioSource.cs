namespace Zandu.Engine;

/// <summary>Plays one clip at a time, and falls silent when its object is hidden. Its state follows the stepped clock.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double startedAt;
    private double? pausedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Plays whenever its object comes to be shown.</summary>
    public bool PlayOnCreation { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    public bool IsPlaying => voice is not null && pausedAt is null && (Loop || World.Now - startedAt < voice.Clip.Length);

    /// <summary>Plays from the beginning, cutting off what it played. Without a clip, or while hidden, it stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive)
            return;
        startedAt = World.Now;
        World.Mixer.Start(voice = new(Clip) { Volume = Volume, Loop = Loop });
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        (voice, pausedAt) = (null, null);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        pausedAt = World.Now;
        voice!.IsPaused = true;
    }

    public void Resume()
    {
        if (pausedAt is not { } since)
            return;
        startedAt += World.Now - since;
        pausedAt = null;
        voice!.IsPaused = false;
    }

    protected override void OnShow()
    {
        if (PlayOnCreation)
            Play();
    }

    protected override void OnHide() => Stop();
}
