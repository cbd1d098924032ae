/*
 * Brings the game from its saved files to a playable state. OnCreate listens for language changes
 * and asks the SDK for the attribution; OnStart then loads or creates the record, applies the
 * sound settings, and resumes or builds the stage order. The record has to be in place first,
 * since the later steps read and change it. The attribution answer takes its own path through the
 * main loop, and on a record's first loading it rebuilds the stage order.
 */
namespace Zandu.Game;

public sealed partial class UIManager
{
    /// <summary>Whether a run that finds no stage order goes straight into a stage, past the home screen.</summary>
    public bool FirstLoginIntoGame = true;

    /// <summary>Cleared by a record's first server login.</summary>
    public bool isCanShowFirstCharge = true;

    public float ScreenWidth, ScreenHeight;

    private static DataManager Data => DataManager.Instance;
    private static PlayerData Record => DataManager.Record;

    /// <summary>The attribution answer. It comes on the SDK's thread, so all of it is handed to the main loop.</summary>
    public void Result(string adid, bool is_organic, string network, string adgroup) =>
        EventManager.Dispatch(() => TakeAttribution(adid ?? "", is_organic, network ?? ""));

    protected override void OnCreate()
    {
        // Added ahead of OnStart, whose language events choose the fonts.
        EventManager.AddEvent(EventName.OnLanguageChange, ChooseFonts);
        KorvatApp.GetInitState(new SDKCallbackListener(Result));
    }

    protected override void OnDestroy() => EventManager.RemoveEvent(EventName.OnLanguageChange, ChooseFonts);

    protected override void OnStart()
    {
        // Needed before the stage order is resumed or built, as both keep only the templates found
        // in this list.
        Data.localLevel = UniversalTool.GetLocalLevel();
        Data.CurPhoneCanvasPos = new(World.Screen.Width, World.Screen.Height);
        Data.perspectiveConfigs = [];
        (ScreenWidth, ScreenHeight) = (Screen.ReferenceSize.X, Screen.ReferenceSize.Y);
        curMode = GameMode.Zandu;

        if (SavedGame.Load<PlayerData>(DataPath.PlayerDataFilePath) is { } saved)
            ResumeRecord(saved);
        else
            BeginRecord();
        // Not before now: a window closed sooner would put a blank record over the saved one.
        World.Quitting += DataManager.SaveRecord;
        Record.Gender = 2;
        ApplyAudioSettings();

        // A saved order that is empty counts as none, and is built anew from the stage table.
        if (SavedGame.Load<Dictionary<double, double>>(DataPath.LevelConfigFilePath) is { Count: > 0 } order)
            ResumeStageOrder(order);
        else
            BeginFirstRun();

        // ResumeRecord sends no language event, so without this one the saved language would not
        // reach the fonts.
        EventManager.DispatchEvent(EventName.OnLanguageChange);
        Data.useTipLevel = SavedGame.Load<List<double>>(DataPath.TipsLevelFilePath) ?? [];
        // A first run may already have opened a stage.
        if (CurrentLevel is null)
            ExpectStage(Record.UnlockHightestZanduLevel);
        UIUnlockedModeTips.AnnounceNext();
        KorvatApp.CustomEvent(SDKCustomEventName.OpenGame, "1");
    }

    private static void ResumeRecord(PlayerData record)
    {
        Data.playerData = record;
        // A saved level of 0 becomes 1 and a higher one stays. Passing by ref needs these members
        // to be fields, not properties.
        OpenFirstLevel(ref record.UnlockHightestJigsawLevel);
        OpenFirstLevel(ref record.UnlockHightestPairLevel);
        OpenFirstLevel(ref record.UnlockHightestParkingLevel);
        OpenFirstLevel(ref record.UnlockHightestPerspectiveLevel);
        OpenFirstLevel(ref record.UnlockHightestFindItemsLevel);
        OpenFirstLevel(ref record.UnlockHightestEraseLevel);
        OpenFirstLevel(ref record.UnlockHightestSynthesizLevel);
        OpenFirstLevel(ref record.UnlockHightestDrawLineLevel);

        // An expired prize is reset only if it was neither collected nor reached: with a
        // GrandPrizeStage of 10, 9 passed stages go back to 0, while 10 are kept.
        var prizeHasExpired = record.GrandPrizeEndTime < UniversalTool.GetDateTimeNow();
        if (prizeHasExpired && !record.IsGotGrandPrize && record.GrandPrizePassStage < Data.GrandPrizeStage)
            (record.GrandPrizeEndTime, record.GrandPrizePassStage) = (0, 0);
        record.UnlockHightestSpecialLevels ??= [];
        // The count towards the try-again screen does not carry over from the last run.
        record.GrandTotalFaildTimes = PlayerData.LossesAtStart;

        static void OpenFirstLevel(ref double highest) => highest = highest == 0 ? 1 : highest;
    }

    private static void BeginRecord()
    {
        Data.playerData = new() { curLanguage = (int)LanguageTags.LanguageOf(GetSystemLanguageWrapper.GetSystemLanguage_STCN()) };
        EventManager.DispatchEvent(EventName.OnLanguageChange);
        KorvatApp.CustomEvent(SDKCustomEventName.AutoLanguage, Record.curLanguage.ToText());
    }

    private static void ChooseFonts() => Fonts.Language = LanguageTags.TagOf((Language)Record.curLanguage);

    private static void ApplyAudioSettings()
    {
        var audio = AudioManager.Instance;
        (audio.SoundVolume, audio.BgMusicVolume) = (Record.soundVolum, Record.musicVolum);
        // At volume 0 the music is stopped, not played silently.
        if (Record.musicVolum > 0)
            audio.PlayBGM();
        else
            audio.StopBGM();
    }

    private void BeginFirstRun()
    {
        // The order is built and saved even if the run then stays on the home screen.
        SavaLocalLevelConfig();
        if (!FirstLoginIntoGame)
            return;
        CloseUI(UIName.UIHome, isDestory: false);
        OpenLevel(Record.UnlockHightestLevel);
    }

    /// <summary>
    /// The record keeps the network's name as it came; Data holds it without spaces and in lower
    /// case, so "Some Network" becomes "somenetwork".
    /// </summary>
    private void TakeAttribution(string adid, bool isOrganic, string adNetwork)
    {
        (Record.adid, Record.chanel) = (adid, adNetwork);
        (Data.isFinshCallBack, Data.isOrganic, Data.chanel) = (true, isOrganic, adNetwork.Replace(" ", "").ToLowerInvariant());
        // Data is filled in before this event, so its listeners can read the new answer.
        EventManager.DispatchEvent(EventName.IsOrganic);
        if (Record.isFirstLoading)
        {
            // Only now is it known whether the install is organic, which decides what the order may hold.
            Record.isFirstLoading = false;
            SavaLocalLevelConfig();
        }
        else
        {
            KorvatApp.CustomEvent(SDKCustomEventName.ShowOpenAd, "1");
            KorvatApp.ShowOpenAd();
        }

        DataManager.SaveRecord();
    }
}
