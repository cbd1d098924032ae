/*
 * Checks the gap between taking the biscuit and the report of the win, during which the brawl
 * picture fades in. TakeTheBiscuit brings both tests to the first frame of that fade. One then
 * lets it finish, and the other leaves for home inside the gap.
 */
namespace Zandu.Tests;

public class LastBiscuitTests
{
    private const int Stage = 72;

    [Fact]
    public void The_win_is_reported_once_when_the_brawl_has_faded_in()
    {
        using var game = TestGame.AtStage(Stage);
        var level = TakeTheBiscuit(game);
        double takenAt = game.World.Now;

        // The stage unlocks about one second after the brawl starts to show, with both men faded
        // out by then.
        game.WaitUntil(() => game.Record.UnlockHightestZanduLevel > Stage);

        Assert.Equal(1, game.World.Now - takenAt, tolerance: 0.1);
        Assert.Equal((0, 0, 1), (level.man1.Alpha, level.man2.Alpha, level.fight.Alpha));

        game.Wait(4);
        Assert.True(game.Manager.GetUIActive(UIName.UILevelPass));
        Assert.Single(game.Events, $"LEVEL {Stage} PASS");
    }

    [Fact]
    public void Going_home_as_the_brawl_begins_reports_nothing()
    {
        using var game = TestGame.AtStage(Stage);
        TakeTheBiscuit(game);

        game.Manager.GoHome();
        // Five seconds is well past the one-second delay, so a report still pending after going
        // home would show up here.
        game.Wait(5);

        Assert.Equal(Stage, game.Record.UnlockHightestZanduLevel);
        Assert.False(game.Manager.GetUIActive(UIName.UILevelPass));
        Assert.DoesNotContain($"LEVEL {Stage} PASS", game.Events);
    }

    /// <summary>Plays the solution up to the first frame of the brawl.</summary>
    private static UIZanduLevel16 TakeTheBiscuit(TestGame game)
    {
        var level = Assert.IsType<UIZanduLevel16>(game.Level);
        game.Run(game.Player().Frames(game.Plan().Solutions[0].Steps));
        game.WaitUntil(() => level.fight.Alpha > 0);
        return level;
    }
}
