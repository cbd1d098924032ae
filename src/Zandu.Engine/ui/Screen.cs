namespace Zandu.Engine;

/// <summary>The area that the game is drawn in, in pixels. Whoever owns the window keeps it up to date.</summary>
public sealed class Screen
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public int Width { get; private set; } = 1080;
    public int Height { get; private set; } = 1920;

    /// <summary>Set by the <see cref="CanvasScaler"/>.</summary>
    public float PixelsPerUnit { get; internal set; } = 1;

    /// <summary>Scene units to pixels, which count from the top left.</summary>
    public Matrix3x2 View => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    public event Action? Resized;

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Log.Guard(Resized);
    }

    public Vector2 ToScene(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / PixelsPerUnit;

    public Vector2 ToPixel(Vector2 scene) => Vector2.Transform(scene, View);
}
