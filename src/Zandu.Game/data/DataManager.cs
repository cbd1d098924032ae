namespace Zandu.Game;

/// <summary>Holds the player's record for the run, and what the game flow knows beside it. Main loop only.</summary>
public sealed class DataManager
{
    public PlayerData playerData = new();

    /// <summary>The screen's size in pixels at start-up.</summary>
    public Vector2 CurPhoneCanvasPos;

    /// <summary>The attribution answer has arrived.</summary>
    public bool isFinshCallBack;
    public bool isOrganic = true;

    /// <summary>The attribution network, in lower case and without blanks.</summary>
    public string chanel = "";

    /// <summary>The stage order: stage number, from 1 without gaps, to template number.</summary>
    public Dictionary<double, double> levelConfigs = [];

    /// <summary>The stages whose hint is free.</summary>
    public List<double> useTipLevel = [];

    /// <summary>The numbers of the level templates that ship with the game.</summary>
    public List<double> localLevel = [];

    /// <summary>Stages to pass for the grand prize.</summary>
    public float GrandPrizeStage = 30;

    /// <summary>The main-mode level that unlocks each <see cref="GameMode"/>, from <see cref="GameMode.Mora"/> on.</summary>
    public List<double> unlockModeLevels = [9, 25, 39, 45, 55, 65, 75, 85, 20, 15, 19, 49, 29];

    // Modes and features that this game does not play.
    public int Scene1LevelNumber = 27;
    public List<float> BoxCdTimesList = [10, 180, 300, 600, 600, 1800, 1800, 3600, 3600];
    public List<double> liveCoinList = [50, 50, 50, 50, 50, 100, 200, 400, 800, 1000, 1500, 2000];
    public bool isRecordTheLastPoint;
    public int TheLastPointIndex = -1;
    public int lastLevelGetStarNum;
    public long recoveryTotalCd = 1800, DaysTotalSecond = 86400, WeeksTotalSecond = 604800, MonthlyCardTotalSecond = 2592000;
    public Dictionary<double, List<Sprite>> dicImgTips = [];
    public List<double> jigsawConfigs = [];
    public Dictionary<double, double> perspectiveConfigs = [], eraseConfigs = [], specialConfigs = [];
    public List<string> manMoraIndex = ["i", "j", "k"];
    public Dictionary<string, int> womenMoraIndex =
        new() { ["a"] = 1, ["b"] = 2, ["c"] = 3, ["d"] = 4, ["e"] = 1, ["f"] = 2, ["g"] = 5, ["h"] = 6 };
    public List<string> CommonName = ["_arm", "_arm_dress1", "_body", "_dress1", "_dress2", "_hand", "_head", "_arm2", "_dress3"];
    public Dictionary<int, double> moraStreakReward = new() { [5] = 50, [10] = 75, [15] = 100, [20] = 125 };
    public int moraGender;
    public string ver = "0";
    private double temp_curATK { get; set; }

    public static DataManager Instance => PerRun<DataManager>.Value;

    /// <summary>The run's record. Start-up replaces the object, so do not keep it.</summary>
    public static PlayerData Record => Instance.playerData;

    /// <summary>Saves the record. A failure is logged, and play goes on.</summary>
    public static void SaveRecord() => SavedGame.Save(DataPath.PlayerDataFilePath, Record);

    /// <summary>The version tag that analytics report, such as "F-0".</summary>
    public string GetVer() => playerData.Gender switch { 1 => "M-", 2 => "F-", _ => "S-" } + playerData.ver;

    /// <summary>The mode that unlocks at a main-mode level; <see cref="GameMode.Main"/> when none does.</summary>
    public GameMode GetUnlockedGameMode(double level) => (GameMode)(unlockModeLevels.IndexOf(level) + 1);

    /// <summary>Whether the player has the mode that unlocks at a main-mode level.</summary>
    public bool GetIsUnlockedGameMode(double level) => GetUnlockedGameMode(level) switch
    {
        GameMode.Mora => isOrganic || playerData.UnlockMora,
        GameMode.Erase => playerData.UnlockErase,
        GameMode.DrawLine => playerData.UnlockDrawLine,
        GameMode.Zandu => playerData.UnlockZandu,
        GameMode.StickerStrip => playerData.UnlockStickerStrip,
        _ => true,
    };

    public List<Sprite> GetImgTipsList(double tipsId) => dicImgTips.GetValueOrDefault(tipsId) ?? [];

    public bool GetGender(string index) => manMoraIndex.Contains(index);
}
