namespace Zandu.Game;

/// <summary>Sells one help. It offers the ways to more tokens until the player has enough, and then the help itself.</summary>
public abstract class PaidHelpDialog : TokenDialog
{
    private const int AddBrain = 50;

    public required Text txtSkip;

    protected abstract Button PayButton { get; }
    protected abstract Text RewardLabel { get; }
    protected abstract double tipsCost { get; }
    protected abstract (int Title, int Message) TextKeys { get; }

    protected override double Reward => AddBrain;
    protected override (string Click, string Placement) AdNames => (SDKCustomEventName.SkipAdClick, SDKCustomEventName.SkipAdSuccess);

    protected abstract void GiveHelp();

    protected override void OnStart()
    {
        base.OnStart();
        OnPress(PayButton, Pay);
        Listen(EventName.OnPlayerDataChange, Refresh);
    }

    protected override void OnOpenUI() => Refresh();

    private void Refresh()
    {
        // The payment itself changes the record, and the buttons should not swap while the dialog shrinks away.
        if (IsClosing)
            return;
        var canPay = Wallet.CanAfford(tipsCost);
        PayButton.Node.SetActive(canPay);
        btnAd.Node.SetActive(!canPay);
        btnShop.Node.SetActive(!canPay);
        ShowTexts(TextKeys.Title, TextKeys.Message, tipsCost);
        txtSkip.Value = Say(TextKeys.Title);
        RewardLabel.Value = $"+{AddBrain}";
    }

    private void Pay()
    {
        if (!Wallet.TrySpend(tipsCost))
            return;
        Close();
        GiveHelp();
        EventManager.DispatchEvent(EventName.OnPlayerDataChange);
    }
}
