/*
 * Passes a yes-or-no purchase answer to the caller's handler and then logs it; on iOS the answer
 * enters through the static method, which finds the listener made last.
 */
namespace KorvatSDK;

/// <summary>Whether a product has been bought.</summary>
public sealed class OnGetPurchasedListener(OnGetPurchasedListener.ResultDelegate? result)
    : RememberedListener<OnGetPurchasedListener>("OnGetPurchasedListener")
{
    public delegate void ResultDelegate(bool isok);
    public delegate void delKorvatGetPurchased(bool isok);

    public event ResultDelegate? result = result;

    public void onResult(bool isok)
    {
        result?.Invoke(isok);
        Log.Info("GetPurchasedListener_onResult: isok=" + isok);
    }

    public static void onIosResult(bool isok) => Addressee()?.onResult(isok);
}
