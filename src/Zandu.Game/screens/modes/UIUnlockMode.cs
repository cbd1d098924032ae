/*
 * Shows the main story's progress towards stage 15 and offers a way back into it. OnOpenUI takes
 * the title and icon from Manager.curMode, so the caller has to set the mode before opening the
 * dialog. The go button switches that mode to the main story, opens a stage or the stage list, and
 * then closes the dialog.
 */
namespace Zandu.Game;

/// <summary>Shows how far the main story is from unlocking the current mode.</summary>
public sealed class UIUnlockMode : MenuScreen
{
    private const int UnlockLevel = 15;

    public required Text txtTitle, txtProgress, txtTips, txtGo;
    public required Button btnClose, btnGo;
    public required Image imgModeIcon;
    public required Slider sldProgress;

    protected override void OnCreateUI() => spriteAtlas = Atlas.Load(DataPath.StageListAtlasPath);

    protected override void OnStart()
    {
        OnPress(btnClose, Close);
        OnPress(btnGo, EnterMainStory);
    }

    protected override void OnOpenUI()
    {
        var mode = Manager.curMode;
        TrySay(txtTitle, mode switch
        {
            GameMode.Mora or GameMode.StickerStrip => TextKey.Congratulations,
            GameMode.Perspective => TextKey.PerspectiveMode,
            GameMode.Erase => TextKey.EraseMode,
            GameMode.FindItems => TextKey.FindItemsMode,
            GameMode.Pairing => TextKey.PairingMode,
            GameMode.Parking => TextKey.ParkingMode,
            GameMode.Jigsaw => TextKey.JigsawMode,
            GameMode.Adjudgement => TextKey.AdjudgementMode,
            GameMode.DrawLine => TextKey.DrawLineMode,
            _ => TextKey.None,
        });
        txtTips.Value = Say(TextKey.ReachLevelToUnlock).Replace("$a", $"<color=#db500c>{UnlockLevel} </color>");
        txtGo.Value = Say(TextKey.CarryOn);
        // Sprites are named by the mode's number. Only Perspective has a second picture, with
        // "Organic" added to the name, for organic installs.
        var variant = mode == GameMode.Perspective && DataManager.Instance.isOrganic ? "Organic" : "";
        imgModeIcon.Sprite = spriteAtlas!.GetSprite($"{(int)mode}{variant}");
        // At stage 6 this reads "6/15".
        txtProgress.Value = $"{Record.UnlockHightestLevel}/{UnlockLevel}";
        sldProgress.Value = (float)(Record.UnlockHightestLevel / UnlockLevel);
    }

    private void EnterMainStory()
    {
        Manager.curMode = GameMode.Main;
        // A player whose gender is already set gets the stage list; a value of 0 leads straight
        // into the highest unlocked stage.
        if (Record.Gender != 0)
        {
            OpenPopUp(UIName.UIStageList);
        }
        else
        {
            // OpenLevel comes after this, so the level configs are filled in first when there are
            // none.
            if (DataManager.Instance.levelConfigs.Count == 0)
                Manager.SavaLocalLevelConfig();
            Manager.OpenLevel(Record.UnlockHightestLevel);
        }

        Manager.CloseUI(UIName.UIHome, isDestory: false);
        Close();
    }
}
