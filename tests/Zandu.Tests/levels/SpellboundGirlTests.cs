/*
 * Plays template 83, where the key must be taken before the rose, and checks what a second touch
 * of the key does and when the win is reported. The constructor reads the first and last steps of
 * the first solution for both tests. Frames is run on one player throughout, so its Takes list
 * counts across several runs.
 */
namespace Zandu.Tests;

public sealed class SpellboundGirlTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTemplate(83);
    private readonly RouteStep toTheKey, toTheRose;

    public SpellboundGirlTests()
    {
        var steps = game.Plan().Solutions[0].Steps;
        (toTheKey, toTheRose) = (steps[0], steps[^1]);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_key_cannot_be_taken_again_and_the_rose_is_still_to_be_had()
    {
        var player = game.Player();
        game.Run(player.Frames([toTheKey, RouteStep.Home]));
        Assert.Single(player.Takes);

        // The spider has climbed into the old route by now, so the hand passes beneath it.
        var key = ((UIZanduLevel83)game.Level).keyCollider.Position;
        // This is the way to the rose without its last two points, then down to y = 100 and up to
        // the key. The hand is not sent home, so the last two points can finish the route below.
        game.Run(player.Frames([new([.. toTheRose.Drag[..^2], key with { Y = 100 }, key]), RouteStep.Pause(1)]));
        Assert.Single(player.Takes);
        Assert.False(player.IsOver);

        Assert.True(game.Play(new RouteStep(toTheRose.Drag[^2..])).HasWon);
    }

    [Fact]
    public void The_win_is_reported_only_when_the_armour_has_become_a_gown()
    {
        var (player, level) = (game.Player(), (UIZanduLevel83)game.Level);
        var spellbound = level.imgGirl.Sprite;
        game.Run(player.Frames([toTheKey, RouteStep.Home, toTheRose]));
        Assert.Equal(2, player.Takes.Count);

        // Both things are taken by now, yet the win must still be open 0.8 seconds later.
        game.Wait(0.8f);
        Assert.False(player.HasWon);

        game.Run(player.Settle());
        Assert.True(player.HasWon);
        Assert.Equal(0, level.imgJacket.Alpha);
        Assert.NotSame(spellbound, level.imgGirl.Sprite);
    }
}
