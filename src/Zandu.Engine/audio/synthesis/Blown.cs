namespace Zandu.Engine;

/// <summary>A tone that lasts as long as it is held, can slide, and grows brighter as it grows louder.</summary>
/// <param name="Harmonics">The level of each whole multiple of the pitch.</param>
internal sealed record Blown(float Attack, float Release, params float[] Harmonics) : Instrument
{
    /// <summary>How far the pitch wavers, as a part of itself, once the note has settled.</summary>
    public float Vibrato { get; init; }

    public float VibratoRate { get; init; } = 5.2f;

    public override float Seconds(Note note) => note.Length + Release / 2;

    public override void Play(Note note, Span<float> sound, Noise noise)
    {
        var count = Math.Min(Harmonics.Length, (int)(HighestPitch / Math.Max(note.Pitch, note.EndPitch)));
        var phase = 0f;
        for (var i = 0; i < sound.Length; i++)
        {
            var time = i * Tick;
            var waver = Vibrato * Swell(time / 0.3f) * MathF.Sin(MathF.Tau * VibratoRate * time);
            phase = (phase + MathF.Tau * note.PitchAt(time) * (1 + waver) * Tick) % MathF.Tau;
            var breath = Swell(time / Attack) * Swell((sound.Length - i) * Tick / Release) / (1 + 0.4f * time);

            var (sine, cosine) = MathF.SinCos(phase);
            var (below, weight) = (0f, breath);
            for (var n = 0; n < count; n++, weight *= 0.5f + 0.5f * breath)
            {
                sound[i] += Harmonics[n] * weight * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }
        }
    }
}
