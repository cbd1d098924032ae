namespace Zandu.Game;

/// <summary>What the screens around the levels share: buttons that cannot act twice, and events that end with the screen.</summary>
public abstract class MenuScreen : UIBase
{
    private readonly List<(string Name, Action Handler)> listeners = [];

    /// <summary>From the request of an interstitial until the game goes on. The screen's buttons do nothing meanwhile.</summary>
    public bool IsWaitingForAd { get; internal set; }

    /// <summary>Whether a press may act: a screen on its way out has already been answered.</summary>
    public bool TakesPresses => IsShown && !IsClosing && !IsWaitingForAd;

    protected static UIManager Manager => UIManager.Instance;
    protected static PlayerData Record => DataManager.Record;

    protected static string Say(double key) => UniversalTool.GetLanguageStr(key);

    protected static void OpenPopUp(string name) => Manager.OpenUI(name, isPopUI: true);

    /// <summary>For the screens of modes that this game may lack; says whether there was one to open.</summary>
    protected static bool TryOpenPopUp(string name)
    {
        if (!Templates.Exists(DataPath.UIPath + name))
            return false;
        OpenPopUp(name);
        return true;
    }

    /// <summary>Leaves the template's own text when the table has no such row.</summary>
    protected static void TrySay(Text label, double key)
    {
        if (LanguageTable.list.ContainsKey(key))
            label.Value = Say(key);
    }

    protected void OnPress(Button button, Action action) => button.Clicked += () =>
    {
        if (TakesPresses)
            action();
    };

    protected void Listen(string eventName, Action handler)
    {
        listeners.Add((eventName, handler));
        EventManager.AddEvent(eventName, handler);
    }

    /// <summary>Plays the close animation, unless the screen has gone or is going.</summary>
    protected void Close()
    {
        if (IsShown && !IsClosing)
            DoCloseUI();
    }

    /// <summary>For a screen that stands in a scene, and so was not made by the manager.</summary>
    protected void RegisterAs(string name) => Manager.uis.TryAdd(name, this);

    protected override void OnDestroy()
    {
        foreach (var (name, handler) in listeners)
            EventManager.RemoveEvent(name, handler);
        base.OnDestroy();
    }
}
