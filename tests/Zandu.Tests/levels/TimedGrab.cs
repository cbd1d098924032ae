namespace Zandu.Tests;

internal static class TimedGrab
{
    /// <summary>Plays the first drag of a template's solution, waits there, and starts the last drag at the given second.</summary>
    public static (bool HasWon, string? Loss) At(float second, int template)
    {
        var steps = LevelPlan.Load(template).Solutions[0].Steps;
        using var game = TestGame.AtTemplate(template);
        var frames = 0;
        game.Run(game.Player().Frames([steps[0]]), () => frames++);

        var player = game.Play(RouteStep.Pause(second - frames * Time.Delta), steps[^1]);
        return (player.HasWon, player.Level.LastLoss);
    }
}
