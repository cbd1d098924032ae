namespace Zandu.Game;

// The stage order only counts the stages that ship; play opens them through the stage table.
public sealed partial class UIManager
{
    public Dictionary<double, double> levelConfigs = [];

    /// <summary>Templates that are left out of an organic install's order.</summary>
    public List<double> shieldLevel = [];

    /// <summary>The number of rows of the stage table, whether or not their templates ship.</summary>
    public int GetCurLevelConfigCount() => ZanduConfig.list.Count;

    /// <summary>The name of a stage's level screen; empty when there is no such stage.</summary>
    public string GetUILevelName(double level) =>
        ZanduConfig.list.TryGetValue(level, out var stage) ? DataPath.UIZanduLevel + stage.Level.ToText() : "";

    /// <summary>Rebuilds the order from the stage table, and saves it.</summary>
    public void SavaLocalLevelConfig()
    {
        Data.levelConfigs = levelConfigs;
        levelConfigs.Clear();
        foreach (var stage in ZanduConfig.list.Values)
            AddLevelConfig(stage.Level);
        Record.ver = "0";
        EventManager.DispatchEvent(EventName.OnPlayerDataChange);
        SaveStageOrder();
    }

    public void AddLevelConfig(double level)
    {
        if (Data.localLevel.Contains(level) && IsAllowed(level))
            levelConfigs.Add(levelConfigs.Count + 1, level);
    }

    /// <summary>After an update: the stages keep their places, and newly shipped templates go to the end.</summary>
    public void AddLocalLevel()
    {
        var order = Data.levelConfigs;
        KeepShipped([.. order.Values]);
        if (order.Count >= Data.localLevel.Count)
            return;
        foreach (var template in Data.localLevel.Where(template => !order.ContainsValue(template) && IsAllowed(template)))
            order.Add(order.Count + 1, template);
        SaveStageOrder();
    }

    private void ResumeStageOrder(Dictionary<double, double> saved)
    {
        KeepShipped([.. saved.Values]);
        SaveStageOrder();
        if (Record.version != Device.Facts.AppVersion)
        {
            AddLocalLevel();
            Record.version = Device.Facts.AppVersion;
            EventManager.DispatchEvent(EventName.OnPlayerDataChange);
            DataManager.SaveRecord();
        }

        Record.UnlockHightestLevel = Math.Clamp(Math.Truncate(Record.UnlockHightestLevel), 1, Math.Max(1, Data.levelConfigs.Count));
        EventManager.DispatchEvent(EventName.OnPlayerDataChange);
    }

    private bool IsAllowed(double template) => !Data.isOrganic || !shieldLevel.Contains(template);

    /// <summary>Makes the order those of the templates that ship, numbered from 1.</summary>
    private static void KeepShipped(double[] templates)
    {
        Data.levelConfigs.Clear();
        foreach (var template in templates.Where(Data.localLevel.Contains))
            Data.levelConfigs.Add(Data.levelConfigs.Count + 1, template);
    }

    private static void SaveStageOrder() => SavedGame.Save(DataPath.LevelConfigFilePath, Data.levelConfigs);
}
