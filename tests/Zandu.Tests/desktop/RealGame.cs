/*
 * Starts the game with a data folder and a prepared environment, then follows it from outside
 * through its files, its standard error and its exit code. The constructor launches it at once;
 * callers usually wait for the first frame, poll with WaitUntil and finish with QuitCleanly or
 * WaitForExit. Dispose must come last, as it kills whatever still runs.
 */
using System.Diagnostics;
using Zandu.Desktop;

namespace Zandu.Tests;

/// <summary>The real program in a process of its own: the published copy that .ci/run names, or else this build's.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly string folder;

    public RealGame(VirtualDisplay? display, string folder, string options = "", string audioDriver = "none-such")
    {
        this.folder = folder;
        var published = Environment.GetEnvironmentVariable("ZANDU_PUBLISHED_GAME");
        var start = published is null
            ? new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location])
            : new ProcessStartInfo(Path.Combine(published, "Zandu.Desktop"));
        // Options are split at spaces, so none may contain one. The folder is added as one
        // argument and may.
        foreach (var argument in options.Split(' ', StringSplitOptions.RemoveEmptyEntries).Concat(["--data-dir", folder]))
            start.ArgumentList.Add(argument);
        (start.RedirectStandardError, start.WorkingDirectory) = (true, "/");
        start.Environment["DISPLAY"] = display?.Name;
        // A name that no Wayland server uses keeps the window off the desktop of whoever runs the
        // tests.
        start.Environment["WAYLAND_DISPLAY"] = "none-such";
        start.Environment["LANG"] = start.Environment["LC_ALL"] = "C";
        start.Environment["SDL_AUDIO_DRIVER"] = audioDriver;
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(folder, "heard.raw");
        process = Process.Start(start)!;
        // Standard error is drained from the start, because a full pipe would block the game.
        complaints = process.StandardError.ReadToEndAsync();
    }

    public string Log => Read("game.log");

    /// <summary>
    /// A missing file reads as empty, so a condition can be polled before the game has written
    /// anything.
    /// </summary>
    public string Read(string file) => File.Exists(Path.Combine(folder, file)) ? File.ReadAllText(Path.Combine(folder, file)) : "";

    public void WaitForFirstFrame() => WaitUntil(() => Log.Contains(Launcher.FirstFrameNotice), "its first frame");

    public void WaitUntil(Func<bool> condition, string what)
    {
        // The condition is tested before the exit, so a game that met it and then ended still
        // counts as a success.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {complaints.Result}");
            if (clock.Elapsed > Patience)
                Assert.Fail($"Still waiting for {what}.\n{Log}");
        }
    }

    /// <summary>Its exit code, and the lines that it wrote to standard error.</summary>
    public (int Code, string[] Lines) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, complaints.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void QuitCleanly()
    {
        process.Terminate();
        var (code, lines) = WaitForExit();
        Assert.True(code == 0, $"Exit code {code}: {string.Join('\n', lines)}");
        Assert.Contains(Launcher.QuitNotice, Log);
        Assert.DoesNotMatch(" (Error|Exception|Assert): ", Log);
    }

    public void Dispose()
    {
        // This matters for a test that failed midway: its game would otherwise outlive it and hold
        // on to the folder.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
