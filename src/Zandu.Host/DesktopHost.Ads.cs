/*
 * Fakes the ad side of the host with cards and a banner drawn on its own layer. Full-screen ads go
 * through ShowAd, which hands the listener to the callback thread once the card closes. The NoAds
 * option turns off both the ready checks and the showing.
 */
namespace Zandu.Host;

public sealed partial class DesktopHost
{
    private Node? banner;

    public bool RewardAdIsReady(string eventKey) => !options.NoAds;

    public bool InterstitialIsReady(string eventKey) => !options.NoAds;

    public bool InterstitialIsReady(string eventKey, bool safe) => InterstitialIsReady(eventKey);

    // Our own cards earn nothing.
    public void ShowRewardVideoAd(string eventKey, OnRewardListener listener) => ShowAd("RewardedAd", () => listener.onReward(0));

    public void ShowInterstitialAd(string eventKey, OnIntersListener listener) => ShowAd("InterstitialAd", listener.onClosed);

    public void ShowInterstitialAd(string eventKey, bool safe, OnIntersListener listener) => ShowInterstitialAd(eventKey, listener);

    public void ShowOpenAd() => ShowAd("OpenAd", null);

    public void LoadOpenAd() { }

    /// <summary>The banner always lies in the strip that the game keeps free at the top.</summary>
    public void CreateBanner(int width, int height, bool isbottom, int margin, int left)
    {
        if (options.NoAds || banner is not null)
            return;
        banner = Show("Banner");
        // At index 0 it comes before the layer's other children, so a card shown later is not
        // covered by it.
        banner.SetSiblingIndex(0);
    }

    public void ClearBanner()
    {
        banner?.Destroy();
        // CreateBanner does nothing while this is set, so it must be cleared before another banner
        // can appear.
        banner = null;
    }

    public void showMediationDebugger() => Log.Info("There is no ad mediation on the desktop.");

    private void ShowAd(string template, Action? listener)
    {
        // The listener is not called here, so a caller has to ask whether an ad is ready first.
        if (options.NoAds)
            return;
        var card = Show(template).Get<AdCard>();
        // Closed fires whether the card runs out or is closed by its button, so a reward ad
        // dismissed early still reports onReward(0).
        if (listener is not null)
            card.Closed += () => callbacks.Run(listener);
    }
}
