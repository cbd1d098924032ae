/*
 * Draws one stage button and opens its stage when pressed. UIStageList calls SetData, which stores
 * the stage and compares it with the furthest one unlocked in the current mode. A press passes the
 * list's TakesPresses test and, for players without VIP, the network check; EnterLevel then either
 * shows an interstitial or opens the stage directly. Both ways end in Open, which starts the stage
 * and closes the list without destroying it.
 */
namespace Zandu.Game;

/// <summary>One button of the stage list: the stage's number, or a lock.</summary>
public sealed class ItemLevel : Component
{
    public required Button btnSelf;
    public required Text txtLevel;
    public required Image imgLock;

    /// <summary>Shown on the stages before the furthest one reached, and on that one.</summary>
    public required Node passed, frontier;

    public double levelId;
    public GameMode gameMode;

    private static UIManager Manager => UIManager.Instance;
    private static PlayerData Record => DataManager.Record;

    /// <summary>
    /// The manager's current mode decides, and UIStageList passes that same mode to SetData. Modes
    /// without an arm here, such as Special, use the general record.
    /// </summary>
    private static double HighestUnlocked => Manager.curMode switch
    {
        GameMode.Zandu => Record.UnlockHightestZanduLevel,
        GameMode.Perspective => Record.UnlockHightestPerspectiveLevel,
        GameMode.Erase => Record.UnlockHightestEraseLevel,
        GameMode.FindItems => Record.UnlockHightestFindItemsLevel,
        GameMode.Synthesiz => Record.UnlockHightestSynthesizLevel,
        GameMode.Pairing => Record.UnlockHightestPairLevel,
        GameMode.Parking => Record.UnlockHightestParkingLevel,
        GameMode.Jigsaw => Record.UnlockHightestJigsawLevel,
        GameMode.Adjudgement => Record.UnlockHightestAdjudgementLevel,
        GameMode.DrawLine => Record.UnlockHightestDrawLineLevel,
        _ => Record.UnlockHightestLevel,
    };

    private UIStageList List => Node.TryGetAbove<UIStageList>()!;

    public void SetData(GameMode mode, double lvid)
    {
        (gameMode, levelId) = (mode, lvid);
        RefrenshState();
    }

    public void RefrenshState()
    {
        // With 12 as the highest, 11 is open and passed, 12 is open and the frontier, and 13 is
        // locked.
        var isOpen = levelId <= HighestUnlocked;
        txtLevel.Value = $"{levelId}";
        btnSelf.Interactable = isOpen;
        txtLevel.Node.SetActive(isOpen);
        imgLock.Node.SetActive(!isOpen);
        passed.SetActive(levelId < HighestUnlocked);
        frontier.SetActive(levelId == HighestUnlocked);
    }

    /// <summary>Opens the stage, after an interstitial unless the player is VIP or has never entered one from the list.</summary>
    public void EnterLevel(double levelId)
    {
        var key = SDKCustomEventName.ZanduAdIntEnterGame + LevelSuffix.Of(levelId);
        if (!Record.isVip && Record.IsFirstIntoZandu)
        {
            // Uses up the one entry without an ad; the next one goes on to the readiness check.
            Record.IsFirstIntoZandu = false;
        }
        else if (!Record.isVip && KorvatApp.InterstitialIsReady(key))
        {
            KorvatApp.CustomEvent(key, "1");
            PlayIntAd(levelId, key);
            // The ad's callback opens the stage, so falling through would open it twice.
            return;
        }

        Open(levelId);
    }

    public void PlayIntAd(double levelId, string eventName) => new Interstitial(eventName, List, () => Open(levelId)).ShowOrPrompt();

    protected override void OnStart() => btnSelf.Clicked += Press;

    private static void Open(double stage)
    {
        Manager.OpenLevel(stage);
        Manager.CloseUI(UIName.UIStageList, isDestory: false);
    }

    private void Press()
    {
        if (!List.TakesPresses)
            return;
        if (Record.isVip)
            EnterLevel(levelId);
        else
            Manager.WhenOnline(() => EnterLevel(levelId));
    }
}
