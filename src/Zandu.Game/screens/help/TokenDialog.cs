namespace Zandu.Game;

/// <summary>A dialog that offers the two ways to more tokens: an ad and the shop.</summary>
public abstract class TokenDialog : MenuScreen
{
    public required Text txtTitle, txtTipsCost, txtTip, txtShop;
    public required Button btnClose, btnAd, btnShop;

    /// <summary>The ad's click event and its placement, both without the level suffix.</summary>
    protected abstract (string Click, string Placement) AdNames { get; }

    /// <summary>The tokens that the ad gives.</summary>
    protected abstract double Reward { get; }

    protected override void OnStart()
    {
        OnPress(btnClose, Close);
        OnPress(btnAd, WatchAd);
        OnPress(btnShop, () =>
        {
            OpenPopUp(UIName.UIShop);
            Close();
        });
    }

    protected void ShowTexts(int titleKey, int messageKey, double amount)
    {
        txtTitle.Value = Say(titleKey);
        txtTipsCost.Value = $"X {amount}";
        txtTip.Value = Say(messageKey).Replace("$a", $"{amount}");
        txtShop.Value = Say(TextKey.Shop);
    }

    private void WatchAd()
    {
        var suffix = LevelSuffix.Current;
        new RewardedAd(AdNames.Placement + suffix)
        {
            ClickEvent = AdNames.Click + suffix,
            ReportsSuccess = true,
            NotReadyText = TextKey.AdNotFinished,
            Tokens = Reward,
        }.Show(() => Manager.ShowTips(Say(TextKey.GotTokens), 1));
    }
}
