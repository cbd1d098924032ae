/*
 * Keeps the bar in step with the player's balance, the stage and the mode, and starts the paid
 * actions. OnStart connects events and buttons, then calls OnOpenUI for the first full redraw.
 * Hint and Skip take the price from Wallet first; when that fails they open a dialog that sells
 * the same help. After a payment they call OnPlayerDataChange themselves, which redraws the bar
 * and saves the record. Update runs the parts that move by themselves, among them the grand
 * prize's countdown.
 */
namespace Zandu.Game;

/// <summary>The bar over every stage. It also saves the record at each change, whether it is shown or not.</summary>
public sealed partial class UIMain : MenuScreen
{
    public required Button btnHome, btnStageChoose, btnBrainpower, btnToken, btnTips, btnSkip, btnHeaven, btnHell;
    public required Text txtBrainpower, txtLevel, txtLevelName, txtToken, txtTips, txtSkip, txtHeaven, txtHell;
    public required Text txtTokenBrainPower, txtTipsBrainPower, txtSkipBrainPower;
    public required Image imgTipsAd, imgSkipAd;
    public required Node goBottom, trsAdjudgementbuttom;

    private static double tipsBrain => Wallet.HintCost;
    private static double skipBrain => Wallet.SkipCost;
    /// <summary>
    /// True on the last stage and also beyond it: with 40 stages, 40 and 41 both count.
    /// </summary>
    private static bool IsLastStage => Manager.curLevel >= Manager.GetCurLevelConfigCount();

    /// <summary>
    /// Rebuilds the state from Wallet and Manager instead of applying a difference, so it can be
    /// called at any time and repeatedly. Dispatching the event of the same name is how other
    /// screens get a record change shown here and saved.
    /// </summary>
    public void OnPlayerDataChange()
    {
        txtBrainpower.Value = Wallet.BalanceText;
        btnGrandPrize.Node.SetActive(false);
        txtLevelName.Node.SetActive(true);
        txtLevel.Node.SetActive(true);
        goBottom.SetActive(Manager.curMode != GameMode.Adjudgement);
        trsAdjudgementbuttom.SetActive(Manager.curMode == GameMode.Adjudgement);
        ShowTitle();
        ShowCost(tipsBrain, txtTipsBrainPower, imgTipsAd);
        ShowCost(skipBrain, txtSkipBrainPower, imgSkipAd);
        // Only a ZanduLevel that says it has no hint turns the button off. No open level, or a
        // level of another type, leaves it on.
        btnTips.Interactable = Manager.CurrentLevel is not ZanduLevel { HasHint: false };
        btnSkip.Interactable = !IsLastStage;
        DataManager.SaveRecord();
    }

    public void OnLanguegeChange()
    {
        ShowTitle();
        txtTips.Value = Say(TextKey.Hints);
        txtToken.Value = Say(TextKey.Token);
        txtSkip.Value = Say(TextKey.Skip);
        txtHeaven.Value = Say(TextKey.Heaven);
        txtHell.Value = Say(TextKey.Hell);
    }

    /// <summary>
    /// Judge turns the pair off after a verdict, so a stage takes one answer; InitLevelState or
    /// reopening the bar turns it on again.
    /// </summary>
    public void ChangeAdjudgementBtnState(bool isInteractable) => btnHeaven.Interactable = btnHell.Interactable = isInteractable;

    protected override void OnStart()
    {
        if (!Record.isVip)
            KorvatApp.CreateBanner(320, 50, false, 0, 0);

        Listen(EventName.OnPlayerDataChange, OnPlayerDataChange);
        Listen(EventName.OnLanguageChange, OnLanguegeChange);
        Listen(EventName.InitLevelState, () => ChangeAdjudgementBtnState(true));
        Listen(EventName.StopTipAni, StopTipAni);
        // The event has a second handler, so whatever stops the tip animation also takes the token
        // bubble down.
        Listen(EventName.StopTipAni, HideBubble);
        Listen(EventName.IsOrganic, Newcomer.FillIdentity);
        Listen(EventName.ShowAddBrainTips, ShowAddBrainTips);

        OnPress(btnHome, Manager.GoHome);
        OnPress(btnStageChoose, ChooseStage);
        OnPress(btnBrainpower, () => OpenPopUp(UIName.UIShop));
        OnPress(btnToken, () => OpenPopUp(UIName.UIToken));
        OnPress(btnTips, Hint);
        OnPress(btnSkip, Skip);
        OnPress(btnAddBrain, WatchAdForOffer);
        OnPress(btnGrandPrize, () => TryOpenPopUp(UIName.UIGrandPrize));
        OnPress(btnHeaven, () => Judge(EventName.GoToHeaven));
        OnPress(btnHell, () => Judge(EventName.GoToHell));
        OnOpenUI();
    }

    protected override void OnOpenUI()
    {
        // Sets how far the countdown's current second has run. With timeCD at 1 or more, the next
        // frame already does a step.
        dt = Manager.timeCD;
        OnLanguegeChange();
        OnPlayerDataChange();
        ChangeAdjudgementBtnState(true);
    }

    protected override void Update()
    {
        StepHintPulse();
        StepGrandPrize();
    }

    /// <summary>
    /// Shows either the price or the ad icon, never both. A cost of 30 reads "-30" while the player
    /// can afford it, and otherwise the icon takes its place.
    /// </summary>
    private static void ShowCost(double cost, Text label, Image adIcon)
    {
        label.Value = $"-{cost}";
        label.Node.SetActive(Wallet.CanAfford(cost));
        adIcon.Node.SetActive(!Wallet.CanAfford(cost));
    }

    private static void ChooseStage()
    {
        // The stage is left only if the list really opened; otherwise the player stays where they
        // are.
        if (TryOpenPopUp(Manager.curMode == GameMode.Special ? UIName.UISpecialStageList : UIName.UIStageList))
            Manager.LeaveStage();
    }

    private void ShowTitle()
    {
        txtLevel.Value = $"{Say(TextKey.Level)}{Manager.curLevel}";
        txtLevelName.Value = "";
    }

    private void Hint()
    {
        StopTipAni();
        // A stage listed in useTipLevel gives its hint again without a charge. This method only
        // reads the list.
        if (!DataManager.Instance.useTipLevel.Contains(Manager.curLevel))
        {
            if (!Wallet.TrySpend(tipsBrain))
            {
                // No hint is sent on this path: the dialog dispatches ZanduTips itself once the
                // player has paid there.
                OpenPopUp(UIName.UIViewTips);
                return;
            }

            OnPlayerDataChange();
        }

        EventManager.DispatchEvent(EventName.ZanduTips);
    }

    private void Skip()
    {
        // The button's state dates from the last redraw, so the stage is checked again before
        // tokens are taken.
        if (IsLastStage)
            return;
        if (!Wallet.TrySpend(skipBrain))
        {
            OpenPopUp(UIName.UISKip);
            return;
        }

        // Both event names are built from the stage being skipped, before Run opens the next one.
        var stage = Manager.curLevel;
        StageSkip.Run(DataManager.Instance.GetVer(), $"{stage}", LevelSuffix.Template(stage));
        // Comes after Run, so that one save covers both the payment and the progress that Run
        // wrote.
        OnPlayerDataChange();
    }

    private void Judge(string verdict)
    {
        EventManager.DispatchEvent(verdict);
        ChangeAdjudgementBtnState(false);
    }
}
