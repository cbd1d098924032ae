/*
 * Shows the mode carousel and sends the player into a mode. OnCreateUI gathers the cards, OnStart
 * connects the controls, and both OnStart and OnOpenUI refresh the texts and figures. The OnEnter
 * methods pass their mode, its unlock flag and its first screen to Enter, which hands over to
 * ModeEntry and hides this screen only if the mode was entered. The main story goes its own way,
 * because it may open a stage directly instead of the list.
 */
namespace Zandu.Game;

/// <summary>A start screen for several modes. Nothing in the game opens it, and every card leads to the one mode there is.</summary>
public sealed class UISelectMode : MenuScreen
{
    public required Button btnSetting, btnBrainpower, btnMainMode, btnLeft, btnRight, btnSpecialLevels, btnStart;
    public required Text txtBrainpower, txtLogo, txtMainMode, txtMainSchedule, txtCurMode, txtDescrition, txtSpecialLevels;
    public required MainScrollView scrollRectModes;

    /// <summary>
    /// Gathered once in OnCreateUI, so it still holds the cards that MainScrollView has since taken
    /// out of its row.
    /// </summary>
    private List<ItemMode> itemModes = [];

    public void OnLanguegeChange()
    {
        txtMainMode.Value = Say(TextKey.MainStory);
        txtDescrition.Value = Say(TextKey.AboutMainStory);
        txtSpecialLevels.Value = Say(TextKey.SpecialLevels);
        txtLogo.Value = Say(TextKey.GameTitle);
    }

    public void OnPlayerDataChange()
    {
        // The cards and the visit report wait until the screen is on view, while the balance and
        // progress below are written in any case.
        if (IsShown)
        {
            Newcomer.ReportFirstVisit();
            foreach (var card in itemModes)
            {
                card.OnPlayerDataChange();
                // The card's visibility has to be settled before the scroll view refreshes, since
                // on an organic install that refresh takes inactive cards out of the row.
                if (card.gameMode == GameMode.Mora)
                    card.Node.SetActive(!DataManager.Instance.isOrganic);
            }

            scrollRectModes.OnPlayerDataChange();
        }

        txtBrainpower.Value = Wallet.BalanceText;
        txtMainSchedule.Value = $"{Record.UnlockHightestLevel}/{DataManager.Instance.levelConfigs.Count}";
    }

    public void OnModeChange()
    {
        (int Title, int About)? keys = Manager.curMode switch
        {
            GameMode.Main => (TextKey.MainStory, TextKey.AboutMainStory),
            GameMode.Mora or GameMode.StickerStrip => (TextKey.MoraMode, TextKey.AboutMora),
            GameMode.Erase => (TextKey.EraseMode, TextKey.AboutErase),
            GameMode.Adjudgement => (TextKey.AdjudgementMode, TextKey.AboutAdjudgement),
            GameMode.DrawLine => (TextKey.DrawLineMode, TextKey.AboutDrawLine),
            _ => null,
        };
        // The pattern does not match null, so a mode without texts leaves both labels as they
        // were.
        if (keys is var (title, about))
            (txtCurMode.Value, txtDescrition.Value) = (Say(title), Say(about));
    }

    public void OnEnterZanduMode() => Enter(GameMode.Zandu, Record.UnlockZandu, UIName.UIStageList, SDKCustomEventName.GPZanduEnter);

    public void OnEnterEraseMode() => Enter(GameMode.Erase, Record.UnlockErase, UIName.UIStageList, SDKCustomEventName.GPEraseEnter);

    public void OnEnterAdjudgementMode() =>
        Enter(GameMode.Adjudgement, Record.UnlockAdjudgement, UIName.UIStageList, SDKCustomEventName.GPHeavenEnter);

    public void OnEnterDrawLineMode() =>
        Enter(GameMode.DrawLine, Record.UnlockDrawLine, UIName.UIStageList, SDKCustomEventName.GPDrawEnter);

    /// <summary>
    /// Mora and StickerStrip share one unlock flag and one first screen, and neither sends an enter
    /// event.
    /// </summary>
    public void OnEnterMoraMode() => Enter(GameMode.Mora, Record.UnlockMora, UIName.UIChooseMoraGender);

    public void OnEnterStickerStripMode() => Enter(GameMode.StickerStrip, Record.UnlockMora, UIName.UIChooseMoraGender);

    public void OnEnterMainMode()
    {
        Manager.DestroyUI(UIName.UIMora);
        Manager.curMode = GameMode.Main;
        DoCloseUI(() =>
        {
            // The stage list opens only when the player has reached the last configured stage and
            // was not on a different one. With 20 stages and a frontier of 20, coming from stage 0
            // or 20 opens the list, but coming from stage 5 opens stage 20. A frontier of 12 opens
            // stage 12 in every case.
            var frontier = Record.UnlockHightestLevel;
            var wasElsewhere = Manager.curLevel > 0 && Manager.curLevel != frontier;
            if (!wasElsewhere && frontier >= DataManager.Instance.levelConfigs.Count)
                OpenPopUp(UIName.UIStageList);
            else
                Manager.OpenLevel(frontier);
        });
    }

    protected override void OnCreateUI()
    {
        itemModes = [.. scrollRectModes.Node.All<ItemMode>()];
        spriteAtlas = Atlas.Load(DataPath.SelectModeAtlasPath);
    }

    protected override void OnStart()
    {
        OnPress(btnSetting, () => OpenPopUp(UIName.UISetting));
        OnPress(btnBrainpower, () => OpenPopUp(UIName.UIShop));
        OnPress(btnMainMode, OnEnterMainMode);
        // The button is hidden but still connected, so activating its node is enough to make it
        // work.
        btnSpecialLevels.Node.SetActive(false);
        OnPress(btnSpecialLevels, () => Enter(GameMode.Special, isUnlocked: true, UIName.UISpecialStageList));
        OnPress(btnStart, OnEnterZanduMode);
        Listen(EventName.OnPlayerDataChange, OnPlayerDataChange);
        Listen(EventName.OnLanguageChange, OnLanguegeChange);
        Listen(EventName.IsOrganic, Newcomer.FillIdentity);
        // Whether the install is organic decides if the Mora card shows, so this event needs the
        // same refresh as a record change.
        Listen(EventName.IsOrganic, OnPlayerDataChange);
        OnLanguegeChange();
        OnPlayerDataChange();
    }

    protected override void OnOpenUI()
    {
        RegisterAs(UIName.UISelectMode);
        Manager.LeaveStage();
        Manager.DestroyUI(UIName.UIMora);
        OnLanguegeChange();
        OnPlayerDataChange();
    }

    private void Enter(GameMode mode, bool isUnlocked, string screen, string? enterEvent = null)
    {
        // An unlocked mode whose screen has no template does nothing. A locked mode skips the
        // test, since ModeEntry opens the ad offer in place of that screen.
        if (isUnlocked && !Templates.Exists(DataPath.UIPath + screen))
            return;
        // While the mode is locked this is false, and the screen stays visible behind the offer.
        if (ModeEntry.TryEnter(mode, isUnlocked, screen, enterEvent))
            Node.SetActive(false);
    }
}
