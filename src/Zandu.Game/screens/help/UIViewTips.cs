namespace Zandu.Game;

/// <summary>The hint dialog.</summary>
public sealed class UIViewTips : PaidHelpDialog
{
    protected override double tipsCost => Wallet.HintCost;
    protected override (int Title, int Message) TextKeys => (TextKey.Hints, TextKey.ConfirmHint);

    protected override void GiveHelp() => EventManager.DispatchEvent(EventName.ZanduTips);
}
