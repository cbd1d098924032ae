/*
 * Passes a yes-or-no cash-out answer to the handler given at construction; a native iOS answer
 * enters through the static method and goes to the listener made last.
 */
namespace KorvatSDK;

/// <summary>Whether a cash-out went through.</summary>
public sealed class CashoutCallbackListener(CashoutCallbackListener.ResultDelegate? result)
    : RememberedListener<CashoutCallbackListener>("KorvatCashoutListener")
{
    public delegate void ResultDelegate(bool isok);
    public delegate void delKorvatCashout(bool isok);

    public event ResultDelegate? result = result;

    public void onResult(bool isok)
    {
        result?.Invoke(isok);
        Log.Info("CashoutCallbackListener_onResult: isok=" + isok);
    }

    public static void onIosResult(bool isok) => Addressee()?.onResult(isok);
}
