using SkiaSharp;

namespace Zandu.Desktop;

/// <summary>Draws with OpenGL. A swap leaves the window's buffer undefined, so the picture is kept in one of our own.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const uint RendererName = 0x1F01;
    private const long TextureBudget = 32 << 20;

    private static readonly string[] Imitations = ["llvmpipe", "softpipe", "swrast", "SwiftShader"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private Framebuffer? picture;
    private SKSurface? surface;
    private SKCanvas canvas = null!;
    private WindowSize pixels;
    private Viewport viewport;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context, string device)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        context.SetResourceCacheLimit(TextureBudget);
        Device = $"OpenGL on {device}";
    }

    public string Device { get; }

    public bool ResamplesSlowly => false;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window, bool evenIfImitated)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        var device = PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"))(RendererName)) ?? "";
        var suits = Framebuffer.IsSupported && (evenIfImitated || !Imitations.Any(device.Contains));

        // GLX answers for any name at all, and Skia would go on to call what it was given for EGL's.
        using var functions = suits ? GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)) : null;
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            SDL_GL_SetSwapInterval(1);
            return new(window, gl, context, device);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Resize(WindowSize pixels, Viewport viewport)
    {
        DropPicture();
        (this.pixels, this.viewport) = (pixels, viewport);
        picture = new(viewport.Width, viewport.Height);
        context.ResetContext();
        surface = picture.IsComplete ? SKSurface.Create(context, picture.Target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) : null;
        canvas = surface?.Canvas ?? throw new LaunchException($"{Device} cannot draw a window of {pixels}; try --graphics software.");
    }

    public void Present(Renderer renderer, bool whole)
    {
        // The last copy to the window changed these behind Skia's back.
        context.ResetContext(GRGlBackendState.RenderTarget | GRGlBackendState.View);
        if (whole)
            renderer.DrawAll(canvas);
        else
            renderer.DrawChanges(canvas);
        context.Flush();

        if (pixels != new WindowSize(viewport.Width, viewport.Height))
            picture!.ClearWindow(Viewport.Margin);
        picture!.CopyToWindow(viewport.X, pixels.Height - viewport.Y - viewport.Height);
        SDL_GL_SwapWindow(window);
    }

    // The driver compiles a program the first time each kind of shape is drawn: for the hint's dots and round-ended lines
    // that is tens of milliseconds, which would otherwise fall in the opening of a stage.
    public void WarmUp()
    {
        using var scratch = SKSurface.Create(context, budgeted: false, new SKImageInfo(64, 64, SKColorType.Rgba8888));
        if (scratch is null)
            return;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        scratch.Canvas.DrawCircle(20, 20, 9, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6;
        scratch.Canvas.DrawLine(4, 40, 50, 30, paint);

        // A stripe of the arm, and a sprite turned.
        using var sprite = SKImage.Create(new SKImageInfo(8, 8));
        paint.Style = SKPaintStyle.Fill;
        scratch.Canvas.RotateDegrees(17, 32, 32);
        scratch.Canvas.DrawRect(10, 10, 30, 12, paint);
        paint.IsAntialias = false;
        scratch.Canvas.DrawImage(sprite, 30, 30, new SKSamplingOptions(SKFilterMode.Linear), paint);
        context.Flush();
    }

    public void PresentBlank()
    {
        picture!.ClearWindow(Viewport.Margin);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropPicture();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void DropPicture()
    {
        surface?.Dispose();
        picture?.Dispose();
    }
}
