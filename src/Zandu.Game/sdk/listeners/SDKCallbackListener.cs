/*
 * Passes the SDK's start-up answer, four values in the order they arrive, to the caller's handler;
 * on iOS it enters through the static method and goes to the listener made last.
 */
namespace KorvatSDK;

/// <summary>The SDK is up, and says where the install came from.</summary>
public sealed class SDKCallbackListener(SDKCallbackListener.ResultDelegate? result)
    : RememberedListener<SDKCallbackListener>("KorvatHostListener")
{
    public delegate void ResultDelegate(string adid, bool is_organic, string network, string adgroup);
    public delegate void delKorvatInit(string adid, bool is_organic, string network, string adgroup);

    public event ResultDelegate? result = result;

    public void onResult(string adid, bool is_organic, string network, string adgroup)
    {
        result?.Invoke(adid, is_organic, network, adgroup);
        // Only the organic flag is logged; adid, network and adgroup stay out of the log.
        Log.Info("SDKCallbackListener_onResult: is_organic=" + is_organic);
    }

    public static void onIosResult(string adid, bool is_organic, string network, string adgroup) =>
        Addressee()?.onResult(adid, is_organic, network, adgroup);
}
