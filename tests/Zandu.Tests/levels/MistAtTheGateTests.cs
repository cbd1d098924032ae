namespace Zandu.Tests;

public class MistAtTheGateTests
{
    // The mist covers the first four seconds of every six. Each touch is so near a change that the arm is home only after it.
    [Theory]
    [InlineData(9.8f, true)]
    [InlineData(11.8f, false)]
    public void Only_the_moment_of_the_touch_decides_whether_the_mist_hid_the_hand(float touchAt, bool wins)
    {
        var route = LevelPlan.Load(54).Solutions[0].Steps[^1];
        var reach = SecondsToTheKey(route);
        using var game = TestGame.AtTemplate(54);

        var player = game.Play(RouteStep.Pause(touchAt - reach), route);

        Assert.Equal(wins, player.HasWon);
        Assert.Equal(wins ? null : Losses.Seen, player.Level.LastLoss);
    }

    private static float SecondsToTheKey(RouteStep route)
    {
        using var game = TestGame.AtTemplate(54);
        var frames = 0;
        game.Run(game.Player().Frames([route]), () => frames++);
        return frames * Time.Delta;
    }
}
