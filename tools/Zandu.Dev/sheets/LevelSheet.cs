/*
 * Plays a level in test games and takes snapshots at chosen moments. Moments opens a fresh game
 * for each part, so none inherits the state of another, and disposes it once its pictures are
 * taken; the images pass to the caller to dispose. A route that ends otherwise than planned is
 * labelled as such instead of throwing.
 */
using SkiaSharp;

namespace Zandu.Dev;

/// <summary>Pictures of a level, each taken from a game that was played up to that moment.</summary>
public static class LevelSheet
{
    private const int Width = 450, Height = 800;

    /// <summary>Its start, hint, solved arm, win and each loss.</summary>
    public static List<(string Label, SKImage Picture)> Moments(Level level)
    {
        var solution = level.Plan.Solutions[0];
        List<(string, SKImage)> moments = [("start", Start(level, Width, Height))];
        using (var game = Open(level, solution, Width, Height))
        {
            game.Step();
            EventManager.DispatchEvent(EventName.ZanduTips);
            game.Wait(0.8f);
            moments.Add(("hint", game.Renderer.Snapshot()));
        }

        using (var game = Open(level, solution, Width, Height))
        {
            var player = game.Player();
            // Runs during the playing below, at the moment of the grab, and adds a picture each
            // time the event fires.
            player.Arm.Grabbed += () => moments.Add(("solved", game.Renderer.Snapshot()));
            game.Run(player.Frames(solution.Steps));
            game.Run(player.Settle());
            game.Wait(1.6f);
            moments.Add((player.HasWon ? "win" : "NOT WON", game.Renderer.Snapshot()));
        }

        foreach (var mistake in level.Plan.Mistakes)
        {
            using var game = Open(level, mistake, Width, Height);
            // Read before the wait, which only affects the picture: a loss that came later would
            // not count.
            var lost = game.Play(mistake.Steps).HasLost;
            game.Wait(0.9f);
            moments.Add((lost ? mistake.Name : $"NOT LOST: {mistake.Name}", game.Renderer.Snapshot()));
        }

        return moments;
    }

    public static SKImage Start(Level level, int width, int height)
    {
        using var game = Open(level, null, width, height);
        game.Wait(0.35f);
        return game.Renderer.Snapshot();
    }

    private static TestGame Open(Level level, Route? route, int width, int height)
    {
        var game = level.Open(route);
        game.World.Screen.Resize(width, height);
        return game;
    }
}
