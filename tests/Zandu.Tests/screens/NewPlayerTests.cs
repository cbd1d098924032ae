namespace Zandu.Tests;

public class NewPlayerTests
{
    [Fact]
    public void A_new_player_wins_earns_spends_buys_and_finds_it_all_there_at_the_next_start()
    {
        using var game = new TestGame();
        game.AssertPlaying(stage: 1);

        game.Win();
        game.WatchAd("UILevelPass/Content/BG/btnAd");
        Assert.Equal("75", game.Label("UILevelPass/btnBrainpower/txtBrainpower"));
        game.Press("btnNext");
        game.AssertPlaying(stage: 2);
        Assert.Equal("Level2", game.Label("UIMain/BG/Top/txtLevel"));

        game.Press("btnToken");
        game.WatchAd("UIToken/BG/btnAd");
        game.Press("UIToken/BG/btnClose", "btnTips");
        Assert.True(game.Level.hint!.IsShown);
        Assert.Equal(75, game.Record.brainPower);

        game.Press("btnStageChoose");
        game.PickStage(1);
        game.Press("Bottom/btnSkip");
        game.WatchAd("UISKip/BG/btnAd");
        game.Press("UISKip/BG/btnSkip");
        game.AssertPlaying(stage: 2);

        game.Press("btnStageChoose");
        game.PickStage(2);
        game.Press("btnCloseAd");
        game.AssertPlaying(stage: 2);

        game.Win();
        game.Press("btnNoAds", "UIVip/BG/btnBuy", "btnConfirm");
        Assert.False(game.Find("btnNoAds").IsShown);
        Assert.Equal("125", game.Label("UILevelPass/btnBrainpower/txtBrainpower"));
        game.Press("UILevelPass/btnHome", "btnSetting", "toggleMusic", "dropdownLanguage", "Option8");
        var start = game.Label("UIHome/Bg/btnStart");
        Assert.NotEqual("Start Playing", start);

        // The settings are still open, so only quitting saves the language.
        var next = game.Restart();
        var record = next.Record;
        Assert.Equal((3, 125, true), (record.UnlockHightestZanduLevel, record.brainPower, record.isVip));
        Assert.Equal(1, record.SuccessiveIntAdsTimes);
        Assert.Equal(start, next.Label("UIHome/Bg/btnStart"));
        Assert.False(next.IsMusicOn());
        Assert.Single(next.Events, "CUSTOM Language DE");
        Assert.Single(next.Events, "CUSTOM F_GameStart 1");
    }

    [Fact]
    public void Closing_the_window_before_start_up_leaves_the_saved_record_alone()
    {
        using var game = TestGame.AtHome(record => record.brainPower = 500);

        var next = game.Restart(meanwhile: () =>
        {
            var starting = World.Current;
            using (new TestWorld(folder: game.Folder) { KeepsFolder = true })
                GameStart.LoadFirstScene();
            starting.MakeCurrent();
        });

        Assert.Equal(500, next.Record.brainPower);
    }
}
