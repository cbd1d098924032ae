namespace Zandu.Game;

public sealed partial class UIManager
{
    public UITips? uiTips;

    /// <summary>Shows the toast. It is on the pop-up layer, since dialogs raise it.</summary>
    public void ShowTips(string tips, float staryTime)
    {
        if (uiTips is not { IsDestroyed: false })
            uiTips = (UITips)GetUIComponent(UIName.UITips, isPopUI: true);
        uiTips.Node.SetActive(true);
        uiTips.Node.BringToFront();
        uiTips.SetTips(tips, staryTime);
    }

    /// <summary>What the platform says; no request is made.</summary>
    public bool CheckNetWork() => Device.IsNetworkReachable;

    public void OpenUINoNetwork(Action? retry) => ((UINoNetwork)GetUIComponent(UIName.UINoNetwork, isPopUI: true)).SetCallback(retry);

    /// <summary>Runs <paramref name="action"/> now, or from the no-network notice once the network is back.</summary>
    public void WhenOnline(Action action)
    {
        if (CheckNetWork())
            action();
        else
            OpenUINoNetwork(action);
    }

    public void GetNoNetwork()
    {
        if (!CheckNetWork())
            OpenUINoNetwork(GetNoNetwork);
    }

    public string GetMacAddress() => "";
}
