namespace Zandu.Tests;

public class SunAndTailTests
{
    [Fact]
    public void A_slap_from_a_fish_counts_as_a_fault_and_the_same_screen_can_still_be_won()
    {
        using var game = TestGame.AtTemplate(43);
        var (level, player, opened) = (game.Level, game.Player(), game.World.Now);
        var (restingHand, faults) = (player.Arm.hand.Position, game.Record.GrandTotalFaildTimes);

        game.PlayMistake();
        // Long enough for any restart, and until gulls and fish are all back where they began.
        game.Wait(70 - (float)(game.World.Now - opened));

        Assert.Same(level, game.Level);
        Assert.Equal(faults + 1, game.Record.GrandTotalFaildTimes);
        Assert.Equal(restingHand, player.Arm.hand.Position);

        // The route player stops at a loss, so the steps are played by hand.
        foreach (var step in game.Plan().Solutions[0].Steps)
        {
            if (step.Drag is [_, ..])
                game.Drag([restingHand, .. step.Drag]);
            else if (step.IsHome)
                game.WaitUntil(() => player.Arm.isMove && player.Arm.hand.Position == restingHand);
            else
                game.Wait(step.Wait);
        }

        game.Wait(4);

        Assert.Contains("LEVEL 20 PASS", game.Events);
        Assert.Equal(1, level.LossCount);
    }
}
