/*
 * Tells the caller how a purchase ended, through one handler for payment and one for errors. On
 * iOS both outcomes arrive at a single static entry, which tells them apart by the order code and
 * uses the listener made last.
 */
namespace KorvatSDK;

/// <summary>A purchase was paid, or failed.</summary>
public sealed class OnPayListener(OnPayListener.onPayedDelegate? onPayed, OnPayListener.onErrorDelegate? onError)
    : RememberedListener<OnPayListener>("OnPayListener")
{
    public delegate void onPayedDelegate(string orderCode, string productId);
    public delegate void onErrorDelegate(int errorCode, string errorMsg);
    public delegate void delKorvatPay(string orderCode, string productId);

    public event onPayedDelegate? callbackOnPayed = onPayed;
    public event onErrorDelegate? callbackOnError = onError;

    public void onPayed(string orderCode, string productId)
    {
        callbackOnPayed?.Invoke(orderCode, productId);
        Log.Info("OnPayListener_onPayed ");
    }

    public void onError(int errorCode, string errorMsg)
    {
        callbackOnError?.Invoke(errorCode, errorMsg);
        Log.Info("OnPayListener_onError ");
    }

    public static void onIosResult(string orderCode, string productId)
    {
        Log.Info("onIosResult_onPayed : " + orderCode);
        // The text "-2" in place of an order code marks a failure, and the second argument then
        // goes on as the error message.
        if (orderCode == "-2")
            Addressee()?.onError(-2, productId);
        else
            Addressee()?.onPayed(orderCode, productId);
    }
}
