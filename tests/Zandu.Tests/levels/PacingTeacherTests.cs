/*
 * Puts the pacing teacher within reach of the hand while she turns, and checks that the loss stops
 * her routine: a second later she must still show the alarmed sprite and stand at the position of
 * the Teacher node.
 */
namespace Zandu.Tests;

public class PacingTeacherTests
{
    [Fact]
    public void A_teacher_who_catches_the_hand_as_she_turns_round_keeps_her_alarmed_picture()
    {
        using var game = TestGame.AtTemplate(26);
        var level = (UIZanduLevel26)game.Level;
        game.Wait(2);

        // Both steps of her way back are still to be shown.
        level.man.Node.Position = level.line.hand.Position - new Vector2(0, 100);
        game.WaitUntil(() => level.LastLoss == Losses.Caught, seconds: 0.05f);
        game.Wait(1);

        Assert.Same(Atlas.Load("Atlas/Zandu26").GetSprite("1.3"), level.teacher.Sprite);
        Assert.Equal(level.Node.Find("Teacher").Position, level.teacher.Node.Position);
    }
}
