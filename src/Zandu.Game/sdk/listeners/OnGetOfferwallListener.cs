/*
 * Hands the number of credits that the host reports to the caller's handler, then logs the call;
 * without a handler only the log line remains.
 */
namespace KorvatSDK;

/// <summary>The credits earned on the offerwall.</summary>
public sealed class OnGetOfferwallListener(OnGetOfferwallListener.CreditedDelegate? onCredited)
    : Listener("OnGetOfferwallListener")
{
    public delegate void CreditedDelegate(int credits);

    public event CreditedDelegate? callbackCredited = onCredited;

    public void onCredited(int credits)
    {
        callbackCredited?.Invoke(credits);
        Log.Info("OnGetOfferwallListener_onCredited ");
    }
}
