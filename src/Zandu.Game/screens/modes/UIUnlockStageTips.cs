namespace Zandu.Game;

/// <summary>Offers an ad for a stage. The ad is counted, and nothing is unlocked.</summary>
public sealed class UIUnlockStageTips : MenuScreen
{
    public required Text txtTitle, txtTips, txtUnlock;
    public required Button btnUnlock;

    protected override void OnStart() => OnPress(btnUnlock, () => new RewardedAd(SDKCustomEventName.UnlockStageAd).Show(Close));

    protected override void OnOpenUI()
    {
        txtTitle.Value = Say(TextKey.Hints);
        txtTips.Value = Say(TextKey.ZanduMode);
        TrySay(txtUnlock, TextKey.UnlockStage);
    }
}
