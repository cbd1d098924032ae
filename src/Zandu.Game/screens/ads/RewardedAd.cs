namespace Zandu.Game;

/// <summary>A video that the player chooses to watch for a reward.</summary>
/// <param name="Placement">Also the name of the success event.</param>
public sealed record RewardedAd(string Placement)
{
    public string? ClickEvent { get; init; }
    public bool ReportsSuccess { get; init; }
    public int NotReadyText { get; init; } = TextKey.AdNotReady;
    public double Tokens { get; init; }

    /// <summary>Asks for the ad even when it is said not to be ready. An ad that is closed early never answers.</summary>
    /// <param name="onReward">The caller's own part of the grant; what it changes in the record is saved with the rest.</param>
    public void Show(Action? onReward = null)
    {
        var version = DataManager.Instance.GetVer();
        if (ClickEvent is not null)
            KorvatApp.CustomEvent(ClickEvent, version);
        if (KorvatApp.RewardAdIsReady(Placement))
            AudioManager.Instance.StopBGM();
        else
            UIManager.Instance.ShowTips(UniversalTool.GetLanguageStr(NotReadyText), 1);

        KorvatApp.ShowRewardVideoAd(Placement, new OnRewardListener(_ =>
        {
            if (ReportsSuccess)
                KorvatApp.CustomEvent(Placement, version);
            EventManager.Dispatch(() => Grant(onReward));
        }));
    }

    private void Grant(Action? onReward)
    {
        var record = DataManager.Record;
        AudioManager.Instance.PlayBGM();
        record.SuccessiveNoAdsStages = 0;
        record.ShowAdsTotalTimes += 1;
        record.brainPower += Tokens;
        onReward?.Invoke();
        Wallet.Commit();
    }
}
