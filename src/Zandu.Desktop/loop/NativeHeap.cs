using System.Runtime.InteropServices;

namespace Zandu.Desktop;

/// <summary>The C heap, which Skia draws its pictures and rasters from.</summary>
public static partial class NativeHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Hands the pages that are free back to the system. The C library keeps a heap for each thread that has drawn, and what
    /// preparing a stage off the main loop leaves free between live blocks stays in the process: it would grow with every stage.
    /// </summary>
    public static void GiveBack()
    {
        if (isMissing)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library than GNU's, which has its own ways.
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
