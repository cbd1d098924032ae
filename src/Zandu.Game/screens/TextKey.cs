/*
 * Names the keys under which screens look up their wording, so that a screen passes a constant to
 * Say or TrySay instead of a bare number. Say hands the key straight to the language lookup, while
 * TrySay first checks that the table has the row and otherwise leaves the label alone. The lookups
 * take a double, to which these ints convert exactly, so a key matches its row without rounding.
 * The numbers must agree with the table's own keys and have gaps, so one cannot be worked out from
 * its neighbour.
 */
namespace Zandu.Game;

/// <summary>The rows of the language table that the screens show.</summary>
public static class TextKey
{
    /// <summary>No row: a label given this key keeps its text.</summary>
    public const int None = 0;

    public const int Level = 1;
    public const int StartPlaying = 2;
    public const int Hints = 3;
    public const int Token = 4;
    public const int Skip = 5;
    public const int NextLevel = 6;
    public const int NoNetwork = 7;
    public const int NetworkLost = 8;
    public const int Retry = 9;
    public const int GameTitle = 12;
    public const int TopUpDone = 14;
    public const int Confirm = 18;
    public const int Settings = 20;
    public const int Shop = 26;
    public const int BecomeVip = 27;
    /// <summary>
    /// The default of RewardedAd.NotReadyText, shown as a toast unless the ad names another row.
    /// </summary>
    public const int AdNotReady = 28;
    public const int Congratulations = 29;
    public const int MainStory = 31;
    public const int WellDone = 33;
    public const int EraseMode = 37;
    public const int Comment = 41;
    public const int Submit = 42;
    public const int HowWouldYou = 73;
    public const int Rate = 74;
    public const int ThisGame = 75;
    public const int MoraNotice = 246;
    public const int StickerStripNotice = 249;
    public const int ParkingMode = 496;
    public const int PairingMode = 497;
    public const int PerspectiveMode = 498;
    public const int JigsawMode = 499;
    public const int FindItemsMode = 509;
    public const int AboutMainStory = 529;
    public const int AboutErase = 530;
    public const int AboutAdjudgement = 531;
    public const int SupportPlea = 533;
    public const int Support = 534;
    public const int NoMoney = 535;
    public const int AdjudgementMode = 536;
    public const int Restore = 537;
    public const int ReachLevelToUnlock = 540;
    public const int CarryOn = 541;
    /// <summary>
    /// Heads the remove-ads prompt, which takes its other three texts from SupportPlea, Support and
    /// NoMoney.
    /// </summary>
    public const int RemoveAds = 544;
    public const int Heaven = 554;
    public const int Hell = 555;
    public const int MoraMode = 562;
    public const int GrandPrizeWon = 575;
    public const int ConfirmSkip = 604;
    public const int ConfirmHint = 605;
    public const int OfferTokens = 607;
    public const int GotTokens = 609;
    public const int AdNotFinished = 610;
    public const int SpecialLevels = 611;
    public const int OfferMode = 615;
    public const int No = 616;
    public const int DrawLineMode = 617;
    public const int Ok = 618;
    public const int AboutDrawLine = 619;
    public const int AboutMora = 628;
    public const int ZanduMode = 667;
    public const int UnlockStage = 668;
    public const int TryAgainTitle = 10199;
    public const int FailedTooOften = 10234;
}
