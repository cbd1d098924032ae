namespace Zandu.Desktop;

/// <summary>The process's one window, drawn with OpenGL where there is one and in software otherwise.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private GameWindow(SDL_Window* handle, IWindowSurface surface)
    {
        Handle = handle;
        Surface = surface;
        SDL_SetWindowMinimumSize(handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SDL_ShowWindow(handle);
        Refit();
        surface.PresentBlank();
    }

    public IWindowSurface Surface { get; }
    public WindowSize Pixels { get; private set; }
    public Viewport Viewport { get; private set; }
    public string GraphicsDevice => Surface.Device;

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels to one unit of the positions in the system's events.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal float DisplayScale => SDL_GetWindowDisplayScale(Handle);
    internal bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public static GameWindow Open(string title, WindowSize? size, Graphics graphics)
    {
        StartVideo(title);
        var (width, height) = size ?? FitDisplay();
        if (graphics != Graphics.Software)
        {
            OpenGlSurface.RequestFormat();
            var accelerated = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (accelerated is not null && OpenGlSurface.TryCreate(accelerated, graphics == Graphics.OpenGL) is { } surface)
                return new(accelerated, surface);
            SDL_DestroyWindow(accelerated);
        }

        // Left to itself, SDL would send an X11 window's pixels through OpenGL after all.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var plain = SDL_CreateWindow(title, width, height, Flags);
        return plain is null
            ? throw new LaunchException($"no window could be opened: {SDL_GetError()}")
            : new(plain, new SoftwareSurface(plain));
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Takes up the size that the window has now.</summary>
    internal void Refit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Pixels = new(Math.Max(1, width), Math.Max(1, height));
        Viewport = Viewport.In(Pixels);
        Surface.Resize(Pixels, Viewport);
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new LaunchException("there is no display to open a window on.");
    }

    // Nine tenths of the height leaves room for the title bar.
    private static WindowSize FitDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return new(540, 960);
        var unit = Math.Max(WindowSize.Smallest.Width / 9, (int)(0.9 * Math.Min(usable.h / 16.0, usable.w / 9.0)));
        return new(9 * unit, 16 * unit);
    }
}
