namespace Zandu.Engine;

/// <summary>The run's one source of random numbers; safe on any thread. Not for secrets.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max)
    {
        var source = PerRun<Source>.Value;
        lock (source)
            return max <= min ? min : source.Random.Next(min, max);
    }

    public static float Range(float min, float max)
    {
        var source = PerRun<Source>.Value;
        lock (source)
            return min + (max - min) * source.Random.NextSingle();
    }

    private sealed class Source
    {
        public readonly Random Random = World.Current.Platform.Seed is { } seed ? new Random(seed) : new Random();
    }
}
