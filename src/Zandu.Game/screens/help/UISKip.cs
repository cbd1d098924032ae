/*
 * Gives PaidHelpDialog the skip price, texts and controls; its Pay takes the tokens, closes the
 * dialog and only then calls GiveHelp, which runs StageSkip.
 */
namespace Zandu.Game;

/// <summary>The skip dialog.</summary>
public sealed class UISKip : PaidHelpDialog
{
    public required Button btnSkip;
    public required Text txtTipsNum;

    protected override Button PayButton => btnSkip;
    protected override Text RewardLabel => txtTipsNum;
    protected override double tipsCost => Wallet.SkipCost;
    protected override (int Title, int Message) TextKeys => (TextKey.Skip, TextKey.ConfirmSkip);

    protected override void GiveHelp() => StageSkip.Run(Device.Facts.AppVersion, $"Zandu-{Manager.curLevel}");
}
