namespace Zandu.Bench;

/// <summary>Milliseconds from starting a process to its first frame, and the bare window's memory.</summary>
internal sealed record StartUp(string Device, double Bare, double Game, double BareMegabytes)
{
    private const int Runs = 5;

    // The two take turns, so that a busy moment of the machine falls on both.
    public static StartUp Measure(Graphics graphics)
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => TimeBare(graphics) with { Game = TimeGame(graphics) }).ToList();
        return new(runs[0].Device, Median(run => run.Bare), Median(run => run.Game), Median(run => run.BareMegabytes));

        double Median(Func<StartUp, double> figure) => runs.Select(figure).Median();
    }

    private static StartUp TimeBare(Graphics graphics)
    {
        var clock = Stopwatch.StartNew();
        using var bare = Role.Start(Role.Bare, graphics.ToString());
        var run = new StartUp(bare.NextAnswer<string>(), clock.Elapsed.TotalMilliseconds, 0, bare.NextAnswer<double>());
        bare.WaitForExit();
        return run;
    }

    // A first launch: its first frame is stage 1, ready for a drag.
    private static double TimeGame(Graphics graphics)
    {
        var folder = Directory.CreateTempSubdirectory("zandu-");
        var log = Path.Combine(folder.FullName, "game.log");
        var clock = Stopwatch.StartNew();
        using var game = Role.Start(
            Role.Game, "--data-dir", folder.FullName, "--size", $"{BareWindow.Size}", "--graphics", $"{graphics}");
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(Launcher.FirstFrameNotice))
        {
            if (game.WaitForExit(milliseconds: 3))
                throw new InvalidOperationException("The game ended before its first frame.");
        }

        var taken = clock.Elapsed.TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
        return taken;
    }
}
