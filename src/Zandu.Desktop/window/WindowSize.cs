/*
 * Pairs a width with a height and checks them against inclusive limits: 180x320 is allowed,
 * 179x320 is not.
 */
namespace Zandu.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Smallest => new(180, 320);
    public static WindowSize Largest => new(8192, 8192);

    public bool IsAllowed =>
        Width >= Smallest.Width && Height >= Smallest.Height && Width <= Largest.Width && Height <= Largest.Height;

    public override string ToString() => $"{Width}x{Height}";
}
