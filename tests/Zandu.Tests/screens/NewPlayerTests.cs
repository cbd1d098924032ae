/*
 * Follows one player through a whole career and across a restart, then checks that an aborted
 * start does no harm. The first test is a single chain: each balance, stage and event depends on
 * the steps before it, so a step added early changes the numbers later. Restart ends the running
 * game and starts another on the same saved data.
 */
namespace Zandu.Tests;

public class NewPlayerTests
{
    [Fact]
    public void A_new_player_wins_earns_spends_buys_and_finds_it_all_there_at_the_next_start()
    {
        using var game = new TestGame();
        game.AssertPlaying(stage: 1);

        game.Win();
        game.Press("btnNext");
        game.AssertPlaying(stage: 2);

        // The first interstitial comes after the second stage.
        game.Win();
        game.Press("btnNext");
        Assert.Equal(2, game.Manager.curLevel);
        Assert.Equal(["CUSTOM Interstitial-ready02L6 F-0", "CUSTOM F_AD_INT_Zandu_Pass02L6 1"],
            game.Events.Where(line => line.Contains("Interstitial-") || line.Contains("F_AD_INT")));
        game.Press("btnCloseAd");
        game.AssertPlaying(stage: 3);
        Assert.Equal("Level3", game.Label("UIMain/BG/Top/txtLevel"));

        game.Press("btnToken");
        game.WatchAd("UIToken/BG/btnAd");
        game.Press("UIToken/BG/btnClose", "btnTips");
        Assert.True(game.Level.hint!.IsShown);
        // The ad brought 50 tokens and the hint on stage 3 took them all.
        Assert.Equal(0, game.Record.brainPower);

        game.Press("Bottom/btnSkip");
        // A skip costs 100 and the balance is 0, so two ads of 50 are needed, which leaves 0
        // again.
        game.WatchAd("UISKip/BG/btnAd");
        game.WatchAd("UISKip/BG/btnAd");
        game.Press("UISKip/BG/btnSkip");
        game.AssertPlaying(stage: 4);

        game.Press("btnStageChoose");
        game.Tap(game.StageButton(4));
        game.Win();
        game.WatchAd("UILevelPass/Content/BG/btnAd");
        game.Press("btnNoAds", "UIVip/BG/btnBuy", "btnConfirm");
        Assert.False(game.Find("btnNoAds").IsShown);
        // From a balance of 0, the ad on the pass screen brings 75 and the VIP purchase 100.
        Assert.Equal("175", game.Label("UILevelPass/btnBrainpower/txtBrainpower"));
        // Stage 4 is even and would bring an interstitial, but the player is a VIP by now.
        game.Press("btnNext");
        game.AssertPlaying(stage: 5);

        game.Press("UIMain/BG/Top/btnHome", "btnSetting", "toggleMusic", "dropdownLanguage", "Option8");
        var start = game.Label("UIHome/Bg/btnStart");
        Assert.NotEqual("Start Playing", start);

        // The settings are still open, so only quitting saves the language.
        var next = game.Restart();
        Assert.Equal(start, next.Label("UIHome/Bg/btnStart"));
        Assert.False(next.IsMusicOn());
        next.Press("btnStart");
        // Stage 6 is still locked, so this tap leaves the list open for the next pick.
        next.PickStage(6);
        next.PickStage(5);
        next.AssertPlaying(stage: 5);
        Assert.Equal(("175", "-25"), (next.Label("UIMain/BG/Top/btnBrainpower/txtBrainpower"), next.Label("txtTipsBrainPower")));
        // Still the one interstitial seen after stage 2.
        Assert.Equal(1, next.Record.SuccessiveIntAdsTimes);
        Assert.Single(next.Events, "CUSTOM Language DE");
        Assert.Single(next.Events, "CUSTOM F_GameStart 1");
    }

    [Fact]
    public void Closing_the_window_before_start_up_leaves_the_saved_record_alone()
    {
        using var game = TestGame.AtHome(record => record.brainPower = 500);

        var next = game.Restart(meanwhile: () =>
        {
            // The inner world becomes the current one, so the world being started is remembered
            // and put back before the restart goes on.
            var starting = World.Current;
            // Loads only the first scene and is then disposed of, like a window closed early. It
            // shares the game's folder, and KeepsFolder stops the disposal from removing the saved
            // files.
            using (new TestWorld(folder: game.Folder) { KeepsFolder = true })
                GameStart.LoadFirstScene();
            starting.MakeCurrent();
        });

        Assert.Equal(500, next.Record.brainPower);
    }
}
