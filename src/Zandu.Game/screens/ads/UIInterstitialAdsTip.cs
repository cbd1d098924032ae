/*
 * Counts from 3 to 0 in one-second steps and then closes itself; opened one second into an
 * Interstitial's wait, it runs out at about its four-second limit.
 */
namespace Zandu.Game;

/// <summary>Counts down while an interstitial keeps the player waiting.</summary>
public sealed class UIInterstitialAdsTip : UIBase
{
    private const int Seconds = 3;

    public required Text txtTips;

    private int cd = Seconds;
    private float deltaTime;

    protected override void OnOpenUI() => Show(Seconds);

    protected override void OnCloseUI() => (cd, deltaTime) = (0, 0);

    protected override void Update()
    {
        deltaTime += Time.Delta;
        if (deltaTime < 1 || cd <= 0)
            return;
        // Keeps the remainder, so 1.02 leaves 0.02 and late frames don't stretch the count.
        deltaTime -= 1;
        Show(cd - 1);
        if (cd <= 0)
            DoCloseUI();
    }

    private void Show(int secondsLeft)
    {
        cd = secondsLeft;
        txtTips.Value = $"Interstitial Ads will display within {cd}s";
    }
}
