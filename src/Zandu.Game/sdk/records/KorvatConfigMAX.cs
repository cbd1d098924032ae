/*
 * Holds a set of SDK keys and ad ids copied from eight arguments; nothing is read from the
 * settings, so the caller supplies each value.
 */
namespace KorvatSDK;

/// <summary>Keys for <see cref="KorvatApp.InitByMAX"/>.</summary>
public sealed class KorvatConfigMAX
{
    public string adjust_token = "";
    public string event_adv_token = "";
    public string event_active_token = "";
    public string appkey = "";
    public string rewordvideo = "";
    public string interstitial = "";
    public string tapjoy_sdkkey = "";
    public string tapjoy_offerwall = "";
    public string ironsource_appkey = "";

    /// <summary>
    /// All eight are strings, so the compiler does not notice two arguments in the wrong order.
    /// </summary>
    public KorvatConfigMAX(
        string adjust_token, string event_adv_token, string event_active_token, string appkey, string rewordvideo,
        string interstitial, string tapjoy_sdkkey, string ironsource_appkey)
    {
        // Each parameter has its field's name; without "this." the line would assign the parameter
        // to itself and leave the field empty.
        this.adjust_token = adjust_token;
        this.event_adv_token = event_adv_token;
        this.event_active_token = event_active_token;
        this.appkey = appkey;
        this.rewordvideo = rewordvideo;
        this.interstitial = interstitial;
        this.tapjoy_sdkkey = tapjoy_sdkkey;
        this.ironsource_appkey = ironsource_appkey;
    }
}
