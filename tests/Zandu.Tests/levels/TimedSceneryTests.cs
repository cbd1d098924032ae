/*
 * Checks timings inside three levels against the game clock: beams that alternate, a fish whose
 * frames follow each toss, and a hiker who stays hidden until his animation starts. The last two
 * listen to the animator's Started event for their reference moment.
 */
namespace Zandu.Tests;

// Timetables that a level's solution would meet just as well if they stood still.
public class TimedSceneryTests
{
    [Fact]
    public void The_two_pairs_of_beams_take_turns_every_three_seconds()
    {
        using var game = TestGame.AtTemplate(21);
        var level = (UIZanduLevel21)game.Level;

        // The waits add up to 2.9, 3.1, 5.9, 6.1 and 9.1 seconds, so they look just before and
        // after the changes at 3 and 6, and once after 9.
        foreach (var (seconds, firstPairIsOn) in new[] { (2.9f, true), (0.2f, false), (2.8f, false), (0.2f, true), (3, false) })
        {
            game.Wait(seconds);
            Assert.Equal((firstPairIsOn, firstPairIsOn), (level.item1.IsShown, level.item2.IsShown));
            Assert.Equal((!firstPairIsOn, !firstPairIsOn), (level.itemSprite1.IsShown, level.itemSprite2.IsShown));
        }
    }

    [Fact]
    public void The_fish_flies_through_its_forty_frames_from_the_flick_of_every_toss()
    {
        using var game = TestGame.AtTemplate(63);
        var (fish, atlas) = (game.Level.target, Atlas.Load("Atlas/Zandu63"));
        var tosses = new List<double>();
        ((UIZanduLevel63)game.Level).animator.Started += _ => tosses.Add(game.World.Now);

        for (var toss = 0; toss < 2; toss++)
        {
            game.WaitUntil(() => tosses.Count > toss);
            foreach (var frame in new[] { 1, 20, 40 })
            {
                game.WaitUntil(() => fish.Sprite == atlas.GetSprite($"177x81_{frame}"), seconds: 2);
                // Frame 1 is due 1.25 seconds after the toss, frame 20 at 2.2 and frame 40 at 3.2.
                // The tolerance is less than the 0.05 seconds of one frame, so being a whole frame
                // out fails.
                Assert.Equal(1.2 + 0.05 * frame, game.World.Now - tosses[toss], tolerance: 0.04);
            }
        }
    }

    [Fact]
    public void The_hiker_stays_unseen_in_his_sack_until_the_animation_of_the_win_starts()
    {
        using var game = TestGame.AtTemplate(64);
        var level = (UIZanduLevel64)game.Level;
        var (player, decided, started) = (game.Player(), false, false);
        level.Decided += _ => decided = true;
        level.animator.Started += _ => started = true;
        // All six slots must share the alpha, so a single part showing early fails the test.
        void HikerIs(float alpha)
        {
            foreach (var slot in new[] { "hair", "rhand", "lhand", "bag", "face", "foot" })
                Assert.Equal(alpha, level.animator.FindSlot(slot).Alpha);
        }

        // Also in the frame of the win, which sets the clip going but has not yet posed him.
        game.Run(player.Frames(game.Plan().Solutions[0].Steps).TakeWhile(_ => !decided), () => HikerIs(0));
        // The route may end before the level decides, so the check goes on frame by frame until it
        // does.
        while (!decided)
        {
            game.Step();
            HikerIs(0);
        }

        // The decision comes before the animation's start, and the hiker must be hidden in
        // between.
        Assert.False(started);

        game.WaitUntil(() => started);
        HikerIs(1);
    }
}
