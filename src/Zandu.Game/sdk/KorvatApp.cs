/*
 * Forwards the game's SDK calls to the current Host, turning records into JSON and enums into
 * numbers or text on the way. Without a host, calls that return nothing are dropped and the checks
 * return false, so callers need no null test, but they must not count on a listener being run.
 * Results come back only through the listeners, possibly on another thread; Purchase, for one,
 * passes its grant to EventManager.Dispatch for that reason.
 */
using Newtonsoft.Json;

namespace KorvatSDK;

/// <summary>The game's only door to the SDK: attribution, analytics, ads, purchases, login and review.</summary>
public class KorvatApp
{
    /// <summary>Where the calls go. In a run without a host they do nothing, and every check says no.</summary>
    public static IKorvatHost? Host
    {
        // Reads and writes both go through the Connection that PerRun holds, so a host set once
        // serves all the calls below.
        get => PerRun<Connection>.Value.Host;
        set => PerRun<Connection>.Value.Host = value;
    }

    public static void GetInitState(SDKCallbackListener listener)
    {
        Host?.GetInitState(listener);
        // Logged with or without a host, so this line does not prove that the call was delivered.
        Log.Info("KorvatApp_GetInitState ");
    }

    public static void Init(KorvatConfig config, SDKCallbackListener listener) => InitWith(config, listener);

    public static void InitByMAX(KorvatConfigMAX config, SDKCallbackListener listener) => InitWith(config, listener);

    public static void InitByIS(KorvatConfigIS config, SDKCallbackListener listener) => InitWith(config, listener);

    /// <summary>
    /// The other level methods end here. The value is sent as its text, so renaming an EventValue
    /// member would change what is reported.
    /// </summary>
    public static void LevelEvent(string name, EventValue value) => Host?.Event("LEVEL", name, value.ToString());

    /// <summary>
    /// Numbers are joined to the name with bars: "Stage" with 3 becomes "Stage|3". A bar within the
    /// name would blur the parts.
    /// </summary>
    public static void LevelEvent(string levelName, EventValue value, int data1) => LevelEvent($"{levelName}|{data1}", value);

    public static void LevelEvent(string levelName, EventValue value, int data1, int data2) =>
        LevelEvent($"{levelName}|{data1}|{data2}", value);

    /// <summary>
    /// The first number is fixed at 0 and the second tells a first entry: "Stage" becomes
    /// "Stage|0|1" the first time and "Stage|0|0" later.
    /// </summary>
    public static void LevelEnter(string levelName, bool isfirst) => LevelEvent(levelName, EventValue.ENTER, 0, isfirst ? 1 : 0);

    public static void LevelPass(string levelName) => LevelEvent(levelName, EventValue.PASS);

    public static void LevelPass(string levelName, int data1) => LevelEvent(levelName, EventValue.PASS, data1);

    public static void CustomEvent(string name, string value) => Host?.Event("CUSTOM", name, value);

    public static void ShowRewardVideoAd(string eventKey, OnRewardListener listener) => Host?.ShowRewardVideoAd(eventKey, listener);

    public static bool RewardAdIsReady(string eventKey) => Host?.RewardAdIsReady(eventKey) ?? false;

    public static void ShowInterstitialAd(string eventKey, OnIntersListener listener) =>
        Host?.ShowInterstitialAd(eventKey, listener);

    /// <summary>
    /// Uses the host's overload with the safe flag set. InterstitialSafeIsReady asks with the same
    /// flag, so the two belong together, as do the two plain methods.
    /// </summary>
    public static void ShowInterstitialSafeAd(string eventKey, OnIntersListener listener) =>
        Host?.ShowInterstitialAd(eventKey, true, listener);

    public static bool InterstitialIsReady(string eventKey) => Host?.InterstitialIsReady(eventKey) ?? false;

    public static bool InterstitialSafeIsReady(string eventKey) => Host?.InterstitialIsReady(eventKey, true) ?? false;

    public static void ShowOpenAd() => Host?.ShowOpenAd();

    public static void LoadOpenAd() => Host?.LoadOpenAd();

    public static void CreateBanner(int width, int height, bool isbottom, int margin, int left) =>
        Host?.CreateBanner(width, height, isbottom, margin, left);

    public static void ClearBanner() => Host?.ClearBanner();

    public static void showMediationDebugger() => Host?.showMediationDebugger();

    /// <summary>
    /// With no host the order is not even serialised, and neither outcome of the listener is
    /// reported.
    /// </summary>
    public static void Pay(Order order, OnPayListener listener) => Host?.Pay(JsonConvert.SerializeObject(order), listener);

    public static bool CanPay() => Host?.CanPay() ?? false;

    /// <summary>The host has no such query: the listener is never run.</summary>
    public static void GetPurchased(string pid, OnGetPurchasedListener listener) { }

    public static void AppReview() => Host?.GGAppReview();

    public static void Login(bool canClose, OnLoginListener listener) => Host?.Login(canClose, listener);

    public static void GuestLogin(OnLoginListener listener) => Host?.GuestLogin(listener);

    public static bool CheckLogin() => Host?.CheckLogin() ?? false;

    public static void Logout() => Host?.Logout();

    public static void Cashout(CashOutData data, int gold, int days, int watch, double amount, CashoutCallbackListener listener)
    {
        Host?.CashOut(JsonConvert.SerializeObject(data), gold, days, watch, amount, listener);
        Log.Info("KorvatApp_CashOut: " + amount);
    }

    public static void GetGoldCashOut(GetGoldCashOutListener listener) => Host?.GetGoldCashOut(listener);

    /// <summary>
    /// The enum crosses to the host as its number, so the values of CashoutType are part of the
    /// contract and must not be renumbered; the same holds for OfferWallType below.
    /// </summary>
    public static void PostCashOut(string account, string name, string email, CashoutType cashouttype, double amount) =>
        Host?.PostCashOut(account, name, email, (int)cashouttype, amount);

    public static void ShowOfferwall(OfferWallType ty, OnOfferwallListener listener) => Host?.ShowOfferwall((int)ty, listener);

    public static void GetOfferwall(OfferWallType ty, OnGetOfferwallListener listener) => Host?.GetOfferwall((int)ty, listener);

    public static void Vibrator(long[] longArray) => Host?.Vibrator(longArray);

    /// <summary>The local time in ticks, followed by one to four random digits.</summary>
    public static string GenerateOrderNo() => $"{TimeZoneInfo.ConvertTime(Clock.UtcNow, Clock.Zone).Ticks}{Dice.Range(0, 9999)}";

    /// <summary>The country of the device's locale ("US" for en_US.UTF-8), or the empty text if it names none.</summary>
    public static string GetLocale() =>
        Device.Facts.Locale.Split('.', '@')[0].Split('_', '-').Skip(1).FirstOrDefault(part => part.Length is 2 or 3) ?? "";

    /// <summary>
    /// Shared by the three Init methods. The parameter is a plain object, yet the JSON holds the
    /// members of the actual config class, because the serialiser goes by the runtime type.
    /// </summary>
    private static void InitWith(object config, SDKCallbackListener listener)
    {
        Host?.init(JsonConvert.SerializeObject(config), listener);
        // The log gets the masked form, while the host gets the full config; logging the JSON
        // instead would write out what Masked hides.
        Log.Info("KorvatApp_Init: " + ManualInit.Masked(config));
    }

    /// <summary>
    /// Being private, this type gives KorvatApp a PerRun slot that no other class can name.
    /// </summary>
    private sealed class Connection
    {
        public IKorvatHost? Host;
    }
}
