namespace Zandu.Engine;

/// <summary>One playing of a clip. The main loop sets its switches; the audio thread reads them and moves it on.</summary>
internal sealed class Voice(AudioClip clip)
{
    // Every change of loudness is spread over 8 ms, because a sudden one is heard as a click.
    private const float GainStep = 1 / (0.008f * Mixer.SampleRate);

    public volatile float Volume;
    public volatile bool Loop, IsPaused, IsStopped;

    private int position;
    private float gain;

    public AudioClip Clip => clip;

    /// <summary>Adds its next samples to the output, and says whether it has more to come.</summary>
    public bool MixInto(Span<float> output, float listenerVolume)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
            return !IsStopped && !clip.Samples.IsCompleted;
        var samples = clip.Samples.Result;
        var resting = IsStopped || IsPaused;
        var target = resting ? 0 : Volume * listenerVolume;
        if (position == 0)
            gain = target;
        for (var i = 0; i < output.Length && !(resting && gain == 0); i += 2, position += 2)
        {
            if (position >= samples.Length)
            {
                if (!Loop || samples.Length == 0)
                    return false;
                position = 0;
            }

            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            output[i] += samples[position] * gain / short.MaxValue;
            output[i + 1] += samples[position + 1] * gain / short.MaxValue;
        }

        return !IsStopped || gain > 0;
    }
}
