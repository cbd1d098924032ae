namespace Zandu.Desktop;

/// <summary>The phone-shaped part of the window that the game is drawn in, in pixels from the top left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    private const double Narrowest = 0.5, Widest = 0.6;

    /// <summary>The colour of the rest: the ink of the drawings.</summary>
    public static readonly Colour Margin = Colour.Parse("#2A2140");

    public Vector2 Corner => new(X, Y);

    public static Viewport In(WindowSize window)
    {
        var width = Math.Max(1, Math.Min(window.Width, (int)(window.Height * Widest)));
        var height = Math.Max(1, Math.Min(window.Height, (int)(window.Width / Narrowest)));
        return new((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    public bool Contains(Vector2 pixel) => pixel.X >= X && pixel.X < X + Width && pixel.Y >= Y && pixel.Y < Y + Height;

    /// <summary>The scene point at the centre of a pixel of the window.</summary>
    public Vector2 ToScene(Vector2 pixel, Screen screen)
    {
        // Levels drop a drag whose x or y is exactly 0, and in an odd number of pixels the middle one's centre is.
        const float NearlyZero = 0.01f;
        var at = screen.ToScene(new Vector2(MathF.Floor(pixel.X) + 0.5f, MathF.Floor(pixel.Y) + 0.5f) - Corner);
        return new(at.X == 0 ? NearlyZero : at.X, at.Y == 0 ? NearlyZero : at.Y);
    }
}
