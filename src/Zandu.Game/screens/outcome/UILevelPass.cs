/*
 * Reports a passed stage, offers the extras and moves the player on. OnOpenUI copies the manager's
 * current stage into lvId, and the stage events and the move to the next stage work from that
 * copy. Next goes through ShowIntAd in ordinary modes and through a rewarded ad in Special mode;
 * both routes lead to CloseUI, which opens the next stage or goes home. CloseSelf also takes the
 * ShowIntAd route, but waits for the network first.
 */
namespace Zandu.Game;

/// <summary>Shown after every won stage but the last.</summary>
public sealed class UILevelPass : MenuScreen
{
    private const int brainPower = 75;
    private const int FirstStageToAskForRating = 6;
    private const string ChannelWithAdsAfterEveryStage = "tapjoy";

    public required Button btnNoAds, btnBrainpower, btnHome, btnAd, btnNext, btnRestart;
    public required Text txtBrainpower, txtTitle, txtTips, txtAd, txtNext;
    public required Image imgAd;
    public required Particles FireSpray;

    private double lvId;

    /// <summary>Goes on to the next stage, by way of an interstitial when one is due.</summary>
    public void ShowIntAd()
    {
        if (Record.isVip)
        {
            CloseUI();
            return;
        }

        // Counted before the skip below, so it also grows on stages that end without an
        // interstitial; a VIP has already returned by here.
        Record.SuccessiveNoAdsStages += 1;
        // Outside that one channel odd stages skip the ad: 7 % 2 is 1 and goes straight on, 8 % 2
        // is 0 and reaches the interstitial.
        if (DataManager.Instance.chanel != ChannelWithAdsAfterEveryStage && lvId % 2 == 1)
        {
            CloseUI();
            return;
        }

        KorvatApp.CustomEvent(SDKCustomEventName.StageInterstitialReady + LevelSuffix.Of(lvId), DataManager.Instance.GetVer());
        new Interstitial(ForThisStage(SDKCustomEventName.IntZanduPass), this, CloseUI) { NeedsHostShown = true }.ShowOrGoOnOnline();
    }

    public void CloseUI()
    {
        KorvatApp.CustomEvent(ForThisStage(SDKCustomEventName.ZanduPass), "1");
        // The stage whose number equals the count is the last: with 40 stages, 39 opens 40, and 40
        // goes home.
        if (lvId < Manager.GetCurLevelConfigCount())
            Manager.OpenLevel(lvId + 1);
        else
            Manager.GoHome();
        Node.SetActive(false);
    }

    public void CloseSelf() => Manager.WhenOnline(ShowIntAd);

    protected override void OnStart()
    {
        Listen(EventName.OnPlayerDataChange, ShowRecord);
        OnPress(btnNext, Next);
        OnPress(btnAd, WatchAdForTokens);
        OnPress(btnNoAds, () => OpenPopUp(UIName.UIVip));
        OnPress(btnBrainpower, () => OpenPopUp(UIName.UIShop));
        OnPress(btnHome, GoHome);
        OnPress(btnRestart, Restart);
    }

    protected override void OnOpenUI()
    {
        // The arm can come home while a dialog is open, which would then be left over the next stage.
        Manager.HidePopUps(except: this);
        AudioManager.Instance.PlayAudio(SoundsEffect.Applaud);
        imgAd.Node.SetActive(Manager.curMode == GameMode.Special);
        FireSpray.Node.SetActive(true);
        FireSpray.Play();
        lvId = Manager.curLevel;
        txtNext.Value = Say(TextKey.NextLevel);
        txtTitle.Value = Say(TextKey.Congratulations);
        txtTips.Value = Say(TextKey.WellDone);
        txtAd.Value = $"+{brainPower}";
        ShowRecord();
        Node.After(AniTime, AskForRating);
    }

    private void ShowRecord()
    {
        btnNoAds.Node.SetActive(!Record.isVip);
        txtBrainpower.Value = Wallet.BalanceText;
    }

    private void AskForRating()
    {
        // The timer fires AniTime after opening, by which time the screen may no longer take
        // presses, so that is tested first.
        if (TakesPresses && lvId >= FirstStageToAskForRating && !DataManager.Instance.isOrganic && !Record.isAppReviewed)
            OpenPopUp(UIName.UIRate);
    }

    private void Next()
    {
        if (Manager.curMode != GameMode.Special)
        {
            ShowIntAd();
            return;
        }

        // Fixed before the ad starts, since lvId is a field that a later opening overwrites. The
        // unlock is recorded even if the screen has stopped taking presses; only the move onward
        // depends on that.
        var next = lvId + 1;
        new RewardedAd(SDKCustomEventName.SpecialPassAd).Show(() =>
        {
            if (!Record.UnlockHightestSpecialLevels.Contains(next))
                Record.UnlockHightestSpecialLevels.Add(next);
            if (TakesPresses)
                CloseUI();
        });
    }

    private static void WatchAdForTokens() =>
        new RewardedAd(SDKCustomEventName.PassAdSuccess)
        {
            ClickEvent = SDKCustomEventName.PassAdClick,
            ReportsSuccess = true,
            Tokens = brainPower,
        }.Show();

    private void GoHome()
    {
        Manager.LeaveStage();
        Manager.CloseUI(UIName.UIInterstitialAdsTip, isDestory: false);
        DoCloseUI(Manager.GoHome);
    }

    private void Restart()
    {
        Manager.OpenLevel(Manager.curLevel);
        Close();
    }

    private string ForThisStage(string pattern) =>
        pattern.Replace("[A]", UniversalTool.NumberFormat(lvId)).Replace("[B]", $"{ZanduConfig.list[lvId].Level}");
}
