namespace KorvatSDK;

/// <summary>
/// What stands behind <see cref="KorvatApp"/>: the methods of the native class com.korvat.sdk.KorvatHost. Records come as
/// JSON. <see cref="Event"/> is called from any thread, the rest from the main loop; listeners may be run on any thread.
/// </summary>
public interface IKorvatHost
{
    void GetInitState(SDKCallbackListener listener);
    void init(string config, SDKCallbackListener listener);
    void Event(string kind, string name, string value);

    void ShowRewardVideoAd(string eventKey, OnRewardListener listener);
    bool RewardAdIsReady(string eventKey);
    void ShowInterstitialAd(string eventKey, OnIntersListener listener);
    void ShowInterstitialAd(string eventKey, bool safe, OnIntersListener listener);
    bool InterstitialIsReady(string eventKey);
    bool InterstitialIsReady(string eventKey, bool safe);
    void ShowOpenAd();
    void LoadOpenAd();
    void CreateBanner(int width, int height, bool isbottom, int margin, int left);
    void ClearBanner();
    void showMediationDebugger();

    void Pay(string order, OnPayListener listener);
    bool CanPay();
    void GGAppReview();

    void Login(bool canClose, OnLoginListener listener);
    void GuestLogin(OnLoginListener listener);
    bool CheckLogin();
    void Logout();

    void CashOut(string data, int gold, int days, int watch, double amount, CashoutCallbackListener listener);
    void GetGoldCashOut(GetGoldCashOutListener listener);
    void PostCashOut(string account, string name, string email, int cashouttype, double amount);
    void ShowOfferwall(int type, OnOfferwallListener listener);
    void GetOfferwall(int type, OnGetOfferwallListener listener);
    void Vibrator(long[] pattern);
}
