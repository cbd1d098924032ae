/*
 * Lets the Soak driver play at random for some minutes of game time and relies on it to throw when
 * something goes wrong. One test expects no fault over several stages and ad behaviours; the other
 * plants a fault to show that the driver does notice one.
 */
using Zandu.Dev;

namespace Zandu.Tests;

/// <summary>A few minutes of what ./dev soak does for hours.</summary>
public class SoakTests
{
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(20, false, false)]
    [InlineData(39, true, false)]
    public void Random_play_gets_on_with_no_error_overdraft_dead_end_or_stale_pixel(int stage, bool adsHang, bool draws)
    {
        using var game = TestGame.AtStage(stage, record => record.brainPower = 130, new() { Seed = stage, AdNetwork = "tapjoy" });
        if (adsHang)
            SlowHost.Attach(game);
        using var soak = new Soak(game, seed: stage, draws);

        soak.Run(TimeSpan.FromMinutes(draws ? 2 : 6));

        // Guards against a run that passes only because no stage was ever finished.
        Assert.NotEqual(0, soak.Wins + soak.Losses);
    }

    [Fact]
    public void An_arm_that_never_moves_again_is_found()
    {
        using var game = TestGame.AtStage(2);
        // Added before the restart, so that the level entered next already has its arm stopped, as
        // has each one after it.
        EventManager.AddEvent(EventName.OnEnterLevel, () => game.Level.line.isMove = false);
        game.Manager.RestartLevel();
        using var soak = new Soak(game, seed: 1, draws: false);

        var fault = Assert.Throws<InvalidOperationException>(() => soak.Run(TimeSpan.FromMinutes(30)));

        Assert.Contains("frozen", fault.Message);
    }
}
