/*
 * Runs the caller's handler when an interstitial ad closes, then logs it; the static iOS entry
 * does the same for the listener made last.
 */
namespace KorvatSDK;

/// <summary>An interstitial ad has closed.</summary>
public sealed class OnIntersListener(OnIntersListener.ResultDelegate? result)
    : RememberedListener<OnIntersListener>("OnInterstitialListener")
{
    public delegate void ResultDelegate();
    public delegate void delKorvatInters();

    public event ResultDelegate? result = result;

    public void onClosed()
    {
        result?.Invoke();
        Log.Info("OnIntersListener_onClosed ");
    }

    public static void onIosResult() => Addressee()?.onClosed();
}
