/*
 * Offers two ways on: one button opens the VIP pop-up over this screen, the other asks for an
 * interstitial and closes the screen afterwards.
 */
namespace Zandu.Game;

/// <summary>The remove-ads prompt: buy VIP, or take the ad after all.</summary>
public sealed class UINoAdsTips : MenuScreen
{
    public required Text txtNoads, txtTips, txtSupport, txtNomoney;
    public required Button btnSupport, btnNomoney;

    protected override void OnStart()
    {
        OnPress(btnSupport, () => OpenPopUp(UIName.UIVip));
        OnPress(btnNomoney, AcceptAd);
    }

    protected override void OnOpenUI()
    {
        txtNoads.Value = Say(TextKey.RemoveAds);
        txtTips.Value = Say(TextKey.SupportPlea);
        txtSupport.Value = Say(TextKey.Support);
        txtNomoney.Value = Say(TextKey.NoMoney);
    }

    private void AcceptAd()
    {
        // Close is the continuation, so it runs once, when the ad closes or after four seconds;
        // with no ad ready it runs at once.
        if (KorvatApp.InterstitialIsReady(SDKCustomEventName.NoMoneyInt))
            new Interstitial(SDKCustomEventName.NoMoneyInt, this, Close).Show();
        else
            Close();
    }
}
