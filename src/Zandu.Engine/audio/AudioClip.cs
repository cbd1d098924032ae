using System.Collections.Concurrent;

namespace Zandu.Engine;

/// <summary>A sound, made from its score the first time that it is to be heard. It never changes, so runs share it.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> loaded = new();

    private readonly Lazy<Task<short[]>> samples;

    /// <summary>A recording, in the form of <see cref="Samples"/>.</summary>
    public AudioClip(string name, short[] recorded) =>
        (Name, Length, samples) = (name, recorded.Length / 2f / Mixer.SampleRate, new(Task.FromResult(recorded)));

    private AudioClip(string resource)
    {
        Name = Path.GetFileName(resource);
        var score = new Score(YamlFile.Load(resource));
        Length = score.Seconds;
        samples = new(() => Task.Run(score.Render));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Left and right in turn, at <see cref="Mixer.SampleRate"/>. Asking starts the work, on another thread.</summary>
    public Task<short[]> Samples => samples.Value;

    /// <summary>The clip at a resource path such as "audio/BGM", if there is one.</summary>
    public static AudioClip? Find(string resource) =>
        YamlFile.Exists(resource) ? loaded.GetOrAdd(resource, static path => new(path)) : null;

    public override string ToString() => Name;
}
