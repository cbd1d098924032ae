/*
 * Runs the caller's handler, if there is one, when the host reports that the offerwall has closed.
 */
namespace KorvatSDK;

/// <summary>The offerwall has closed.</summary>
public sealed class OnOfferwallListener(OnOfferwallListener.ClosedDelegate? onClosed)
    : Listener("OnOfferwallListener")
{
    public delegate void ClosedDelegate();

    public event ClosedDelegate? callbackClosed = onClosed;

    public void onClosed() => callbackClosed?.Invoke();
}
