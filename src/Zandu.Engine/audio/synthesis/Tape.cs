namespace Zandu.Engine;

/// <summary>Where a score's notes are summed. On a loop, what rings past the end comes in at the start, so there is no joint.</summary>
internal sealed class Tape(float seconds, bool loops)
{
    private const int NoteFade = Mixer.SampleRate / 100, EndFade = Mixer.SampleRate / 20, RoomTail = 2 * Mixer.SampleRate;

    private readonly short[] samples = new short[2 * (int)(seconds * Mixer.SampleRate)];

    private int Frames => samples.Length / 2;

    public void Add(ReadOnlySpan<float> sound, float start, float level, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var first = (int)(start * Mixer.SampleRate);
        for (var i = 0; i < sound.Length && (loops || first + i < Frames); i++)
        {
            var value = sound[i] * level * short.MaxValue * Math.Min(1, (sound.Length - i) / (float)NoteFade);
            var at = 2 * ((first + i) % Frames);
            samples[at] = Rounded(samples[at] + value * left);
            samples[at + 1] = Rounded(samples[at + 1] + value * right);
        }
    }

    /// <param name="room">How much of the room's echo is heard, from 0 to 1.</param>
    public short[] Finish(float room)
    {
        for (var side = 0; side < 2; side++)
        {
            var echo = new Room(side);
            for (var i = Math.Max(0, Frames - RoomTail); loops && i < Frames; i++)
                echo.Next(samples[2 * i + side]);
            for (var i = 0; i < Frames; i++)
            {
                ref var sample = ref samples[2 * i + side];
                var fade = loops ? 1 : Math.Min(1, (Frames - 1 - i) / (float)EndFade);
                sample = Rounded((sample + room * echo.Next(sample)) * fade);
            }
        }

        return samples;
    }

    private static short Rounded(float value) => (short)Math.Clamp(MathF.Round(value), -short.MaxValue, short.MaxValue);
}
