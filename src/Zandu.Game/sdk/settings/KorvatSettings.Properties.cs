/*
 * Gives static access to the run's one settings object. Each getter and setter goes through
 * Instance, so the first use of one may read the settings file or fall back to the defaults.
 * Change compares the old value with the new, stores the new one and then runs the registered
 * callbacks, which therefore read the new value. Setters change the object in memory and do not
 * write the file.
 */
namespace KorvatSDK;

// A setter that goes through Change tells the change callbacks; the others are silent.
public sealed partial class KorvatSettings
{
    /// <summary>
    /// Moving this index also changes what AppId and ClientToken return, since they look up their
    /// entry on each read.
    /// </summary>
    public static int SelectedAndroidAppIndex
    {
        get => Instance.selectedAndroidAppIndex;
        // The field goes by reference so that Change can both compare and store it: 0 over 0
        // returns at once, while 1 over 0 is stored and then announced.
        set => Change(ref Instance.selectedAndroidAppIndex, value);
    }
    public static int SelectedIOSAppIndex
    {
        get => Instance.selectedIOSAppIndex;
        set => Change(ref Instance.selectedIOSAppIndex, value);
    }
    /// <summary>
    /// Null is allowed, and null over null counts as no change.
    /// </summary>
    public static string? GoogleClientId { get => Instance.ggclientId; set => Change(ref Instance.ggclientId, value); }
    /// <summary>
    /// Lists compare by reference. A new list with the same entries still runs the callbacks, while
    /// adding to the list that the getter returned runs none.
    /// </summary>
    public static List<string> ClientTokens { get => Instance.clientTokens; set => Change(ref Instance.clientTokens, value); }
    /// <summary>
    /// AppId copes with a null or short list by returning empty text after a warning, and it trims
    /// the chosen entry on reading, so the stored text may carry spaces.
    /// </summary>
    public static List<string> AppIds { get => Instance.appIds; set => Change(ref Instance.appIds, value); }
    public static List<string> AppLabels { get => Instance.appLabels; set => Change(ref Instance.appLabels, value); }
    /// <summary>
    /// Callbacks run before the setter returns. If one throws, the new value stays stored and the
    /// callbacks after it are not run.
    /// </summary>
    public static bool Cookie { get => Instance.cookie; set => Change(ref Instance.cookie, value); }
    public static bool Logging { get => Instance.logging; set => Change(ref Instance.logging, value); }
    public static bool Status { get => Instance.status; set => Change(ref Instance.status, value); }
    public static bool Xfbml { get => Instance.xfbml; set => Change(ref Instance.xfbml, value); }
    public static bool FrictionlessRequests
    {
        get => Instance.frictionlessRequests;
        set => Change(ref Instance.frictionlessRequests, value);
    }
    public static string AndroidKeystorePath
    {
        get => Instance.androidKeystorePath;
        set => Change(ref Instance.androidKeystorePath, value);
    }
    public static string IosURLSuffix { get => Instance.iosURLSuffix; set => Change(ref Instance.iosURLSuffix, value); }
    /// <summary>
    /// Replacing the outer list is announced; editing the Schemes of an entry inside it is not.
    /// </summary>
    public static List<UrlSchemes> AppLinkSchemes
    {
        get => Instance.appLinkSchemes;
        set => Change(ref Instance.appLinkSchemes, value);
    }
    public static string UploadAccessToken
    {
        get => Instance.uploadAccessToken;
        set => Change(ref Instance.uploadAccessToken, value);
    }
    public static bool AutoLogAppEventsEnabled
    {
        get => Instance.autoLogAppEventsEnabled;
        set => Change(ref Instance.autoLogAppEventsEnabled, value);
    }
    public static bool AdvertiserIDCollectionEnabled
    {
        get => Instance.advertiserIDCollectionEnabled;
        set => Change(ref Instance.advertiserIDCollectionEnabled, value);
    }
    /// <summary>
    /// Strings compare by content and case, so "abc" over "abc" is silent and "ABC" over "abc" is
    /// announced.
    /// </summary>
    public static string AndAdjustToken { get => Instance.andAdjustToken; set => Change(ref Instance.andAdjustToken, value); }
    /// <summary>
    /// This setter and the next five store without comparing and run no callback, so code that
    /// caches one of these values must read it again to see a change.
    /// </summary>
    public static string AndEventAdvToken { get => Instance.andEventAdvToken; set => Instance.andEventAdvToken = value; }
    public static string AndEventActiveToken { get => Instance.andEventActiveToken; set => Instance.andEventActiveToken = value; }
    /// <summary>
    /// The KorvatConfigIS constructor without arguments reads this value, so it has to be set
    /// before the config is made.
    /// </summary>
    public static string AndAppkey { get => Instance.andAppkey; set => Instance.andAppkey = value; }
    public static string AndRewordVideo { get => Instance.andRewordVideo; set => Instance.andRewordVideo = value; }
    public static string AndIntersVideo { get => Instance.andIntersVideo; set => Instance.andIntersVideo = value; }
    public static string AndBanner { get => Instance.andBanner; set => Instance.andBanner = value; }
    public static bool AndFCM { get => Instance.andFCM; set => Change(ref Instance.andFCM, value); }
    /// <summary>
    /// The field behind this is andtapjoy_sdkKey, and the settings file uses that name, not the
    /// property's.
    /// </summary>
    public static string AndTapjoykey { get => Instance.andtapjoy_sdkKey; set => Change(ref Instance.andtapjoy_sdkKey, value); }
    public static string IOSAdjustToken { get => Instance.iosAdjustToken; set => Change(ref Instance.iosAdjustToken, value); }
    public static string IOSEventAdvToken
    {
        get => Instance.iosEventAdvToken;
        set => Change(ref Instance.iosEventAdvToken, value);
    }
    public static string IOSEventActiveToken
    {
        get => Instance.iosEventActiveToken;
        set => Change(ref Instance.iosEventActiveToken, value);
    }
    /// <summary>
    /// Unlike AndAppkey, this one runs the callbacks when it changes.
    /// </summary>
    public static string IOSAppkey { get => Instance.iosAppkey; set => Change(ref Instance.iosAppkey, value); }
    public static string IOSRewordVideo { get => Instance.iosRewordVideo; set => Change(ref Instance.iosRewordVideo, value); }
    public static string IOSIntersVideo { get => Instance.iosIntersVideo; set => Change(ref Instance.iosIntersVideo, value); }
    public static string IOSBanner { get => Instance.iosBanner; set => Change(ref Instance.iosBanner, value); }
    public static string IOSTapjoykey { get => Instance.iosTapjoykey; set => Change(ref Instance.iosTapjoykey, value); }
    public static bool IOSInAppPurchase { get => Instance.iosInAppPurchase; set => Change(ref Instance.iosInAppPurchase, value); }
    public static bool IOSSignInWithApple
    {
        get => Instance.iosSignInWithApple;
        set => Change(ref Instance.iosSignInWithApple, value);
    }
    public static string AndAdmobOpenAdId
    {
        get => Instance.andAdmobOpenAdId;
        set => Change(ref Instance.andAdmobOpenAdId, value);
    }
    /// <summary>
    /// True unless the file or a caller says otherwise, so a KorvatConfigIS made without arguments
    /// has auto-open on by default.
    /// </summary>
    public static bool AndAdmobIsAutoOpenAd
    {
        get => Instance.andAdmobIsAutoOpenAd;
        set => Change(ref Instance.andAdmobIsAutoOpenAd, value);
    }
    /// <summary>
    /// Each setter announces its own change. Setting this id and then the switch below may run the
    /// callbacks twice, and the first run still sees the old switch.
    /// </summary>
    public static string IOSAdmobOpenAdId
    {
        get => Instance.iosAdmobOpenAdId;
        set => Change(ref Instance.iosAdmobOpenAdId, value);
    }
    public static bool IOSAdmobIsAutoOpenAd
    {
        get => Instance.iosAdmobIsAutoOpenAd;
        set => Change(ref Instance.iosAdmobIsAutoOpenAd, value);
    }
}
