namespace Zandu.Game;

/// <summary>Shown after too many losses. Its one button restarts the stage, after an interstitial unless the player is VIP.</summary>
public sealed class UITryAgain : MenuScreen
{
    public required Text txtTitle, txtTips, txtTryAgain;
    public required Button btnTryAgain;

    public void CloseUI() => DoCloseUI(Manager.RestartLevel);

    protected override void OnStart() => OnPress(btnTryAgain, Retry);

    protected override void OnOpenUI()
    {
        Manager.HidePopUps(except: this);
        txtTitle.Value = Say(TextKey.TryAgainTitle);
        txtTips.Value = Say(TextKey.FailedTooOften);
        txtTryAgain.Value = Say(TextKey.Retry);
    }

    private void Retry()
    {
        if (Record.isVip)
        {
            CloseUI();
            return;
        }

        Record.SuccessiveNoAdsStages += 1;
        KorvatApp.CustomEvent(SDKCustomEventName.TryAgainIntAd, "1");
        new Interstitial(SDKCustomEventName.TryAgainIntAd, this, CloseUI) { NeedsHostShown = true }.ShowOrGoOnOnline();
    }
}
