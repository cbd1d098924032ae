using SkiaSharp;

namespace Zandu.Desktop;

/// <summary>Draws on the processor, straight into the window's own pixels, and sends only the boxes that changed.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SDL_Surface* standIn;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private Viewport viewport;

    public string Device => "software";

    public bool ResamplesSlowly => true;

    private SDL_Surface* Target => standIn is null ? pixels : standIn;

    public void Resize(WindowSize size, Viewport viewport)
    {
        // The old canvas points into memory that a new window surface replaces, so it goes first.
        Dispose();
        this.viewport = viewport;
        pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            throw new LaunchException($"the window cannot be drawn in: {SDL_GetError()}");

        // A display with some other layout of pixels gets a converted copy.
        if (pixels->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            standIn = SDL_CreateSurface(pixels->w, pixels->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // Skia draws in Target's memory without a copy. Bgra8888 is how these 32-bit formats lie
        // in little-endian memory.
        surface = SKSurface.Create(new(Target->w, Target->h, SKColorType.Bgra8888, SKAlphaType.Premul), Target->pixels, Target->pitch);
        canvas = surface.Canvas;
    }

    public void Present(Renderer renderer, bool whole)
    {
        if (whole)
            canvas!.Clear(Viewport.Margin.ToSkia());
        canvas!.Save();
        canvas.Translate(viewport.X, viewport.Y);
        if (whole)
            renderer.DrawAll(canvas);
        else
            renderer.DrawChanges(canvas);
        // Undoes the shift, which would otherwise add up from frame to frame.
        canvas.Restore();
        Send(whole ? [] : renderer.Damage);
    }

    public void PresentBlank()
    {
        canvas!.Clear(Viewport.Margin.ToSkia());
        Send([]);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(standIn);
        // Resize calls Dispose too, so a stale pointer would be freed twice and still be chosen by
        // Target.
        standIn = null;
    }

    /// <param name="boxes">Of the viewport; none means the whole window.</param>
    private void Send(ReadOnlySpan<Rect> boxes)
    {
        if (standIn is not null)
            SDL_BlitSurface(standIn, null, pixels, null);
        if (boxes.IsEmpty)
        {
            SDL_UpdateWindowSurface(window);
            return;
        }

        var areas = stackalloc SDL_Rect[boxes.Length];
        for (var i = 0; i < boxes.Length; i++)
        {
            var (corner, size) = (boxes[i].Min + viewport.Corner, boxes[i].Size);
            areas[i] = new() { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        }

        SDL_UpdateWindowSurfaceRects(window, areas, boxes.Length);
    }
}
