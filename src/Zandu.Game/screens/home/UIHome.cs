/*
 * Runs the title screen and leads from it to the stage list. The start button closes the screen
 * through DoCloseUI, whose callback, OnEnterZanduMode, sets the mode, opens the list and hides the
 * node. OnStart connects buttons and events, while OnOpenUI registers the screen and refreshes its
 * texts.
 */
namespace Zandu.Game;

/// <summary>The title screen. It stands in the first scene and puts itself in the registry.</summary>
public sealed partial class UIHome : MenuScreen
{
    public required Button btnSetting, btnStart;
    public required Text txtLogo, txtVersion, txtStart;

    public void OnEnterZanduMode()
    {
        Manager.curMode = GameMode.Zandu;
        KorvatApp.CustomEvent(SDKCustomEventName.GPZanduEnter, "1");
        OpenPopUp(UIName.UIStageList);
        // The node is only hidden, so the screen can be shown again later.
        Node.SetActive(false);
    }

    protected override void OnStart()
    {
        OnPress(btnSetting, () => OpenPopUp(UIName.UISetting));
        OnPress(btnStart, () => DoCloseUI(OnEnterZanduMode));
        Listen(EventName.OnPlayerDataChange, ReportFirstVisit);
        Listen(EventName.OnLanguageChange, ShowTexts);
        Listen(EventName.IsOrganic, Newcomer.FillIdentity);
        Listen(EventName.IsOrganic, ReportFirstVisit);
        ShowTexts();
        ReportFirstVisit();
    }

    protected override void OnOpenUI()
    {
        RegisterAs(UIName.UIHome);
        txtVersion.Value = Device.Facts.AppVersion;
        ShowTexts();
    }

    private void ShowTexts()
    {
        txtLogo.Value = Say(TextKey.GameTitle);
        txtStart.Value = Say(TextKey.StartPlaying);
    }

    private void ReportFirstVisit()
    {
        // The events also arrive while another screen covers this one, and a visit counts only
        // when the title is on view.
        if (IsShown)
            Newcomer.ReportFirstVisit();
    }
}
