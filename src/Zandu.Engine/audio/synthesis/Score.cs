namespace Zandu.Engine;

/// <summary>The notes of one clip, as written in content/audio.</summary>
internal sealed class Score(Yaml text)
{
    public float Seconds { get; } = text.Required("beats").Number * 60 / text.Required("tempo").Number;

    public short[] Render() => new short[2 * (int)(Seconds * Mixer.SampleRate)];
}
