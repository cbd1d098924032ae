/*
 * Checks when an interstitial or the remove-ads prompt comes between stages, and what the player
 * can do meanwhile. Where timing matters, SlowHost.Attach swaps the host after the game is built
 * and before the press that requests an ad; the ad then stays open until the test calls onClosed.
 * The other tests use the game's own host. The last test applies the same idea to a lost network:
 * the chosen stage must wait and then open.
 */
namespace Zandu.Tests;

public class InterstitialTests
{
    private static readonly GameOptions AdsAfterEveryStage = new() { AdNetwork = "Tap Joy" };

    /// <summary>
    /// An ad follows stage 2 but not stage 1, unless the channel is Tap Joy; a VIP gets none even
    /// after stage 2.
    /// </summary>
    [Theory]
    [InlineData(1, null, false, 0)]
    [InlineData(2, null, false, 1)]
    [InlineData(2, null, true, 0)]
    [InlineData(1, "Tap Joy", false, 1)]
    public void Next_shows_an_ad_after_even_stages_or_on_one_channel_but_never_to_a_vip(int stage, string? network, bool vip, int ads)
    {
        using var game = TestGame.AtStage(stage, record => record.isVip = vip, new() { AdNetwork = network });
        var host = SlowHost.Attach(game);
        game.Win();

        game.Press("btnNext");

        Assert.Equal(ads, host.Interstitials.Count);
        // A pending ad holds the player on the stage just won: stage 2 with one ad stays 2, and
        // for a VIP becomes 3.
        Assert.Equal(stage + 1 - ads, game.Manager.curLevel);
    }

    /// <summary>
    /// The four presses take at least 1.6 seconds, which the subtraction of 2 roughly allows for.
    /// In the first row the ad closes while stage 1 is still current; in the second, stage 2 has
    /// already opened without waiting for it, and the late close must not open a stage again.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void The_next_stage_opens_once_whenever_the_ad_closes_and_whatever_is_pressed_meanwhile(int closesAfter)
    {
        using var game = TestGame.AtStage(1, options: AdsAfterEveryStage);
        var host = SlowHost.Attach(game);
        game.Win();

        game.Press("btnNext", "btnNext", "btnRestart", "UILevelPass/btnHome");
        Assert.False(game.IsMusicOn());
        Assert.Equal("Interstitial Ads will display within 3s", game.Label("UIInterstitialAdsTip/txtTips"));
        game.Wait(closesAfter - 2);
        Assert.Equal(closesAfter < 4 ? 1 : 2, game.Manager.curLevel);
        // Assert.Single also proves that the repeated presses requested no second ad.
        Assert.Single(host.Interstitials).onClosed();
        game.Wait(5);

        game.AssertPlaying(stage: 2);
        Assert.False(game.Shows(UIName.UIInterstitialAdsTip));
        Assert.True(game.IsMusicOn());
        Assert.Single(game.Events, "CUSTOM F_GP_Zandu_Pass01L1 1");
        Assert.Equal((0, 1, 1), (game.Record.SuccessiveNoAdsStages, game.Record.ShowAdsTotalTimes, game.Record.SuccessiveIntAdsTimes));
    }

    [Fact]
    public void Retry_after_too_many_losses_asks_for_one_ad_and_restarts_the_stage()
    {
        using var game = TestGame.AtStage(2, record => record.GrandTotalFaildTimes = 4);
        var host = SlowHost.Attach(game);
        // Kept for a comparison by reference: the stage number is 2 before and after, so only a
        // different level object proves the restart.
        var lost = game.Level;
        game.PlayMistake();
        game.Wait(0.5f);

        game.Press("btnTryAgain", "btnTryAgain");
        Assert.Single(host.Interstitials).onClosed();
        game.Step(2);
        // Pressed two frames after the ad closed, when the restart is under way; this must not
        // request another ad.
        game.Tap("btnTryAgain");
        game.Wait(1);

        Assert.Single(host.Interstitials);
        Assert.NotSame(lost, game.Level);
        game.AssertPlaying(stage: 2);
    }

