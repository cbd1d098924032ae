using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Zandu.Tests;

/// <summary>An X server of the test's own, with a mouse to move and pixels to read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280, Height = 1024;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zandu-display-");
    private readonly Process server;

    public VirtualDisplay(bool hasOpenGl = true)
    {
        // The cursor would be among the pixels.
        string[] args = ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName,
            hasOpenGl ? "+extension" : "-extension", "GLX"];
        server = Process.Start(new ProcessStartInfo("Xvfb", args) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {command} failed.");
        return output.Trim();
    }

    /// <summary>The server keeps its screen in a file, whose last part is the rows of pixels.</summary>
    public SKColor ColourAt(int x, int y)
    {
        using var file = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(file, pixel, RandomAccess.GetLength(file) - 4 * (Width * (Height - y) - x));
        return new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(pixel)).WithAlpha(255);
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
