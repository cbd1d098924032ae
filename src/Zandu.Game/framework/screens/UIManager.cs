namespace Zandu.Game;

/// <summary>
/// The screen manager. This file is its registry of screens by name, on the main layer (its own object) and the pop-up
/// layer; start-up, stages and outcomes are in game/.
/// </summary>
public sealed partial class UIManager : Component
{
    public readonly OrderedDictionary<string, UIBase> uis = [];
    public required Node popUI;
    public CanvasScaler? mainCanvas;
    public Node? supriteLevel;

    /// <summary>A phase that wraps once a second.</summary>
    public float timeCD;

    public GameMode curMode = GameMode.Zandu;

    /// <summary>The stage number of the open level; 0 before the first.</summary>
    public double curLevel;

    /// <summary>The scene's one manager, for code that cannot run without it.</summary>
    public static UIManager Instance => Find()!;

    /// <summary>The scene's one manager, if it has one. Any others are destroyed.</summary>
    public static UIManager? Find()
    {
        var remembered = PerRun<Remembered>.Value;
        if (remembered.Manager is { IsDestroyed: false })
            return remembered.Manager;
        var managers = World.Current.Root.All<UIManager>().Where(manager => manager.IsShown).ToList();
        foreach (var extra in managers.Skip(1))
            extra.Node.Destroy();
        return remembered.Manager = managers.FirstOrDefault();
    }

    public void OpenUI(string name, bool isPopUI) => Open(name, null, isPopUI);

    /// <param name="callback">Run by the button of the screen's <see cref="UICallBack"/>.</param>
    public void OpenUI(string name, Action? callback, bool isPopUI) => Open(name, callback, isPopUI);

    /// <summary>Opens a screen and returns it.</summary>
    public UIBase GetUIComponent(string name, bool isPopUI) => Open(name, null, isPopUI);

    /// <summary>Hides a screen without its animation, or destroys it.</summary>
    public void CloseUI(string name, bool isDestory)
    {
        if (isDestory)
            DestroyUI(name);
        else if (uis.TryGetValue(name, out var screen))
            screen.Node.SetActive(false);
    }

    public void DestroyUI(string uiName)
    {
        if (uis.Remove(uiName, out var screen))
            screen.Node.Destroy();
    }

    public void DestroyUI(UIBase uiBase)
    {
        if (uis.ContainsKey(uiBase.Node.Name))
            DestroyUI(uiBase.Node.Name);
        else
            uiBase.Node.Destroy();
    }

    public void CloseAllUI()
    {
        CloseAllUIWithOut(null);
        Log.Info("关闭所有UI");
    }

    public void CloseAllUIWithOut(UIBase? uiBase)
    {
        foreach (var screen in uis.Values.Where(screen => screen != uiBase).ToList())
            screen.Node.SetActive(false);
    }

    public bool GetUIIsOpened(string name) => uis.ContainsKey(name);

    public bool GetUIActive(string name) => uis.TryGetValue(name, out var screen) && screen.IsShown;

    protected override void Update()
    {
        EventManager.MainThreadCall();
        timeCD += Time.Delta;
        if (timeCD >= 1)
            timeCD -= 1;
    }

    private UIBase Open(string name, Action? callback, bool isPopUI)
    {
        if (!uis.TryGetValue(name, out var screen))
            screen = Create(name, DataPath.UIPath + name, isPopUI ? popUI : Node);
        if (callback is not null)
            screen.Node.Get<UICallBack>().callback = callback;
        screen.Node.SetActive(true);
        screen.Node.BringToFront();
        return screen;
    }

    private UIBase Create(string name, string template, Node layer)
    {
        var made = Templates.Instantiate(template, layer);
        if (made.TryGet<UIBase>() is not { } screen)
        {
            made.DestroyNow();
            throw YamlFile.Load(template).Error("the template's root is not a screen");
        }

        made.Name = name;
        return uis[name] = screen;
    }

    private sealed class Remembered
    {
        public UIManager? Manager;
    }
}
