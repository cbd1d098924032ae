namespace Zandu.Game;

public sealed partial class UIManager
{
    /// <summary>After the last stage: an interstitial, which VIP players get too, and then home.</summary>
    private void FinishLastStage()
    {
        var key = SDKCustomEventName.ZanduIntWin + LevelSuffix.Of(curLevel);
        if (!KorvatApp.InterstitialIsReady(key))
        {
            GoHome();
            return;
        }

        KorvatApp.CustomEvent(key, Interstitial.KeyEventValue);
        if (curMode is GameMode.Mora or GameMode.Special or GameMode.StickerStrip)
            GoHome();
        else
            new Interstitial(key, this, GoHome).ShowOrPrompt();
    }
}
