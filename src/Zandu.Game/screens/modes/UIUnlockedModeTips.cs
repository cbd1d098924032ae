/*
 * Announces reached modes one at a time. AnnounceNext finds the next mode that is due, opens the
 * notice and fills it through SetMode. Closing the notice calls AnnounceNext again from the
 * announced mode, so the chain runs on until nothing is due. The go button plays an ad and then
 * GoMode enters the game, which ends the chain.
 */
namespace Zandu.Game;

/// <summary>Announces a mode that the main story has reached. Whichever it is, the go button enters the Zandu mode.</summary>
public sealed class UIUnlockedModeTips : MenuScreen
{
    public required Text txtTitle, txtGo;
    public required Button btnClose, btnGo;
    public required Image imgModeIcon, imgAd;

    /// <summary>
    /// The mode being announced, separate from Manager.curMode. It picks the ad placement and marks
    /// where the search goes on after closing.
    /// </summary>
    private GameMode curMode;
    private bool isContinuous;

    /// <summary>
    /// The ad is counted under the announced mode; a mode without an entry gives an empty
    /// placement.
    /// </summary>
    private string Placement => curMode switch
    {
        GameMode.Mora => SDKCustomEventName.RSPADRewStart,
        GameMode.Perspective => SDKCustomEventName.XrayAdRewStart,
        GameMode.Erase => SDKCustomEventName.EraseAdRewStart,
        GameMode.FindItems => SDKCustomEventName.FindItemsAdRewStart,
        GameMode.Synthesiz => SDKCustomEventName.SynthesizAdRewStart,
        GameMode.Pairing => SDKCustomEventName.MatchingAdRewStart,
        GameMode.Parking => SDKCustomEventName.ParkingAdRewStart,
        GameMode.Jigsaw => SDKCustomEventName.JigsawAdRewStart,
        GameMode.DrawLine => SDKCustomEventName.DrawLineAdRewStart,
        GameMode.Zandu => SDKCustomEventName.ZanduAdRewStart,
        GameMode.StickerStrip => SDKCustomEventName.RSP1ADRewStart,
        _ => "",
    };

    /// <summary>Announces the first mode after <paramref name="mode"/> that has been reached and is still locked, if any.</summary>
    public static void AnnounceNext(GameMode mode = GameMode.Main)
    {
        var data = DataManager.Instance;
        // The mode's number says how many entries to pass over: a mode numbered 3 starts the
        // search at the fourth entry.
        foreach (var level in data.unlockModeLevels.Skip((int)mode))
        {
            // With stage 20 reached, an entry of 25 is passed over as too early, and one of 15 if
            // its mode is already unlocked. The search goes on after either, so the list need not
            // be sorted.
            if (level > Record.UnlockHightestLevel || data.GetIsUnlockedGameMode(level))
                continue;
            var notice = (UIUnlockedModeTips)Manager.GetUIComponent(UIName.UIUnlockedModeTIps, isPopUI: true);
            // SetMode reads the sprite atlas that OnCreateUI loads, so the notice has to be
            // created before this call.
            notice.SetMode(data.GetUnlockedGameMode(level), isContinuous: true);
            return;
        }
    }

    /// <param name="isContinuous">Whether closing the notice looks for the next mode to announce.</param>
    public void SetMode(GameMode gameMode, bool isContinuous)
    {
        (curMode, this.isContinuous) = (gameMode, isContinuous);
        TrySay(txtTitle, gameMode switch
        {
            GameMode.Mora => TextKey.MoraNotice,
            GameMode.Erase => TextKey.EraseMode,
            GameMode.DrawLine => TextKey.DrawLineMode,
            GameMode.Zandu => TextKey.ZanduMode,
            GameMode.StickerStrip => TextKey.StickerStripNotice,
            _ => TextKey.None,
        });
        txtGo.Value = Say(TextKey.CarryOn);
        imgModeIcon.Sprite = spriteAtlas!.GetSprite($"{(int)gameMode}");
    }

    public void GoMode()
    {
        KorvatApp.CustomEvent(SDKCustomEventName.ZanduAdRewStart, "1");
        Record.UnlockZandu = true;
        // OpenLevel gets only a stage number, so the mode is set first.
        Manager.curMode = GameMode.Zandu;
        Manager.HidePopUps();
        Manager.OpenLevel(Record.UnlockHightestZanduLevel);
    }

    /// <summary>The announced mode's description; empty where the table has none.</summary>
    public string GetModeLanguege()
    {
        var key = curMode switch
        {
            GameMode.Perspective => TextKey.PerspectiveMode,
            GameMode.Erase => TextKey.OfferMode,
            GameMode.FindItems => TextKey.FindItemsMode,
            GameMode.Synthesiz => TextKey.AboutDrawLine,
            GameMode.Pairing => TextKey.PairingMode,
            GameMode.Parking => TextKey.ParkingMode,
            GameMode.Jigsaw => TextKey.JigsawMode,
            _ => TextKey.Congratulations,
        };
        // The table is asked first, so a missing key gives an empty text and Say is not called for
        // it.
        return LanguageTable.list.ContainsKey(key) ? Say(key) : "";
    }

    protected override void OnCreateUI() => spriteAtlas = Atlas.Load(DataPath.SelectModeAtlasPath);

    protected override void OnStart()
    {
        // Placement is read at the press, so the ad belongs to the mode given in the latest
        // SetMode call.
        OnPress(btnGo, () => new RewardedAd(Placement).Show(GoMode));
        OnPress(btnClose, () => DoCloseUI(() =>
        {
            // Runs as the callback of the close, so the next notice is looked for only then; a
            // notice set with isContinuous false ends the chain.
            if (isContinuous)
                AnnounceNext(curMode);
        }));
    }
}
