namespace Zandu.Desktop;

/// <summary>A way of getting pixels into a window. It keeps the last picture, so that only changes need drawing.</summary>
public interface IWindowSurface : IDisposable
{
    string Device { get; }

    /// <summary>Whether a turned or stretched raster is drawn far more slowly than a plain copy, as it is on the processor.</summary>
    bool ResamplesSlowly { get; }

    /// <summary>The picture is lost: the next one must be presented whole.</summary>
    void Resize(WindowSize pixels, Viewport viewport);

    /// <summary>Draws and shows the renderer's prepared frame.</summary>
    /// <param name="whole">Draws everything and the margin, and not only what changed.</param>
    void Present(Renderer renderer, bool whole);

    /// <summary>Shows the margin's colour all over.</summary>
    void PresentBlank();

    /// <summary>Does, out of sight, what would otherwise make the first drawing of some shapes slow.</summary>
    void WarmUp()
    {
    }
}
