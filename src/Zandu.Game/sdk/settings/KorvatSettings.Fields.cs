/*
 * Declares the fields that the YAML settings file fills, each with the default that stands when
 * the file is absent or does not name it. YamlDotNet as set up in Parse refuses a key it cannot
 * match, so renaming a field makes a file with the old name fail as a whole, and Instance then
 * falls back to the defaults. The static properties of this class read and write many of these
 * fields on the run's one instance.
 */
namespace KorvatSDK;

// What the settings file holds, by these names.
public sealed partial class KorvatSettings
{
    /// <summary>
    /// Picks the entry of appIds and clientTokens that AppId and ClientToken return. An index
    /// outside a list gives empty text and a warning; with the default lists of one entry, only 0
    /// finds anything.
    /// </summary>
    public int selectedAndroidAppIndex;
    public int selectedIOSAppIndex;
    public string? ggclientId;
    public string? andfacebookappId;
    public string? iosfacebookappId;
    public List<string> clientTokens = [""];
    /// <summary>
    /// IsValidAppId refuses "0", so the default counts as no app id.
    /// </summary>
    public List<string> appIds = ["0"];
    public List<string> appLabels = ["App Name"];
    public bool cookie = true;
    public bool logging = true;
    public bool status = true;
    public bool xfbml;
    public bool frictionlessRequests = true;
    public string androidKeystorePath = "";
    public string iosURLSuffix = "";
    public List<UrlSchemes> appLinkSchemes = [new()];
    public string uploadAccessToken = "";
    public bool autoLogAppEventsEnabled = true;
    public bool advertiserIDCollectionEnabled = true;
    public string andAdjustToken = "";
    public string andEventAdvToken = "";
    public string andEventActiveToken = "";
    public string andAppkey = "";
    public string andRewordVideo = "";
    public string andIntersVideo = "";
    public string andBanner = "";
    public bool andFCM;
    public string andfacebook_placement_ids = "";
    public string andapplovin_sdk_key = "";
    public string andadcolony_appId = "";
    public string andadcolony_allZoneIds = "";
    public string andmintegral_appId = "";
    public string andmintegral_appKey = "";
    public string andpangle_app_id = "";
    public string andtapjoy_sdkKey = "";
    public string andvungle_appId = "";
    public string andinmobi_accountid = "";
    public string andadsnetwork_gameId = "";
    public string andironsource_applicationKey = "";
    public string andchartboost_appId = "";
    public string andchartboost_appSignature = "";
    public string andfyber_appID = "";
    public string andapplovin_rew = "";
    public string andapplovin_int = "";
    public string andAdmobAppId = "";
    public string iosAdjustToken = "";
    public string iosEventAdvToken = "";
    public string iosEventActiveToken = "";
    public string iosAppkey = "";
    public string iosRewordVideo = "";
    public string iosIntersVideo = "";
    public string iosBanner = "";
    public string iosTapjoykey = "";
    public bool iosInAppPurchase;
    public bool iosSignInWithApple;
    public string iosAdmobAppId = "";
    public string andAdmobOpenAdId = "";
    public bool andAdmobIsAutoOpenAd = true;
    public string iosapplovin_rew = "";
    public string iosapplovin_int = "";
    public string iosapplovin_sdk_key = "";
    public string iosAdmobOpenAdId = "";
    public bool iosAdmobIsAutoOpenAd = true;

    public sealed class UrlSchemes(List<string>? schemes)
    {
        /// <summary>
        /// A null argument becomes an empty list, so a new entry can be enumerated at once.
        /// </summary>
        public List<string> list = schemes ?? [];

        /// <summary>
        /// The deserializer needs a constructor without arguments to build the entries of
        /// appLinkSchemes.
        /// </summary>
        public UrlSchemes() : this(null) { }

        /// <summary>
        /// A second name for the same list, so a change through either shows in both.
        /// </summary>
        public List<string> Schemes { get => list; set => list = value; }
    }
}
