/*
 * Asks whether to watch an ad and, when the ad calls back, runs Unlock. That sets the unlock flag,
 * opens a stage or the stage list, and then clears away the screens behind, this dialog last.
 */
namespace Zandu.Game;

/// <summary>Offers an ad to unlock a mode. The reward is the Zandu mode, whichever card led here.</summary>
public sealed class UIUnlockModeByAd : MenuScreen
{
    public required Button btnClose, btnNo, btnYes;
    public required Text txtTip, txtNo, txtYes;

    protected override void OnStart()
    {
        OnPress(btnClose, Close);
        OnPress(btnNo, Close);
        OnPress(btnYes, () => new RewardedAd(SDKCustomEventName.UnlockModeAd).Show(Unlock));
    }

    protected override void OnOpenUI()
    {
        txtTip.Value = Say(TextKey.OfferMode);
        txtYes.Value = Say(TextKey.Ok);
        txtNo.Value = Say(TextKey.No);
    }

    private void Unlock()
    {
        Record.UnlockZandu = true;
        // The first entry goes straight to the highest unlocked stage and clears the flag, so
        // later unlocks through this dialog open the list.
        if (Record.IsFirstIntoZandu)
        {
            Record.IsFirstIntoZandu = false;
            Manager.OpenLevel(Record.UnlockHightestZanduLevel);
        }
        else
        {
            OpenPopUp(UIName.UIStageList);
        }

        Manager.DestroyUI(UIName.UIMora);
        Manager.CloseUI(UIName.UISelectMode, isDestory: false);
        Close();
    }
}
