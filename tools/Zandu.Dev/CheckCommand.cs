/*
 * Runs the level checks in parallel and prints the reports in order. Each level goes through
 * Check, which starts from the problems found by LevelCheck.Run, adds those of the optional
 * search, and gathers notes that do not affect the verdict. The exit code is 1 as soon as one
 * level has a problem.
 */
using System.CommandLine;

namespace Zandu.Dev;

/// <summary>Replays levels without a window, and prints a line for each.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var numbers = new Argument<int[]>("N") { Description = "Template numbers; all levels without any" };
        var search = new Option<bool>("--search") { Description = "Also hunts for shortcuts, and prints the fewest corners that won" };
        var suggest = new Option<bool>("--suggest") { Description = "Also prints a roomy route for each take, to start a solution from" };
        var drags = new Option<int>("--drags") { Description = "Also makes so many random drags, and counts the arm's cuts and snags" };
        var command = new Command("check", "Holds levels to the rules by playing them") { numbers, search, suggest, drags };
        command.SetAction(given =>
        {
            var levels = given.GetValue(numbers) is [_, ..] chosen ? chosen.Select(number => new Level(number)) : Level.All;
            var failed = false;
            // Levels are checked on several threads, but this loop alone prints and sets the flag,
            // so neither needs a lock. A report appears once it and all those before it are ready.
            foreach (var (isOk, report) in levels.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
                         .Select(level => Check(level, given.GetValue(search), given.GetValue(suggest), given.GetValue(drags))))
            {
                Console.WriteLine(report);
                failed |= !isOk;
            }

            return failed ? 1 : 0;
        });
        return command;
    }

    private static (bool IsOk, string Report) Check(Level level, bool search, bool suggest, int drags)
    {
        var check = LevelCheck.Run(level);
        // The problems are copied into a list of their own, since the search below adds to them.
        var (problems, notes) = (check.Problems.ToList(), new List<string>());
        foreach (var take in search ? check.Takes : [])
        {
            // A win is too cheap when it takes less than half the planned corners: with 5 planned,
            // 2 fails (4 < 5) and 3 passes. Finding no win at all is also a problem.
            var find = ShortcutSearch.Fewest(level, take);
            notes.Add($"{take.Name}: {(find is null ? "the search found no win" : $"fewest corners {find.Corners}, by {find}")}");
            if (find is null)
                problems.Add($"{take.Name} could not be searched");
            else if (find.Corners * 2 < level.Plan.Corners)
                problems.Add($"{take.Name} has a cheap way round");
        }

        foreach (var take in suggest ? check.Takes : [])
        {
            // Unlike the search above, a missing route here is only noted and does not fail the
            // level.
            var find = ShortcutSearch.First(level, take, ShortcutSearch.Roomy);
            notes.Add($"{take.Name}: {(find is null ? "no roomy route found" : $"roomy with {find.Corners} corners, by {find}")}");
        }

        // The drill is skipped once anything has failed, and its counts are only reported.
        if (drags > 0 && problems.Count == 0 && ArmDrill.RandomDrags(level, drags) is var (cuts, snags))
            notes.Add($"{drags} random drags: {cuts} cuts, {snags} snags");

        // Two takes round 3 and 4 corners read as "3+4 corners".
        var verdict = problems.Count > 0
            ? $"FAILED {string.Join("; ", problems)}"
            : $"ok stage {level.Stage}, {string.Join("+", check.Solved!.Takes)} corners, {check.Solved.Seconds:0.0} s";
        return (problems.Count == 0, string.Join("\n    ", notes.Prepend($"{level.Template} {verdict}")));
    }
}
