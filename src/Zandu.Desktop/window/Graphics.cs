namespace Zandu.Desktop;

/// <summary>How a window is to be drawn. Where there is no OpenGL, it is software in any case.</summary>
public enum Graphics
{
    /// <summary>OpenGL, unless the processor only imitates it: drawing in software is then several times cheaper.</summary>
    Auto,
    OpenGL,
    Software,
}
