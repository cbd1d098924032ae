using SkiaSharp;

namespace Zandu.Desktop;

/// <summary>Draws with OpenGL. A swap leaves the window's buffer undefined, so the picture is kept in a texture.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058, RendererName = 0x1F01;
    private const long TextureBudget = 32 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private GRBackendRenderTarget? target;
    private SKSurface? screen, picture;
    private SKCanvas screenCanvas = null!, pictureCanvas = null!;
    private Viewport viewport;
    private bool hasMargin;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        context.SetResourceCacheLimit(TextureBudget);
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        Device = $"OpenGL on {PtrToStringUTF8(getString(RendererName))}";
    }

    public string Device { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX answers for any name at all, and Skia would go on to call what it was given for EGL's.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            SDL_GL_SetSwapInterval(1);
            return new(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Resize(WindowSize pixels, Viewport viewport)
    {
        DropSurfaces();
        this.viewport = viewport;
        hasMargin = pixels != new WindowSize(viewport.Width, viewport.Height);
        target = new(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        screen = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        picture = SKSurface.Create(context, budgeted: false, new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888));
        if (screen is null || picture is null)
            throw new LaunchException($"{Device} cannot draw a window of {pixels}; try --software.");
        (screenCanvas, pictureCanvas) = (screen.Canvas, picture.Canvas);
    }

    public void Present(Renderer renderer, bool whole)
    {
        if (whole)
            renderer.DrawAll(pictureCanvas);
        else
            renderer.DrawChanges(pictureCanvas);
        if (hasMargin)
            screenCanvas.Clear(Viewport.Margin.ToSkia());
        picture!.Draw(screenCanvas, viewport.X, viewport.Y, copy);
        Swap();
    }

    public void PresentBlank()
    {
        screenCanvas.Clear(Viewport.Margin.ToSkia());
        Swap();
    }

    public void Dispose()
    {
        DropSurfaces();
        copy.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void Swap()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    private void DropSurfaces()
    {
        picture?.Dispose();
        screen?.Dispose();
        target?.Dispose();
    }
}
