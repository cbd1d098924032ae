/*
 * Checks the two halves of template 82: the switch that opens the gate, and the oil that stops the
 * claw before the win is reported. Each test gets its own game from the field initialiser, and
 * Dispose ends it. The steps come from the level's first solution, so a changed plan changes what
 * is played here.
 */
namespace Zandu.Tests;

public sealed class JammedClawTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTemplate(82);

    private UIZanduLevel82 Level => (UIZanduLevel82)game.Level;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switch_opens_the_gate_once_and_a_second_touch_does_nothing()
    {
        var toTheSwitch = game.Plan().Solutions[0].Steps[0];
        game.Play(toTheSwitch, RouteStep.Home);
        Assert.Equal(220, Level.imgGate.LocalPosition.Y, tolerance: 0.01);
        Assert.True(Level.goTargetTips.IsActive);

        var player = game.Play(toTheSwitch, RouteStep.Pause(1));

        // Opening again would have put the arm back and brought the thought bubble up.
        Assert.True(Vector2.Distance(player.Arm.hand.Position, toTheSwitch.Drag[^1]) < 5);
        Assert.False(Level.goTargetTips.IsActive);
        Assert.False(player.IsOver);
    }

    [Fact]
    public void The_win_is_reported_only_when_the_oil_has_jammed_the_claw()
    {
        var (player, decided) = (game.Player(), false);
        Level.Decided += _ => decided = true;
        // Frames stop being fed as soon as the level decides; the wait below covers a route that
        // ends before that.
        game.Run(player.Frames(game.Plan().Solutions[0].Steps).TakeWhile(_ => !decided));
        game.WaitUntil(() => decided);

        game.Wait(1.3f);
        Assert.False(player.HasWon);
        Assert.NotEqual(0, Level.aniHand.Speed);

        // The report is due between 1.3 and 1.7 seconds after the decision.
        game.Wait(0.4f);
        Assert.True(player.HasWon);
        Assert.Equal((1f, 0f), (Level.imgOil.FillAmount, Level.aniHand.Speed));
    }
}
