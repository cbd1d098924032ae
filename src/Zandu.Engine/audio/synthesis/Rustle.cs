namespace Zandu.Engine;

/// <summary>A burst of noise round one frequency: a brush on a drum, a clap. A note above A4 makes it brighter.</summary>
/// <param name="Width">Of the band; 1 is about an octave and a half.</param>
internal sealed record Rustle(float Centre, float Width, float Attack, float Decay) : Instrument
{
    public override float Seconds(Note note) => Attack + 6 * Decay;

    public override void Play(Note note, Span<float> sound, Noise noise)
    {
        // A two-pole band-pass filter, at full level in its centre.
        var (sine, cosine) = MathF.SinCos(MathF.Tau * Math.Min(HighestPitch, Centre * note.Pitch / 440) * Tick);
        var spread = sine * Width / 2;
        float in1 = 0, in2 = 0, out1 = 0, out2 = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var input = noise.Next();
            var output = (spread * (input - in2) + 2 * cosine * out1 - (1 - spread) * out2) / (1 + spread);
            (in2, in1, out2, out1) = (in1, input, out1, output);
            sound[i] += output * Swell(i * Tick / Attack) * MathF.Exp(-Math.Max(0, i * Tick - Attack) / Decay);
        }
    }
}
