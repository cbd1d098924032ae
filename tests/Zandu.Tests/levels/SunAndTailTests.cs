/*
 * Checks template 43, where a fault leaves the screen in play and two things have to be taken. Two
 * tests make the planned mistake, wait until 70 seconds after opening so that the moving dangers
 * are back in step with the plan, and then win, once by hand and once through a route player made
 * after the fault. The third places a gull and the sun so that the arm meets both in one frame.
 */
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
            // A step with at least one point is a drag and starts from the resting hand. A step
            // home must wait for both the position and isMove, and what remains is a pause.
            if (step.Drag is [_, ..])
                game.Drag([restingHand, .. step.Drag]);
            else if (step.IsHome)
                game.WaitUntil(() => player.Arm.isMove && player.Arm.hand.Position == restingHand);
            else
                game.Wait(step.Wait);
        }

        game.Wait(4);

        Assert.Contains("LEVEL 20 PASS", game.Events);
        // The one loss is the slap from before, so the solution itself added none.
        Assert.Equal(1, level.LossCount);
    }

    [Fact]
    public void A_route_player_that_comes_after_a_fault_plays_the_solution_to_the_win()
    {
        using var game = TestGame.AtTemplate(43);
        var opened = game.World.Now;
        game.PlayMistake();
        // The wait is counted from the opening, so the time the mistake took does not shift the
        // phase of the dangers.
        game.Wait(70 - (float)(game.World.Now - opened));

        var player = game.Play(game.Plan().Solutions[0].Steps);

        Assert.Equal((true, false), (player.HasWon, player.HasLost));
    }

    [Fact]
    public void The_sun_touched_in_the_same_instant_as_a_gull_stays_in_the_sky_and_the_next_take_is_the_tails()
    {
        // The sun's place is read here, before the test moves it, to compare with later.
        using var game = TestGame.AtTemplate(43);
        var level = (UIZanduLevel43)game.Level;
        var (arm, sky, gull) = (level.line, level.target1.Position, level.seaBird1.Node);
        game.Step();

        // The gull is the nearer to the shoulder, so the arm feels both before it closes on the sun.
        gull.KillTweens();
        gull.Position = arm.linePosList[0];
        // The sun goes beyond the hand by half the arm's length: with the shoulder at (0, 0) and
        // the hand at (0, 100) it would be at (0, 150).
        level.target1.Position = arm.hand.Position + (arm.hand.Position - gull.Position) / 2;
        var grabs = 0;
        arm.Grabbed += () => grabs++;
        game.WaitUntil(() => level.LossCount > 0, seconds: 0.1f);
        // The arm did report one grab, but the loss wins: the sun is back at its first place.
        Assert.Equal((1, sky), (grabs, level.target1.Position));

        foreach (var danger in new Node[] { gull, level.seaFish1, level.seaFish2, level.seaFish3 })
            danger.SetActive(false);
        game.Wait(1.2f);
        // Single throws unless exactly one solution has this name.
        var toTheTail = game.Plan().Solutions.Single(route => route.Name == "the tail first").Steps[0];
        game.Drag([arm.hand.Position, .. toTheTail.Drag]);
        game.Wait(1);

        // The tail is gone while the sun is still shown in its place, so the earlier grab left
        // nothing behind that claims the next take.
        Assert.Equal((false, true, sky), (level.target.IsShown, level.target1.IsShown, level.target1.Position));
    }
}
