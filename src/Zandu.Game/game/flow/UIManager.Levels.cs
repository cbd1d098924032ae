namespace Zandu.Game;

public sealed partial class UIManager
{
    /// <summary>Unix seconds at which the stage was entered, and at which it was first passed.</summary>
    public long levelStartTime = UniversalTool.GetDateTimeNow(), levelEndTime = UniversalTool.GetDateTimeNow();

    /// <summary>Reported with a first pass.</summary>
    public int curLevelFaultsTimes;

    /// <summary>The level screen of the current stage, until it is destroyed.</summary>
    public UIBase? CurrentLevel => uis.GetValueOrDefault(GetUILevelName(curLevel));

    /// <summary>Opens a stage by its number, under the in-level bar. One that cannot be opened leads home.</summary>
    public void OpenLevel(double level)
    {
        DestroyLevelUI(curLevel);
        emoji?.Node.SetActive(false);
        tweenerCorrect?.Kill();
        if (!ZanduConfig.list.ContainsKey(level))
        {
            CloseAllUI();
            OpenUI(UIName.UIHome, isPopUI: true);
            return;
        }

        curLevel = level;
        levelStartTime = UniversalTool.GetDateTimeNow();
        ReportFirstEntry();

        var name = GetUILevelName(level);
        if (!Templates.Exists(DataPath.ZanduLevelPath + name))
        {
            CloseAllUI();
            OpenUI(UIName.UIHome, isPopUI: false);
            return;
        }

        var screen = CurrentLevel ?? Create(name, DataPath.ZanduLevelPath + name, Node);
        EventManager.DispatchEvent(EventName.OnEnterLevel);
        EventManager.DispatchEvent(EventName.OnPlayerDataChange);
        screen.Node.SetActive(true);
        screen.Node.BringToFront();
        GetUIComponent(UIName.UIMain, isPopUI: false).OnResume();
        ExpectStage(level + 1);
    }

    public void DestroyLevelUI(double level)
    {
        // Destruction waits for the end of the frame; until then the level must not report an outcome for its successor.
        CloseUI(GetUILevelName(level), isDestory: false);
        DestroyUI(GetUILevelName(level));
    }

    /// <summary>Plays the current stage afresh.</summary>
    public void RestartLevel()
    {
        ZanduDate.instance.Refre();
        OpenLevel(curLevel);
    }

    public void PauseUIMain() => uis.GetValueOrDefault(UIName.UIMain)?.OnPause();

    private void ExpectStage(double stage)
    {
        if (ZanduConfig.list.TryGetValue(stage, out var row))
            World.Expect(new(DataPath.ZanduLevelPath + GetUILevelName(stage), DataPath.ZanduAtlas + row.Level.ToText()));
    }

    private void ReportFirstEntry()
    {
        if (Record.EnterHightestZanduLevel >= curLevel)
            return;
        if (Record.UnlockHightestZanduLevel <= curLevel)
        {
            KorvatApp.LevelEnter(curLevel.ToText(), isfirst: true);
            KorvatApp.LevelEnter(LevelSuffix.Template(curLevel), isfirst: true);
        }

        Record.EnterHightestZanduLevel = curLevel;
        KorvatApp.CustomEvent(StageEventName(SDKCustomEventName.StageEnter), Data.GetVer());
    }

    /// <summary>Fills in the kind of install, organic or paid, and the level suffix.</summary>
    private string StageEventName(string pattern) =>
        pattern.Replace("%b", Data.isOrganic ? "O" : "P").Replace("%c", LevelSuffix.Of(curLevel));
}
