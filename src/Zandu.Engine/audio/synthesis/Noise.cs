namespace Zandu.Engine;

/// <summary>White noise from -1 to 1. It is the same every time, and leaves the run's <see cref="Dice"/> alone.</summary>
internal sealed class Noise
{
    private uint state = 0x2A2140;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