    [Fact]
    public void A_screen_that_was_hidden_while_its_ad_hung_takes_presses_at_its_next_showing()
    {
        using var game = TestGame.AtStage(1, options: AdsAfterEveryStage);
        SlowHost.Attach(game);
        game.Win();
        game.Press("btnNext");
        // Hides the pass screen while its ad is pending. The ad is never closed here, so a wait
        // left over from it would make the screen ignore btnRestart below.
        game.Manager.HidePopUps();
        game.Wait(5);

        game.Manager.OpenUI(UIName.UILevelPass, isPopUI: true);
        game.Wait(0.4f);
        game.Press("btnRestart");

        game.AssertPlaying(stage: 1);
    }

    [Fact]
    public void The_first_stage_picked_from_the_list_is_free_of_an_ad_and_later_ones_are_not()
    {
        using var game = TestGame.AtHome(record => record.UnlockHightestZanduLevel = 2);
        game.Press("btnStart");
        game.PickStage(1);
        game.AssertPlaying(stage: 1);

        game.Press("btnStageChoose");
        game.PickStage(2);
        game.Press("btnCloseAd");

        game.AssertPlaying(stage: 2);
        // One matching line in the whole run means that stage 1, picked first, logged no ad.
        Assert.Equal("CUSTOM F_AD_INT_Enter_Zandu02L6 1", Assert.Single(game.Events, line => line.Contains("F_AD_INT")));
    }

    [Fact]
    public void The_remove_ads_prompt_replaces_one_ad_and_lies_over_the_next_stage()
    {
        // The channel would bring an ad after stage 1, but main level 25 and ten ads in a row, set
        // below, bring the prompt in its place.
        using var game = TestGame.AtStage(1, options: AdsAfterEveryStage);
        (game.Record.UnlockHightestLevel, game.Record.SuccessiveIntAdsTimes) = (25, 10);
        game.Win();

        game.Press("btnNext");
        Assert.Equal([UIName.UINoAdsTips], game.PopUps());
        Assert.True(game.OnDisk().NoAdsTipsOpend);
        game.Press("btnSupport", "UIVip/BG/btnClose");
        game.WatchAd("btnNomoney");

        // This also requires that no pop-up is left, so the prompt must have gone after its ad.
        game.AssertPlaying(stage: 2);
    }

    [Theory]
    [InlineData(1, 1, new[] { UIName.UIHome })]
    [InlineData(25, 0, new[] { UIName.UIHome, UIName.UINoAdsTips })]
    public void The_last_stage_leads_home_by_an_ad_or_the_prompt_even_for_a_vip(int mainLevel, int ads, string[] shown)
    {
        using var game = TestGame.AtStage(1, record => (record.isVip, record.UnlockHightestLevel) = (true, mainLevel));
        game.PlaySolution();
        // Makes the win count as the last stage without playing them all. The level is destroyed
        // under its own number before curLevel moves to the number of configured stages.
        game.Manager.DestroyLevelUI(1);
        game.Manager.curLevel = game.Manager.GetCurLevelConfigCount();

        game.Wait(7);

        Assert.Equal(shown, game.PopUps());
        Assert.False(game.Shows(UIName.UIMain));
        Assert.Equal(ads, game.Record.SuccessiveIntAdsTimes);
    }

    [Fact]
    public void Without_a_network_the_notice_holds_the_player_and_then_resumes()
    {
        using var game = TestGame.AtHome();
        game.IsOnline = false;
        game.Press("btnStart");

        game.PickStage(1);
        // Still offline, so this retry must leave both the list and the notice open. After the
        // connection returns, the same button opens stage 1 without a new pick.
        game.Press("btnTryAgain");
        Assert.Equal([UIName.UIStageList, UIName.UINoNetwork], game.PopUps());
        game.IsOnline = true;
        game.Press("btnTryAgain");

        game.AssertPlaying(stage: 1);
    }
}
