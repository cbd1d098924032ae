/*
 * Holds a set of SDK keys and tokens given by the caller. The constructor first logs, as an error,
 * that the SDK now initialises itself at start, then copies its nine arguments into public fields
 * that stay writable.
 */
namespace KorvatSDK;

/// <summary>Keys for initialising the SDK by hand.</summary>
public sealed class KorvatConfig
{
    public string adjust_token = "";
    public string event_adv_token = "";
    public string event_active_token = "";
    public string topon_appid = "";
    public string topon_appkey = "";
    public string topon_rewordvideo = "";
    public string topon_interstitial = "";
    public string tapjoy_sdkkey = "";
    /// <summary>
    /// The constructor has no parameter for this one, so it stays empty until a caller sets it.
    /// </summary>
    public string tapjoy_offerwall = "";
    public string ironsource_appkey = "";

    public KorvatConfig(
        string adjust_token, string event_adv_token, string event_active_token, string topon_appid, string topon_appkey,
        string topon_rewordvideo, string topon_interstitial, string tapjoy_sdkkey, string ironsource_appkey)
    {
        ManualInit.LogNotNeeded();
        this.adjust_token = adjust_token;
        this.event_adv_token = event_adv_token;
        this.event_active_token = event_active_token;
        this.topon_appid = topon_appid;
        this.topon_appkey = topon_appkey;
        this.topon_rewordvideo = topon_rewordvideo;
        this.topon_interstitial = topon_interstitial;
        this.tapjoy_sdkkey = tapjoy_sdkkey;
        this.ironsource_appkey = ironsource_appkey;
    }
}
