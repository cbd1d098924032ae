/*
 * Checks that the countdown of template 50 and a touch of the inventor never cost two losses in
 * one try. Both tests keep the first level object and wait until the manager holds another of the
 * same type, so the counts read at the end belong to the lost try.
 */
namespace Zandu.Tests;

public sealed class WakingRobotTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTemplate(50);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_countdown_running_out_costs_one_loss_even_if_the_hand_goes_on_to_the_inventor()
    {
        var (level, lossesBefore) = ((UIZanduLevel50)game.Level, game.Record.GrandTotalFaildTimes);
        game.Wait(7.6f);
        Assert.Equal(("1s", 0), (level.num.Value, level.LossCount));

        // This makes 8.1 seconds in all, past the end of the countdown, so the drag comes after
        // the loss.
        game.Wait(0.5f);
        game.Drag([level.line.hand.Position, .. game.Plan().Mistakes[0].Steps[0].Drag]);
        game.WaitUntil(() => game.Manager.CurrentLevel is UIZanduLevel50 next && next != level);

        Assert.Equal(("0s", Losses.Timeout, 1), (level.num.Value, level.LastLoss, level.LossCount));
        Assert.Equal(lossesBefore + 1, game.Record.GrandTotalFaildTimes);
    }

    [Fact]
    public void Being_caught_at_the_last_moment_stops_the_countdown()
    {
        var level = game.Level;
        // About a second and a half is left on the countdown when the mistake begins.
        game.Wait(6.5f);

        game.PlayMistake("pokes the inventor");
        game.WaitUntil(() => game.Manager.CurrentLevel is UIZanduLevel50 next && next != level);

        Assert.Equal((Losses.Caught, 1), (level.LastLoss, level.LossCount));
    }
}
