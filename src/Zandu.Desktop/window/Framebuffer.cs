/*
 * Draws off screen into a framebuffer with a colour and a depth-stencil buffer, which Skia reaches
 * through Target, and blits the result to the window. The functions are looked up by name in the
 * current OpenGL context, so that context must be current from construction to Dispose. IsComplete
 * has to be checked before Target is drawn on. Clearing and copying change the bindings and the
 * scissor test without Skia knowing, so the caller must reset Skia's view of that state before it
 * draws again.
 */
using SkiaSharp;

namespace Zandu.Desktop;

/// <summary>An OpenGL picture that keeps its pixels between frames, and is copied to the window without a shader.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private const uint Both = 0x8D40, ToRead = 0x8CA8, ToDraw = 0x8CA9, Renderbuffer = 0x8D41;
    private const uint Rgba8 = 0x8058, Depth24Stencil8 = 0x88F0, ColourAttachment = 0x8CE0, DepthStencilAttachment = 0x821A;
    private const uint ScissorTest = 0x0C11, ColourBit = 0x4000, Nearest = 0x2600, Complete = 0x8CD5;
    private const int StencilBits = 8;

    private readonly delegate* unmanaged<uint, uint, void> bind = (delegate* unmanaged<uint, uint, void>)Gl("glBindFramebuffer");
    private readonly nint blit = Gl("glBlitFramebuffer"), disable = Gl("glDisable"), clear = Gl("glClear"), clearColour = Gl("glClearColor");
    private readonly uint id, colour, stencil;

    public Framebuffer(int width, int height)
    {
        id = Generate("glGenFramebuffers");
        // Attach works on whatever framebuffer is bound, so this must come first.
        bind(Both, id);
        colour = Attach(ColourAttachment, Rgba8, width, height);
        stencil = Attach(DepthStencilAttachment, Depth24Stencil8, width, height);
        // Asked only once both buffers are attached. A failure is kept as a value, and the caller
        // decides what to do.
        IsComplete = ((delegate* unmanaged<uint, uint>)Gl("glCheckFramebufferStatus"))(Both) == Complete;
        // The format and stencil bits must agree with the storage made above: Rgba8, and the 8
        // stencil bits of Depth24Stencil8.
        Target = new(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(id, Rgba8));
    }

    /// <summary>Framebuffers came with OpenGL 3.</summary>
    public static bool IsSupported => SDL_GL_ExtensionSupported("GL_ARB_framebuffer_object");

    public GRBackendRenderTarget Target { get; }
    public bool IsComplete { get; }

    public void ClearWindow(Colour fill)
    {
        // Makes the window the draw target, so that the clear fills it and leaves the kept picture
        // alone.
        BindForCopy();
        ((delegate* unmanaged<float, float, float, float, void>)clearColour)(fill.R, fill.G, fill.B, fill.A);
        ((delegate* unmanaged<uint, void>)clear)(ColourBit);
    }

    /// <summary>The corner is counted from the bottom left, as OpenGL has it.</summary>
    public void CopyToWindow(int x, int y)
    {
        BindForCopy();
        // Source and destination have the same size, so nothing is scaled: a 400 by 800 picture at
        // (100, 0) fills the window from there to (500, 800).
        var (width, height) = (Target.Width, Target.Height);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)blit)(
            0, 0, width, height, x, y, x + width, y + height, ColourBit, Nearest);
    }

    public void Dispose()
    {
        // Target only describes the framebuffer and does not own it, so the OpenGL names are
        // deleted separately.
        Target.Dispose();
        Delete("glDeleteFramebuffers", id);
        Delete("glDeleteRenderbuffers", colour);
        Delete("glDeleteRenderbuffers", stencil);
    }

    private static nint Gl(string name) => SDL_GL_GetProcAddress(name);

    private static uint Generate(string function)
    {
        uint name;
        ((delegate* unmanaged<int, uint*, void>)Gl(function))(1, &name);
        return name;
    }

    private static void Delete(string function, uint name) => ((delegate* unmanaged<int, uint*, void>)Gl(function))(1, &name);

    /// <summary>
    /// Makes storage of the given format and fixes it to the bound framebuffer. The name is
    /// returned so that Dispose can delete it.
    /// </summary>
    private static uint Attach(uint attachment, uint format, int width, int height)
    {
        var buffer = Generate("glGenRenderbuffers");
        ((delegate* unmanaged<uint, uint, void>)Gl("glBindRenderbuffer"))(Renderbuffer, buffer);
        ((delegate* unmanaged<uint, uint, int, int, void>)Gl("glRenderbufferStorage"))(Renderbuffer, format, width, height);
        ((delegate* unmanaged<uint, uint, uint, uint, void>)Gl("glFramebufferRenderbuffer"))(Both, attachment, Renderbuffer, buffer);
        return buffer;
    }

    private void BindForCopy()
    {
        bind(ToRead, id);
        // Framebuffer 0 is the window's own.
        bind(ToDraw, 0);
        ((delegate* unmanaged<uint, void>)disable)(ScissorTest);
    }
}
