/*
 * Sets TokenDialog up with one fixed amount of 50, which feeds both the ad's reward and the
 * message, so the two cannot differ.
 */
namespace Zandu.Game;

/// <summary>The token dialog.</summary>
public sealed class UIToken : TokenDialog
{
    private const double tokenBrain = 50;

    public required Text txtBrainNum;

    protected override double Reward => tokenBrain;

    protected override (string Click, string Placement) AdNames =>
        (SDKCustomEventName.MianAdGetBrainCoinClick, SDKCustomEventName.MianAdGetBrainCoinSuccess);

    protected override void OnOpenUI() => ShowTexts(TextKey.Token, TextKey.OfferTokens, tokenBrain);
}
