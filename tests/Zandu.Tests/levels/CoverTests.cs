namespace Zandu.Tests;

// The touches lie so near a change of cover that the arm is home only after it, or just behind one.
public class CoverTests
{
    [Theory]
    [InlineData(54, 9.8f, true)] // The mist covers the first four seconds of every six.
    [InlineData(54, 11.8f, false)]
    [InlineData(35, 9.8f, true)] // The smoke covers the second half of every five.
    [InlineData(35, 7.3f, false)]
    public void Only_the_moment_of_the_touch_decides_whether_mist_or_smoke_hid_the_hand(int template, float touchAt, bool wins) =>
        AssertOutcome(template, touchAt, wins);

    // The moon is out from 10 s to 12 s.
    [Theory]
    [InlineData(8.5f, true)] // Home with time to spare.
    [InlineData(9.8f, false)]
    [InlineData(11.8f, false)]
    [InlineData(12.2f, true)]
    public void The_cloud_must_hide_the_moon_from_the_touch_until_the_arm_is_home(float touchAt, bool wins) =>
        AssertOutcome(19, touchAt, wins);

    [Fact]
    public void A_key_that_is_touched_in_clear_air_stays_on_its_hook()
    {
        using var game = TestGame.AtTemplate(54);
        var hook = game.Level.target.Node.Position;

        game.PlayMistake("waits until the mist has gone");

        Assert.Equal(hook, game.Level.target.Node.Position);
    }

    private static void AssertOutcome(int template, float touchAt, bool wins)
    {
        var route = LevelPlan.Load(template).Solutions[0].Steps[^1];
        var reach = SecondsToTheLoot(template, route);
        using var game = TestGame.AtTemplate(template);

        var player = game.Play(RouteStep.Pause(touchAt - reach), route);

        Assert.Equal(wins, player.HasWon);
        Assert.Equal(wins ? null : Losses.Seen, player.Level.LastLoss);
    }

    private static float SecondsToTheLoot(int template, RouteStep route)
    {
        using var game = TestGame.AtTemplate(template);
        var frames = 0;
        game.Run(game.Player().Frames([route]), () => frames++);
        return frames * Time.Delta;
    }
}
