namespace Zandu.Engine;

/// <summary>The echo of a small, soft room for one ear: four delays that feed one another, a little duller each time round.</summary>
internal sealed class Room(int side)
{
    private const float Feedback = 0.72f, Brightness = 0.45f;

    // Primes, so that the echoes never fall in step; other ones for each ear, which gives the room its width.
    private static readonly int[][] Lengths = [[593, 877, 1193, 1511], [641, 823, 1259, 1459]];

    private readonly float[][] delays = Array.ConvertAll(Lengths[side], length => new float[length]);
    private Vector4 heard;
    private int clock;

    public float Next(float input)
    {
        ref var a = ref Slot(0);
        ref var b = ref Slot(1);
        ref var c = ref Slot(2);
        ref var d = ref Slot(3);
        heard += (new Vector4(a, b, c, d) - heard) * Brightness;
        var sum = Vector4.Sum(heard) / 2;
        var back = (heard - new Vector4(sum)) * Feedback + new Vector4(1, -1, 1, -1) * input / 2;
        (a, b, c, d) = (back.Y, back.Z, back.W, back.X);
        clock++;
        return sum;
    }

    private ref float Slot(int delay) => ref delays[delay][clock % delays[delay].Length];
}
