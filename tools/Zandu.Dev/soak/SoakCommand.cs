/*
 * Plays several seeds in parallel, each in a game of its own, and reduces them to one exit code.
 * The action calls Run for each seed, which returns the text of the ok line or lets an
 * InvalidOperationException mark that seed as failed. Lines appear as runs finish, not in seed
 * order.
 */
using System.CommandLine;

namespace Zandu.Dev;

/// <summary>Plays the whole game at random without a window, and prints a line for each seed.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var seeds = new Argument<int[]>("SEED") { Description = "A seed is also the stage that its run begins at; six without any" };
        var minutes = new Option<double>("--minutes") { Description = "Game time for each seed", DefaultValueFactory = _ => 60 };
        var draw = new Option<bool>("--draw") { Description = "Also draws every frame, and looks for stale pixels" };
        var command = new Command("soak", "Plays at random, and looks for errors, overdrafts and dead ends") { seeds, minutes, draw };
        command.SetAction(given =>
        {
            var (gameTime, failed) = (TimeSpan.FromMinutes(given.GetValue(minutes)), false);
            Parallel.ForEach(given.GetValue(seeds) is [_, ..] chosen ? chosen : [1, 20, 40, 60, 80, 99], seed =>
            {
                try
                {
                    Console.WriteLine($"{seed} ok {Run(seed, gameTime, given.GetValue(draw))}");
                }
                catch (InvalidOperationException fault)
                {
                    // Any other exception type leaves the loop and ends the command instead of
                    // becoming a FAILED line.
                    Console.WriteLine($"{seed} FAILED {fault.Message}");
                    failed = true;
                }
            });
            return failed ? 1 : 0;
        });
        return command;
    }

    private static string Run(int seed, TimeSpan gameTime, bool draws)
    {
        // Derived from the seed so that a rerun gets the same options: 21 sets both, 60 just the
        // network. None of the six default seeds sets NoAds.
        var options = new GameOptions { Seed = seed, NoAds = seed % 7 == 0, AdNetwork = seed % 3 == 0 ? "tapjoy" : null };
        // Wraps into stages 1 to 100: 100 stays 100, 101 gives 1, and zero or less gives 1.
        using var game = TestGame.AtStage((Math.Max(seed, 1) - 1) % 100 + 1, record => record.brainPower = 130, options);
        using var soak = new Soak(game, seed, draws);
        soak.Run(gameTime);
        return $"{soak.Presses} presses, {soak.Wins} wins, {soak.Losses} losses, {soak.Stages.Count} stages";
    }
}
