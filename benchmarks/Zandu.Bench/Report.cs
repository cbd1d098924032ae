/*
 * Print times start-up first, then runs a copy of the benchmark in the tour role and reads its
 * figures back as one line of JSON, so no row appears until both are done. Ratio divides a figure
 * by its yardstick and passes the result to Line, which lays out and writes the row. A missed aim
 * is only marked in its row and does not change the exit code.
 */
namespace Zandu.Bench;

/// <summary>Takes every figure for one way of drawing, and prints each beside what it is compared with and its aim.</summary>
internal static class Report
{
    private const int EarlyStages = 20;

    public static void Print(Graphics graphics)
    {
        var start = StartUp.Measure(graphics);
        using var copy = Role.Start(Role.Tour, graphics.ToString());
        var tour = copy.NextAnswer<TourFigures>();
        // The answer is read before this wait, because a child blocked on a full output pipe would
        // not exit.
        copy.WaitForExit();

        Console.WriteLine($"\n{graphics} ({start.Device}), {BareWindow.Size}, {tour.Visits.Count} stages");
        Ratio("start to the first playable frame", start.Game, start.Bare, "ms", aim: 3);
        PrintFrames(tour);
        PrintMemory(tour, start.BareMegabytes);
        Line("processor, still screen", $"{tour.StillScreenLoad:P1} of a core", "under 5 %", tour.StillScreenLoad < 0.05);
        Line($"processor, stage {tour.Busiest.Stage} left alone", $"{tour.StageLoad:P1} of a core");
        foreach (var (rate, speed) in tour.Speeds)
            Line($"game speed on a simulated {rate} Hz display", $"{speed:0.000}", "1 within 2 %", Math.Abs(speed - 1) <= 0.02);
    }

    private static void PrintFrames(TourFigures tour)
    {
        // MaxBy gives null only for an empty list, and the tour throws rather than answer without
        // stages.
        var (median, slowest) = (tour.Busiest.MedianFrame(), tour.Visits.MaxBy(visit => visit.Opening)!);
        Ratio($"frame of the busiest stage ({tour.Busiest.Stage}), arm moving", median, tour.BareFrame, "ms", aim: 2);
        Ratio("  its 99th percentile, to its median", tour.Busiest.Moving.Select(frame => frame.Milliseconds).Percentile(99), median, "ms", 2);
        Ratio("opening a stage, median", tour.Visits.Select(visit => visit.Opening).Median(), tour.BareFrame, "ms", aim: 25);
        Ratio($"  the slowest ({slowest.Stage})", slowest.Opening, tour.BareFrame, "ms", aim: 25);
        PrintAllocation("at rest", tour.Visits, visit => visit.Resting);
        PrintAllocation("arm moving", tour.Visits, visit => visit.Moving);
    }

    // A frame in which something happens (a press, a new sprite, a turn in a patrol) may allocate; a steady one may not.
    private static void PrintAllocation(string state, List<StageVisit> visits, Func<StageVisit, List<Cost>> frames)
    {
        // Tuples compare by bytes first and by stage second, so a tie names the highest stage, and
        // a maximum of 0 proves a median of 0 in every stage.
        var (bytes, stage) = visits.Max(visit => (frames(visit).Select(frame => (double)frame.Bytes).Median(), visit.Stage));
        var share = visits.SelectMany(frames).Average(frame => frame.Bytes > 0 ? 1.0 : 0);
        Line($"allocation in a median frame, {state}", bytes == 0 ? "0 bytes in every stage" : $"{bytes} bytes in stage {stage}", "none", bytes == 0);
        Line("  frames that allocate at all", $"{share:P1}");
    }

    private static void PrintMemory(TourFigures tour, double bare)
    {
        var last = tour.Visits[^1].Megabytes;
        Ratio($"memory after {tour.Visits.Count} stages", last, bare, "MB", aim: 1.5);
        // With exactly 20 stages the last would be compared with itself, so this row needs at
        // least 21.
        if (tour.Visits.Count > EarlyStages)
            Ratio($"  to that after {EarlyStages}", last, tour.Visits[EarlyStages - 1].Megabytes, "MB", aim: 1.1);
    }

    /// <summary>
    /// A figure of 30 against 12 with an aim of 3 prints 2.50 x and passes. The unrounded quotient
    /// is judged, so 3.004 prints as 3.00 x and still falls short.
    /// </summary>
    private static void Ratio(string what, double figure, double yardstick, string unit, double aim) =>
        Line(what, $"{figure / yardstick:0.00} x  ({figure:0.##} / {yardstick:0.##} {unit})", $"at most {aim}", figure / yardstick <= aim);

    /// <summary>
    /// Without an aim there is no verdict, whatever isMet says.
    /// </summary>
    private static void Line(string what, string figure, string? aim = null, bool isMet = true) =>
        Console.WriteLine($"  {what,-46}{figure,-36}{aim,-14}{(aim is null ? "" : isMet ? "ok" : "SHORT")}".TrimEnd());
}
