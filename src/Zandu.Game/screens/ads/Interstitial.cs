namespace Zandu.Game;

/// <summary>One request for an ad between two screens. The game goes on once: when the ad closes, or after four seconds.</summary>
/// <param name="host">Carries the timers. If it is a <see cref="MenuScreen"/>, its buttons wait for the ad.</param>
public sealed class Interstitial(string key, Component host, Action continuation)
{
    private const float TipDelay = 1, GiveUpDelay = 4;

    private bool isDelayComplete;

    /// <summary>The value of the event that reports a ready ad.</summary>
    public static string KeyEventValue => Manager.curMode == GameMode.Main ? DataManager.Instance.GetVer() : "1";

    /// <summary>Whether giving up is left out when the host has been hidden meanwhile.</summary>
    public bool NeedsHostShown { get; init; }

    private static UIManager Manager => UIManager.Instance;
    private static PlayerData Record => DataManager.Record;

    private static bool IsRemoveAdsPromptDue =>
        Record.SuccessiveIntAdsTimes % 10 == 0 && Record.UnlockHightestLevel > 20 && !Record.NoAdsTipsOpend;

    /// <summary>Shows the ad if one is ready, and otherwise goes on as soon as there is a network.</summary>
    public void ShowOrGoOnOnline()
    {
        if (!KorvatApp.InterstitialIsReady(key))
        {
            Manager.WhenOnline(continuation);
            return;
        }

        KorvatApp.CustomEvent(key, KeyEventValue);
        ShowOrPrompt();
    }

    /// <summary>Shows the ad; or, once for each record, goes on at once beneath the remove-ads prompt.</summary>
    public void ShowOrPrompt()
    {
        if (!IsRemoveAdsPromptDue)
        {
            Show();
            return;
        }

        Record.NoAdsTipsOpend = true;
        DataManager.SaveRecord();
        continuation();
        Manager.OpenUI(UIName.UINoAdsTips, isPopUI: true);
    }

    public void Show()
    {
        (host as MenuScreen)?.IsWaitingForAd = true;
        AudioManager.Instance.StopBGM();
        KorvatApp.ShowInterstitialAd(key, new OnIntersListener(() => EventManager.Dispatch(OnClosed)));
        host.Node.After(TipDelay, () =>
        {
            if (!isDelayComplete)
                Manager.OpenUI(UIName.UIInterstitialAdsTip, isPopUI: true);
        });
        host.Node.After(GiveUpDelay, () =>
        {
            if (!NeedsHostShown || host.IsShown)
                GoOn();
            else if (!isDelayComplete)
                (host as MenuScreen)?.IsWaitingForAd = false;
        });
    }

    private void OnClosed()
    {
        AudioManager.Instance.PlayBGM();
        Manager.levelStartTime = UniversalTool.GetDateTimeNow();
        Record.SuccessiveNoAdsStages = 0;
        Record.ShowAdsTotalTimes += 1;
        Record.SuccessiveIntAdsTimes += 1;
        GoOn();
    }

    private void GoOn()
    {
        if (isDelayComplete)
            return;
        isDelayComplete = true;
        (host as MenuScreen)?.IsWaitingForAd = false;
        Manager.CloseUI(UIName.UIInterstitialAdsTip, isDestory: false);
        continuation();
    }
}
