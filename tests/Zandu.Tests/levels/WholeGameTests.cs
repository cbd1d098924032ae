namespace Zandu.Tests;

public class WholeGameTests
{
    private const int Stages = 100;

    // Whatever is topmost of these is what a player who only wants to get on would press.
    private static readonly string[] WaysOn = ["btnCloseAd", "UIRate/BG/btnClose", "UINoAdsTips/BG/btnClose", "btnNext"];

    [Fact]
    public void A_new_player_wins_every_stage_by_pointer_alone_and_ends_at_home_with_everything_saved()
    {
        using var game = new TestGame();

        for (var stage = 1; stage <= Stages; stage++)
        {
            Assert.Equal(stage, game.Manager.curLevel);
            game.PlaySolution();
            var won = game.Level;
            PressOnUntil(game, () => game.Manager.CurrentLevel != won);
        }

        PressOnUntil(game, () => game.CanTap(game.Find("UIHome/Bg/btnStart")));
        var saved = game.OnDisk();
        Assert.Equal((Stages, Stages), (saved.UnlockHightestZanduLevel, saved.PassHightestZanduLevel));

        // An ad follows every second stage; the one after the last is not counted in the record.
        Assert.Equal(Stages / 2 - 1, saved.ShowAdsTotalTimes);
    }

    private static void PressOnUntil(TestGame game, Func<bool> done)
    {
        for (var end = game.World.Now + 30; !done();)
        {
            Assert.True(game.World.Now < end, $"Nothing leads on from stage {game.Manager.curLevel}.");
            var controls = game.World.Root.All<Button>().Select(button => button.Node).Where(node => node.IsShown);
            if (game.World.Frame % 20 == 0 && controls.FirstOrDefault(node => WaysOn.Any(node.Path.EndsWith) && game.CanTap(node)) is { } way)
                game.Tap(way);
            else
                game.Step();
        }
    }
}
