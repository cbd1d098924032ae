/*
 * Blocks play with a notice whose one button tests the network again: when it is back the stored
 * callback runs and the notice hides, otherwise the notice is opened anew.
 */
namespace Zandu.Game;

/// <summary>Holds the player until the network is back, and then resumes what was interrupted.</summary>
public sealed class UINoNetwork : MenuScreen
{
    public required Text txtTitle, txtTips, txtTryAgain;
    public required Button btnTryAgain;

    private Action? callBack;

    public void SetCallback(Action? callback) => callBack = callback;

    protected override void OnStart() => OnPress(btnTryAgain, Retry);

    protected override void OnOpenUI()
    {
        txtTitle.Value = Say(TextKey.NoNetwork);
        txtTips.Value = Say(TextKey.NetworkLost);
        txtTryAgain.Value = Say(TextKey.Retry);
    }

    private void Retry()
    {
        if (Manager.CheckNetWork())
        {
            callBack?.Invoke();
            Node.SetActive(false);
            return;
        }

        // Hidden before the manager opens the notice with the same callback; in reverse order a
        // reused instance would end up hidden.
        Node.SetActive(false);
        Manager.OpenUINoNetwork(callBack);
    }
}
