/*
 * Taps reachable controls at random until eight more stages have opened, and checks after each
 * turn that the balance is not negative, that the main screen is shown exactly when a level
 * exists, and that no open dialog covers a new stage. Reachable lists the possible taps, and
 * IsBoardClear decides when the stage itself may be played. The seeds make the choices repeatable.
 */
namespace Zandu.Tests;

public class RandomTapTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Tapping_at_random_never_overdraws_strands_or_leaves_a_screen_over_a_new_stage(int seed, bool adsHang)
    {
        // 130 tokens pay for one skip or two hints, so the balance soon runs short and the ways to
        // earn more come into play.
        using var game = TestGame.AtStage(2, record => record.brainPower = 130, new() { Seed = seed, AdNetwork = "tapjoy" });
        if (adsHang)
            SlowHost.Attach(game);
        var random = new Random(seed);
        // Here played holds the value of stagesOpened at which a stage was last played, so each
        // opening is played at most once; -1 matches no opening.
        var (stagesOpened, played, lost) = (0, -1, false);
        EventManager.AddEvent(EventName.OnEnterLevel, () => stagesOpened++);

        for (var turn = 0; stagesOpened < 8; turn++)
        {
            Assert.True(turn < 5000, "the taps no longer lead into stages");
            // A dead end is a time-out here.
            game.WaitUntil(() => Reachable(game).Count > 0, seconds: 6);
            var opened = stagesOpened;
            if (opened != played && game.Manager.curLevel <= 2 && IsBoardClear(game) && random.Next(3) == 0)
            {
                (played, lost) = (opened, random.Next(2) == 0);
                if (lost)
                    game.PlayMistake();
                else
                    game.PlaySolution();
            }
            else
            {
                var controls = Reachable(game);
                game.Tap(controls[random.Next(controls.Count)]);
            }

            // A single frame in a third of the turns puts the next tap in the middle of an
            // animation; 30 frames let more of it finish.
            game.Step(random.Next(3) == 0 ? 1 : 30);

            Assert.True(game.Record.brainPower >= 0);
            Assert.Equal(game.Manager.CurrentLevel is not null, game.Shows(UIName.UIMain));
            // A lost stage restarts by itself, and may do so beneath a dialog that the player is using.
            if (stagesOpened > opened && !(lost && played == opened))
                Assert.All(game.PopUps(), name => Assert.True(game.Manager.uis[name].IsClosing, $"{name} lies over a new stage"));
        }
    }

    /// <summary>
    /// True when the topmost node at the centre belongs to the current level; false without a
    /// level, or when a dialog lies over it.
    /// </summary>
    private static bool IsBoardClear(TestGame game) =>
        game.Manager.CurrentLevel is { } level && HitTest.Top(game.World.Root, Vector2.Zero)?.IsWithin(level) == true;

    private static List<Node> Reachable(TestGame game) =>
        [.. game.World.Root.All<Selectable>().Where(control => control.Interactable).Select(each => each.Node).Where(game.CanTap)];
}
