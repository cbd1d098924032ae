/*
 * Routes a login answer to one of two handlers, success or failure. Each outcome has its own
 * instance method, while iOS has one static entry that picks between them by the code and uses the
 * listener made last.
 */
namespace KorvatSDK;

/// <summary>A login succeeded, or failed.</summary>
public sealed class OnLoginListener(OnLoginListener.onSuccessDel? sucessCallback, OnLoginListener.onFailDel? failCallback)
    : RememberedListener<OnLoginListener>("OnLoginCallback")
{
    public delegate void onSuccessDel(int code, string uid);
    public delegate void onFailDel(int code, string error);
    public delegate void delKorvatLogin(int code, string uid);

    public event onSuccessDel? callbackOnSucess = sucessCallback;
    public event onFailDel? callbackOnFail = failCallback;

    public void onSuccess(int code, string uid)
    {
        callbackOnSucess?.Invoke(code, uid);
        Log.Info("OnLoginListener_onSuccess ");
    }

    public void onFail(int code, string error)
    {
        callbackOnFail?.Invoke(code, error);
        Log.Info("OnLoginListener_onFail ");
    }

    public static void onIosResult(int code, string uid)
    {
        // The user id becomes the account's password, so it stays out of the log.
        Log.Info("onIosResult : " + code);
        // Code 1 is success; with any other, such as 0, the second argument is passed on as the
        // error text, not as a user id.
        if (code == 1)
            Addressee()?.onSuccess(code, uid);
        else
            Addressee()?.onFail(code, uid);
    }
}
