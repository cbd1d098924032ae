namespace Zandu.Game;

/// <summary>Skipping the open stage, once it is paid for. The bar and the skip dialog report it under different names.</summary>
public static class StageSkip
{
    /// <param name="version">The value of the skip event.</param>
    /// <param name="passNames">The level-pass events to send when the stage had never been passed.</param>
    public static void Run(string version, params string[] passNames)
    {
        var (manager, record) = (UIManager.Instance, DataManager.Record);
        var stage = manager.curLevel;
        KorvatApp.CustomEvent(SDKCustomEventName.StageUseSkip + LevelSuffix.Of(stage), version);
        if (stage == record.UnlockHightestZanduLevel)
        {
            if (record.PassHightestZanduLevel < stage)
            {
                record.PassHightestZanduLevel = stage;
                foreach (var name in passNames)
                    KorvatApp.LevelPass(name);
            }

            if (stage + 1 <= manager.GetCurLevelConfigCount())
                record.UnlockHightestZanduLevel += 1;
        }

        manager.OpenLevel(stage + 1);
    }
}
