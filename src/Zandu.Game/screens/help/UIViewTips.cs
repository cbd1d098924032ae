/*
 * Gives PaidHelpDialog the hint price, texts and controls; after payment GiveHelp dispatches
 * ZanduTips, the same event that the bar's own hint button ends in.
 */
namespace Zandu.Game;

/// <summary>The hint dialog.</summary>
public sealed class UIViewTips : PaidHelpDialog
{
    public required Button btnViewTips;
    public required Text txtBrainNum;

    protected override Button PayButton => btnViewTips;
    protected override Text RewardLabel => txtBrainNum;
    protected override double tipsCost => Wallet.HintCost;
    protected override (int Title, int Message) TextKeys => (TextKey.Hints, TextKey.ConfirmHint);

    protected override void GiveHelp() => EventManager.DispatchEvent(EventName.ZanduTips);
}
