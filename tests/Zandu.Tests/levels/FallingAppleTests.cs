/*
 * Plays the stage with pointer drags alone and checks that one touch of the apple leads to one
 * recorded win. The Decided handler stamps the time of the touch, and the delay until the record
 * moves on is measured from that stamp. The event log and the loss count then show that the second
 * drag changed nothing.
 */
namespace Zandu.Tests;

public class FallingAppleTests
{
    private const int Stage = 14;

    [Fact]
    public void A_touch_drops_the_apple_and_the_win_is_reported_once_when_the_scholar_has_his_idea()
    {
        using var game = TestGame.AtStage(Stage);
        var level = Assert.IsType<UIZanduLevel32>(game.Level);
        var touchedAt = new List<double>();
        level.Decided += _ => touchedAt.Add(game.World.Now);

        game.Drag([new(-200, 470), new(240, 380), new(350, 240), new(350, -40), new(110, -60), new(10, 90)], release: false);
        game.WaitUntil(() => touchedAt.Count > 0, seconds: 2);
        // Grabbing at the scholar while it falls neither loses nor wins again.
        game.Drag([new(-200, 470), new(-400, -400), new(0, -400)], speed: 60);
        game.WaitUntil(() => game.Record.UnlockHightestZanduLevel > Stage);

        // The record must move on 1.4 to 1.6 seconds after the touch, so a second drag that
        // outlasted this window would fail here too.
        Assert.Equal(1.5, game.World.Now - touchedAt[0], tolerance: 0.1);
        Assert.Equal(game.Find("targetPos").Position.Y, level.apple.Node.Position.Y, tolerance: 0.5);
        Assert.Equal((0, 1), (level.people.Alpha, level.peopleLast.Alpha));

        // A second report would put the passed screen off.
        game.Wait(2.1f);
        Assert.True(game.Manager.GetUIActive(UIName.UILevelPass));
        Assert.Equal((1, 0), (touchedAt.Count, level.LossCount));
        Assert.Single(game.Events, $"LEVEL {Stage} PASS");
    }
}
