namespace Zandu.Game;

/// <summary>The token dialog.</summary>
public sealed class UIToken : TokenDialog
{
    protected override (string Click, string Placement) AdNames =>
        (SDKCustomEventName.MianAdGetBrainCoinClick, SDKCustomEventName.MianAdGetBrainCoinSuccess);

    protected override void OnOpenUI() => ShowTexts(TextKey.Token, TextKey.OfferTokens, AddBrain);
}
