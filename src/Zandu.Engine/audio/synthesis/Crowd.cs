/*
 * Builds applause by rendering one clap at a time into a buffer of its own and adding it to the
 * note's sound at each person's own moments.
 */
namespace Zandu.Engine;

/// <summary>People who clap while the note is held, each with their own hands and pace, and tire towards its end.</summary>
internal sealed record Crowd(Rustle Clap, int People) : Instrument
{
    public override float Seconds(Note note) => note.Length + Clap.Seconds(note);

    public override void Play(Note note, Span<float> sound, Noise noise)
    {
        var clap = new float[(int)(Clap.Seconds(note) / Tick)];
        for (var person = 0; person < People; person++)
        {
            var hands = note with { Pitch = note.Pitch * MathF.Pow(2, 0.6f * noise.Next()) };
            var pace = 0.21f + 0.05f * noise.Next();
            for (var time = 0.14f * (1 + noise.Next()); time < note.Length; time += pace * (1 + 0.12f * noise.Next()))
            {
                // Clap.Play adds to its buffer, so the last clap must be wiped first.
                Array.Clear(clap);
                Clap.Play(hands, clap, noise);
                // The fade holds at 1 until about 41% of the note, where 1.7 * (1 - 0.41) drops to
                // 1, then sinks towards 0.
                var strength = (0.75f + 0.25f * noise.Next()) * Swell(1.7f * (1 - time / note.Length));
                for (int i = 0, at = (int)(time / Tick); i < clap.Length && at < sound.Length; i++, at++)
                    sound[at] += clap[i] * strength;
            }
        }
    }
}
