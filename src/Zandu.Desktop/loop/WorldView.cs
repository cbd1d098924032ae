namespace Zandu.Desktop;

/// <summary>Joins a world to a window: events go in, pictures come out.</summary>
public sealed class WorldView : IDisposable
{
    // Room for the open stage, the next one, and the screens that come between them.
    private const long ScreensOfRasters = 8;

    private readonly GameWindow window;
    private readonly World world;
    private readonly Renderer renderer;
    private readonly PointerInput pointer;
    private readonly TextInput text;
    private bool isStale = true;
    private bool hasShown, isWarm;

    public WorldView(GameWindow window, World world)
    {
        (this.window, this.world) = (window, world);
        renderer = new(world) { Background = Viewport.Margin, CopiesNearPoses = window.Surface.ResamplesSlowly };
        Preloader = new(world, renderer.Rasters) { Prepared = NativeHeap.GiveBack };
        pointer = new(window, world);
        text = new(window, world);
        FitToWindow();
    }

    public Preloader Preloader { get; }
    public bool CloseRequested { get; private set; }

    public unsafe void TakeInput()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    FitToWindow();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    Invalidate();
                    break;
                default:
                    pointer.Take(next);
                    text.Take(next);
                    break;
            }
        }
    }

    /// <summary>The window no longer holds the last picture.</summary>
    public void Invalidate() => isStale = true;

    /// <summary>Brings the window up to date, and says whether that took any drawing.</summary>
    public bool Show()
    {
        pointer.UpdateCursor();
        text.FollowFocus();

        // Not before the first picture, which the player waits for.
        if (hasShown && !isWarm)
        {
            isWarm = true;
            window.Surface.WarmUp();
        }
        if (window.IsMinimised || !(renderer.Prepare() || isStale))
            return false;
        window.Surface.Present(renderer, whole: isStale);
        isStale = false;
        hasShown = true;
        return true;
    }

    public void Dispose()
    {
        pointer.Dispose();
        Preloader.Dispose();
        renderer.Dispose();
    }

    private void FitToWindow()
    {
        window.Refit();
        world.Screen.Resize(window.Viewport.Width, window.Viewport.Height);
        renderer.Rasters.MaxBytes = ScreensOfRasters * 4 * window.Viewport.Width * window.Viewport.Height;
        Invalidate();
    }
}
