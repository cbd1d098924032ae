/*
 * Holds a set of SDK keys, taken from five arguments or, without arguments, from the Android
 * settings. The second constructor chains to the first, so both log that manual initialisation is
 * not needed. The ad ids and the auto-open switch are filled only by the second.
 */
namespace KorvatSDK;

/// <summary>Keys for <see cref="KorvatApp.InitByIS"/>.</summary>
public sealed class KorvatConfigIS
{
    public string adjust_token = "";
    public string event_adv_token = "";
    public string event_active_token = "";
    public string appkey = "";
    public string tapjoy_sdkkey = "";
    /// <summary>
    /// Neither constructor sets this one.
    /// </summary>
    public string tapjoy_offerwall = "";
    public string admob_openadid = "";
    public bool isAutoOpenAd;
    public string rewordvideo = "";
    public string interstitial = "";
    public string banner = "";

    public KorvatConfigIS(
        string adjust_token, string event_adv_token, string event_active_token, string appkey, string tapjoy_sdkkey)
    {
        ManualInit.LogNotNeeded();
        this.adjust_token = adjust_token;
        this.event_adv_token = event_adv_token;
        this.event_active_token = event_active_token;
        this.appkey = appkey;
        this.tapjoy_sdkkey = tapjoy_sdkkey;
    }

    /// <summary>Takes the Android values of the settings.</summary>
    public KorvatConfigIS() : this(
        KorvatSettings.AndAdjustToken, KorvatSettings.AndEventAdvToken, KorvatSettings.AndEventActiveToken,
        KorvatSettings.AndAppkey, KorvatSettings.AndTapjoykey)
    {
        // The chained constructor has already stored its five values. Values are copied once, so a
        // later change to the settings does not reach this object.
        admob_openadid = KorvatSettings.AndAdmobOpenAdId;
        isAutoOpenAd = KorvatSettings.AndAdmobIsAutoOpenAd;
        rewordvideo = KorvatSettings.AndRewordVideo;
        interstitial = KorvatSettings.AndIntersVideo;
        banner = KorvatSettings.AndBanner;
    }
}
