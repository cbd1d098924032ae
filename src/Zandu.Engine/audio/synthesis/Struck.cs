namespace Zandu.Engine;

/// <summary>A bar, a bell or a plucked string: a few pure tones, each dying away at its own rate.</summary>
/// <param name="Attack">Seconds to full loudness; longer is a softer mallet.</param>
/// <param name="Tones">Each as a multiple of the pitch, a level, and the seconds in which it falls to about a third.</param>
internal sealed record Struck(float Attack, params (float Ratio, float Level, float Decay)[] Tones) : Instrument
{
    private const float DampingTime = 0.09f;

    /// <summary>The player stops the string when the note's time is up.</summary>
    public bool IsDamped { get; init; }

    public override float Seconds(Note note) => IsDamped ? note.Length + DampingTime : 6 * Tones[0].Decay;

    public override void Play(Note note, Span<float> sound, Noise noise)
    {
        foreach (var (ratio, level, decay) in Tones.Where(tone => tone.Ratio * note.Pitch < HighestPitch))
        {
            // A point that spirals inwards traces a dying sine, for one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-Tick / decay), Math.Tau * note.Pitch * ratio * Tick);
            var point = new Complex(level, 0);
            var audible = Math.Min(sound.Length, (int)(9 * decay / Tick));
            for (var i = 0; i < audible; i++, point *= turn)
                sound[i] += (float)point.Imaginary;
        }

        for (var i = 0; i < sound.Length; i++)
            sound[i] *= Swell(i * Tick / Attack) * Swell((sound.Length - i) * Tick / DampingTime);
    }
}
