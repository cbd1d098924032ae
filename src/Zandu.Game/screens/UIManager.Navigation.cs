namespace Zandu.Game;

public sealed partial class UIManager
{
    /// <summary>Destroys the open level and hides the bar. A win that has not shown its screen yet never will.</summary>
    public void LeaveStage()
    {
        tweenerCorrect?.Kill();
        emoji?.Node.SetActive(false);
        DestroyLevelUI(curLevel);
        CloseUI(UIName.UIMain, isDestory: false);
    }

    /// <summary>Shows the home screen with nothing left under it that could turn up over a later stage.</summary>
    public void GoHome()
    {
        LeaveStage();
        HidePopUps();
        OpenUI(UIName.UIHome, isPopUI: true);
    }

    /// <summary>Hides every pop-up but one, and lets a toast run its course.</summary>
    public void HidePopUps(UIBase? except = null)
    {
        foreach (var screen in uis.Values.Where(screen => screen.Node.Parent == popUI && screen != except && screen != uiTips).ToList())
            screen.Node.SetActive(false);
    }
}
