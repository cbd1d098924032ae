namespace Zandu.Engine;

internal abstract record Instrument
{
    protected const float Tick = 1f / Mixer.SampleRate;

    /// <summary>Overtones above this would fold back as false notes.</summary>
    protected const float HighestPitch = 0.45f * Mixer.SampleRate;

    /// <summary>How long the note sounds, with its dying away.</summary>
    public abstract float Seconds(Note note);

    /// <summary>Adds the note to a buffer of that length.</summary>
    public abstract void Play(Note note, Span<float> sound, Noise noise);

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="part"/> does.</summary>
    protected static float Swell(float part) => part >= 1 ? 1 : part <= 0 ? 0 : part * part * (3 - 2 * part);
}
