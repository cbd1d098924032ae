/*
 * Checks that a loss which restarts its own stage does so once, with few earlier losses and with
 * many. The handler is added after the level has opened, so it counts restarts and not the first
 * entry, and ten seconds leave time for a second restart to show.
 */
namespace Zandu.Tests;

public class OwnRestartTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(100)] // So many that this loss brings up the try-again screen.
    public void Bumping_the_girl_on_stilts_starts_the_stage_again_exactly_once(int earlierLosses)
    {
        using var game = TestGame.AtTemplate(33);
        game.Record.GrandTotalFaildTimes = earlierLosses;
        var (lost, restarts) = (game.Level, 0);
        EventManager.AddEvent(EventName.OnEnterLevel, () => restarts++);

        game.PlayMistake();
        game.Wait(10);

        Assert.Equal(1, restarts);
        Assert.NotSame(lost, game.Level);
    }
}
