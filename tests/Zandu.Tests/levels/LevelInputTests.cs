/*
 * Checks how pointer input moves the hand and puts away the hint and the target tips, in one level
 * of each input kind. Started opens a template and steps one frame. The ZanduTips event brings the
 * hint up, and the position of the hand, the count of drag sounds and the hint's visibility tell
 * whether the input was taken.
 */
namespace Zandu.Tests;

public class LevelInputTests
{
    private const int TriggerTemplate = 6, RelayTemplate = 13;

    [Theory]
    [InlineData(TriggerTemplate, false)]
    [InlineData(RelayTemplate, true)]
    public void A_tap_sets_the_hand_off_only_in_a_relay_level_and_a_drag_does_so_once_in_either(int template, bool tapSetsOff)
    {
        using var game = Started(template);
        var (level, rest) = (game.Level, game.Level.line.hand.Position);
        var above = rest + new Vector2(0, 60);
        EventManager.DispatchEvent(EventName.ZanduTips);

        // In the relay level the tap moves the hand, hides both tips and plays one sound; in the
        // trigger level all of these stay as they were. The drag then adds one sound in either,
        // giving 2 and 1.
        game.Tap(above);

        Assert.Equal(tapSetsOff, level.line.hand.Position != rest);
        Assert.Equal((!tapSetsOff, !tapSetsOff), (level.hint!.IsShown, level.goTargetTips.IsShown));
        Assert.Equal(tapSetsOff ? 1 : 0, DragSounds());

        game.Drag([rest, above]);

        Assert.Equal((false, false), (level.hint.IsShown, level.goTargetTips.IsShown));
        Assert.Equal(tapSetsOff ? 2 : 1, DragSounds());

        int DragSounds() => game.PlayedClips.Count(clip => clip.Name == nameof(SoundsEffect.DragSound));
    }

    [Theory]
    [InlineData(TriggerTemplate, 0, 300)]
    [InlineData(RelayTemplate, 300, 0)]
    public void A_drag_onto_an_axis_does_not_lead_the_hand(int template, float x, float y)
    {
        using var game = Started(template);
        var hand = game.Level.line.hand;
        var lastLedTo = hand.Position + new Vector2(0, 30);
        game.Drag([hand.Position, lastLedTo], release: false);

        // A pointer with x or y at exactly 0 is ignored, so the hand must stay at the last point
        // it was led to, although the drag is still held.
        game.World.Pointer.Move(new(x, y));
        game.Wait(0.5f);

        Assert.Equal(lastLedTo, hand.Position);
    }

    [Fact]
    public void A_hint_asked_for_again_as_it_fades_comes_up_in_full_and_one_drag_puts_it_away()
    {
        using var game = Started(RelayTemplate);
        var (hint, rest) = (game.Level.hint!, game.Level.line.hand.Position);
        EventManager.DispatchEvent(EventName.ZanduTips);
        game.Wait(1.2f);

        EventManager.DispatchEvent(EventName.ZanduTips);
        for (var frame = 0; frame < 47; frame++)
        {
            var before = hint.Alpha;
            game.Step();
            Assert.True(hint.Alpha > before, "The first blink still pulls against the second.");
        }

        game.Drag([rest, rest + new Vector2(0, 30)]);
        var left = hint.Alpha;
        game.Wait(1);
        // The alpha must still be what it was a second ago: a blink left running by either request
        // would have changed it.
        Assert.Equal((false, left), (hint.IsShown, hint.Alpha));
    }

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame Started(int template)
    {
        var game = TestGame.AtTemplate(template);
        game.Step();
        return game;
    }
}
