namespace Zandu.Game;

/// <summary>The skip dialog.</summary>
public sealed class UISKip : PaidHelpDialog
{
    protected override double tipsCost => Wallet.SkipCost;
    protected override (int Title, int Message) TextKeys => (TextKey.Skip, TextKey.ConfirmSkip);

    protected override void GiveHelp() => StageSkip.Run(Device.Facts.AppVersion, $"Zandu-{Manager.curLevel}");
}
