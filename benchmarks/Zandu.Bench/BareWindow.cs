namespace Zandu.Bench;

/// <summary>The yardstick: a window of the game's size that only clears itself.</summary>
internal static class BareWindow
{
    public static readonly WindowSize Size = new(540, 960);

    public static GameWindow Open(Graphics graphics)
    {
        var window = GameWindow.Open("Benchmark", Size, graphics);

        // A frame's cost is its work, not its wait for the display.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        return window;
    }

    public static List<double> Frames(GameWindow window, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Cost.Of(window.Surface.PresentBlank).Milliseconds)];

    /// <summary>Answers with its device once its first frame is shown, and later with its memory.</summary>
    public static void Run(Graphics graphics)
    {
        using var window = Open(graphics);
        Role.Answer(window.GraphicsDevice);
        Frames(window, 120);
        Role.Answer(Samples.Megabytes());
    }
}
