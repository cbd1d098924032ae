/*
 * Plays stages to a win or a loss and checks what follows: reported events, the saved record and
 * the next screen. The manager answers an outcome after about two seconds, so the tests look
 * shortly before and after that moment, or leave in between to see that the pending step is called
 * off. Stages are compared by reference, since a restart puts a new level object in place of the
 * old.
 */
namespace Zandu.Tests;

public class OutcomeTests
{
    [Fact]
    public void A_first_win_is_reported_and_saved_at_once_and_then_the_passed_screen_comes()
    {
        using var game = TestGame.AtStage(2, options: new() { AdNetwork = "paid" });

        game.PlaySolution();

        Assert.Equal(
        [
            "LEVEL 2|0|1 ENTER", "LEVEL L6|0|1 ENTER", "CUSTOM P-level02L6-Enter F-0",
            $"CUSTOM P-level02L6-Pass {(int)game.World.Now}", "CUSTOM Faults-level02L6 0", "LEVEL 2 PASS", "LEVEL L6 PASS",
        ], StageEvents(game));
        // Read from disk with no wait after the win, which shows that saving does not hang on the
        // passed screen.
        Assert.Equal(3, UniversalTool.UniversalLoadDataByBF<PlayerData>(DataPath.PlayerDataFilePath)!.UnlockHightestZanduLevel);
        // Just short of two seconds the bar is still locked and the passed screen is not up; 0.2 s
        // later it is.
        game.Wait(1.9f);
        Assert.Equal((false, false), (game.CanTap(game.Find("btnHome")), game.Manager.GetUIActive(UIName.UILevelPass)));
        game.Wait(0.2f);
        Assert.Equal((false, true), (game.Manager.emoji!.IsShown, game.Manager.GetUIActive(UIName.UILevelPass)));
    }

    [Fact]
    public void Replaying_a_stage_reports_and_unlocks_nothing()
    {
        // With stages up to 10 already entered and unlocked, stage 2 is no longer a first visit or
        // a first win.
        using var game = TestGame.AtStage(2, record => record.UnlockHightestZanduLevel = record.EnterHightestZanduLevel = 10);

        game.PlaySolution();
        game.WaitUntil(() => game.Manager.GetUIActive(UIName.UILevelPass));

        Assert.Empty(StageEvents(game));
        Assert.Equal(10, game.Record.UnlockHightestZanduLevel);
    }

    [Fact]
    public void Opening_another_stage_after_a_win_calls_off_the_passed_screen_and_frees_the_bar()
    {
        using var game = TestGame.AtStage(1);
        game.PlaySolution();

        game.Manager.OpenLevel(2);
        // Longer than the wait for the passed screen, so a screen that was not called off would
        // have come up by now.
        game.Wait(3);

        Assert.False(game.Manager.GetUIActive(UIName.UILevelPass));
        Assert.True(game.CanTap(game.Find("btnHome")));
        // Single also shows that the level that was won is gone from the scene.
        Assert.IsType<UIZanduLevel6>(Assert.Single(game.World.Root.All<ZanduLevel>()));
    }

    [Fact]
    public void A_loss_restarts_the_stage_but_the_seventh_and_every_fifth_after_it_ask_first()
    {
        using var game = TestGame.AtStage(2, options: new() { NoAds = true });
        List<int> asked = [];

        for (var loss = 1; loss <= 12; loss++)
        {
            // Kept so that identity tells the two outcomes apart: another object means the stage
            // was restarted, the same one means that the player is being asked.
            var lost = game.Level;
            game.PlayMistake();
            game.Wait(1);
            // One second in, the wrong mark is fully opaque and the level has not been replaced
            // yet.
            Assert.Equal((lost, true, 1), (game.Level, game.Manager.imgWrong!.IsShown, game.Manager.imgWrong.Alpha));
            game.Wait(1.1f);
            Assert.False(game.Manager.imgWrong.IsShown);
            Assert.Equal(game.Level == lost, game.Manager.GetUIActive(UIName.UITryAgain));
            if (game.Level != lost)
                continue;
            asked.Add(loss);
            // Answering brings the next level, without which the following loss could not be
            // played.
            game.Tap("btnTryAgain");
            game.Wait(1);
        }

        // Losses 1 to 6 restart, 7 asks, 8 to 11 restart and 12 asks.
        Assert.Equal([7, 12], asked);
        Assert.Equal(12, game.PlayedClips.Count(clip => clip.Name.EndsWith("FaildSound")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    [InlineData(2)]
    public void Leaving_just_after_a_loss_calls_off_the_restart(int? forStage)
    {
        using var game = TestGame.AtStage(2);
        game.PlayMistake();

        game.Tap("btnHome");
        if (forStage is { } stage)
            game.Manager.OpenLevel(stage);
        var chosen = game.Manager.CurrentLevel;
        game.Wait(3);

        // Compared by reference, so a late restart is caught even when the player has reopened the
        // same stage 2.
        Assert.Same(chosen, game.Manager.CurrentLevel);
        Assert.Equal(forStage is not null, game.Manager.GetUIActive(UIName.UIMain));
    }

    [Fact]
    public void Passing_the_last_stage_unlocks_no_further_and_leads_home()
    {
        using var game = TestGame.AtStage(100, options: new() { NoAds = true });

        // Reports the win directly instead of playing the solution.
        game.Manager.GetImgCorrect(Vector2.Zero, 2);
        game.Wait(2.1f);

        // Stage 100 counts as passed, but the unlocked number stays at 100 and does not become
        // 101.
        Assert.Equal((100, 100), (game.Record.PassHightestZanduLevel, game.Record.UnlockHightestZanduLevel));
        Assert.Equal([UIName.UIHome], game.Manager.uis.Keys.Where(game.Manager.GetUIActive));
    }

    [Fact]
    public void A_stage_that_does_not_exist_leads_home()
    {
        using var game = TestGame.AtStage(1);

        game.Manager.OpenLevel(101);

        Assert.Equal([UIName.UIHome], game.Manager.uis.Keys.Where(game.Manager.GetUIActive));
    }

    [Fact]
    public void A_stage_opens_and_is_won_when_nothing_can_be_saved()
    {
        using var game = TestGame.AtStage(1);
        game.Step();
        // A folder under this name makes the save fail, while play has to go on.
        var inTheWay = Directory.CreateDirectory(DataPath.PlayerDataFilePath + ".new");

        game.PlaySolution();
        game.WaitUntil(() => game.Manager.GetUIActive(UIName.UILevelPass));
        game.Wait(1);
        game.Tap("btnNext");

        Assert.IsType<UIZanduLevel6>(game.Level);
        // Several saves may fail, so only the distinct text before the colon is compared.
        Assert.Equal(["Could not save PlayerData.txt"], game.TakeErrors().Select(error => error.Message.Split(':')[0]).Distinct());
        inTheWay.Delete();
        // With the folder gone, the progress held in memory does reach the disk and is there on
        // the next launch.
        Assert.Equal(2, game.Restart().Record.UnlockHightestZanduLevel);
    }

    private static IEnumerable<string> StageEvents(TestGame game) =>
        game.Events.Where(line => line.Contains("level", StringComparison.OrdinalIgnoreCase));
}
