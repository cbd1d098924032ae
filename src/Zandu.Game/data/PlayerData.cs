using PolyType;

namespace Zandu.Game;

/// <summary>The player's record, saved and loaded whole. Fields are stored by name, so renaming one loses its value.</summary>
[GenerateShape]
public sealed partial class PlayerData
{
    public int UserId;

    /// <summary>The install's attribution id.</summary>
    public string adid = "";
    public bool isOrganic = true;

    /// <summary>The attribution network, exactly as the SDK names it.</summary>
    public string chanel = "";
    public string UserName = "";
    public string Password = "";
    public string NickName = "";

    /// <summary>Server time of the last account login.</summary>
    public long setUpTime;

    /// <summary>True until the first account login has completed.</summary>
    public bool isFirstLogin = true;

    /// <summary>True until the install's first attribution answer has been handled.</summary>
    public bool isFirstLoading = true;

    /// <summary>The token balance.</summary>
    public double brainPower;

    /// <summary>A <see cref="Language"/>.</summary>
    public int curLanguage = (int)Language.EN;
    public long day_end, day_end_last, week_end, week_end_last;
    public float musicVolum = 1, soundVolum = 1;

    /// <summary>Progress in the main mode. The played mode's is <see cref="UnlockHightestZanduLevel"/>.</summary>
    public double UnlockHightestLevel = 1, EnterHightestLevel, PassHighestLevel;
    public bool isVip, isAppReviewed;

    /// <summary>1 male, 2 female, anything else unset.</summary>
    public int Gender;
    public bool isVibrate = true;

    /// <summary>The data version that analytics report.</summary>
    public string ver = "0";

    /// <summary>The application version that the stage order was last brought up to.</summary>
    public string version = "1.0.1";
    public double MoraNum;

    public bool IsFirstIntoMora = true, IsFirstIntoJigsaw = true, IsFirstIntoPair = true, IsFirstIntoParking = true,
        IsFirstIntoPerspective = true, IsFirstIntoFindItems = true, IsFirstIntoErase = true, IsFirstIntoSynthesiz = true,
        IsFirstIntoAdjudgement = true, IsFirstIntoDrawLine = true, IsFirstIntoZandu = true;

    public bool UnlockMora, UnlockStickerStrip, UnlockJigsaw, UnlockPair, UnlockParking, UnlockPerspective, UnlockFindItems,
        UnlockErase, UnlockSynthesiz, UnlockAdjudgement, UnlockDrawLine, UnlockZandu;

    public double UnlockHightestJigsawLevel = 1, UnlockHightestPairLevel = 1, UnlockHightestParkingLevel = 1,
        UnlockHightestPerspectiveLevel = 1, UnlockHightestFindItemsLevel = 1, UnlockHightestEraseLevel = 1,
        UnlockHightestSynthesizLevel = 1, UnlockHightestAdjudgementLevel = 1, UnlockHightestDrawLineLevel = 1;

    /// <summary>The highest stage that the player may open.</summary>
    public double UnlockHightestZanduLevel = 1;
    public bool IsFirstOpenSelectMode = true;

    public double EnterHightestJigsawLevel, EnterHightestPairLevel, EnterHightestParkingLevel, EnterHightestPerspectiveLevel,
        EnterHightestFindItemsLevel, EnterHightestEraseLevel, EnterHightestSynthesizLevel, EnterHightestAdjudgementLevel,
        EnterHightestDrawLineLevel, EnterHightestZanduLevel;

    public double PassHightestEraseLevel, PassHightestDrawLineLevel, PassHightestZanduLevel;

    public bool IsGotGrandPrize;
    public long GrandPrizeEndTime;
    public int GrandPrizePassStage;

    /// <summary>Ads shown, rewarded and interstitial.</summary>
    public double ShowAdsTotalTimes;

    /// <summary>Stages passed since the last ad.</summary>
    public double SuccessiveNoAdsStages;

    /// <summary>Interstitials shown.</summary>
    public double SuccessiveIntAdsTimes;
    public List<double> UnlockHightestSpecialLevels = [];

    /// <summary>The remove-ads prompt has had its one showing.</summary>
    public bool NoAdsTipsOpend;

    /// <summary>Losses counted toward the try-again screen.</summary>
    public int GrandTotalFaildTimes = LossesAtStart;

    /// <summary>Below zero, so that the first try-again screen of a run comes later than the others.</summary>
    internal const int LossesAtStart = -2;

    internal PlayerData WithPassword(string password)
    {
        var copy = (PlayerData)MemberwiseClone();
        copy.Password = password;
        return copy;
    }
}
