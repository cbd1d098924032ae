namespace Zandu.Harness;

/// <summary>Every screen around the levels, and how to show one with something on it, for a tool or a test to look at.</summary>
public static class ScreenCatalogue
{
    public static IReadOnlyList<string> Names { get; } = ContentFolder.List(DataPath.UIPath, ".yaml");

    /// <summary>Shows a screen in the running game, over what a player would have under it.</summary>
    public static UIBase Show(string name)
    {
        var manager = UIManager.Instance;
        manager.HidePopUps();
        if (name is UIName.UIHome or UIName.UIStageList or UIName.UISetting or UIName.UIFeedback)
            manager.GoHome();
        else
            manager.OpenLevel(1);

        var screen = manager.GetUIComponent(name, isPopUI: name is not (UIName.UIMain or UIName.UISelectMode));
        (screen as UITips)?.SetTips(UniversalTool.GetLanguageStr(TextKey.AdNotFinished), stayTime: 3600);
        (screen as UIUnlockedModeTips)?.SetMode(GameMode.StickerStrip, isContinuous: false);
        return screen;
    }
}
