namespace Zandu.Engine;

/// <summary>Sums what the sources play, for an audio device to pull. Until one is connected no sound is made or mixed.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;

    private readonly List<Voice> voices = [];

    /// <summary>Scales everything that is heard, from 0 to 1.</summary>
    public float ListenerVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Set by whoever is going to call <see cref="Mix"/>, before anything plays.</summary>
    public bool IsConnected { get; set; }

    /// <summary>Raised with the clip and its volume whenever a source starts to play, heard or not.</summary>
    public event Action<AudioClip, float>? Played;

    /// <summary>Gets a clip's sound under way, so that its first playing is not late.</summary>
    public void Preload(AudioClip clip)
    {
        if (IsConnected)
            _ = clip.Samples;
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn; safe on any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output, ListenerVolume))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Start(Voice voice)
    {
        if (IsConnected)
        {
            lock (voices)
                voices.Add(voice);
        }

        Played?.Invoke(voice.Clip, voice.Volume);
    }
}
