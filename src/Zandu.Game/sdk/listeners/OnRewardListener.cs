/*
 * Reports an earned reward either plain or with its revenue, each form having its own event. The
 * constructor fills only the revenue event, so a handler for the plain form has to be added
 * afterwards.
 */
namespace KorvatSDK;

/// <summary>A rewarded ad has earned its reward.</summary>
public sealed class OnRewardListener(OnRewardListener.ResultDelegateReward? result)
    : RememberedListener<OnRewardListener>("OnRewardRevListener")
{
    public delegate void ResultDelegate();
    public delegate void ResultDelegateReward(double revenue);
    public delegate void delKorvatReward();
    public delegate void delKorvatRewardRevenue(double revenue);

    public event ResultDelegate? result;
    public event ResultDelegateReward? resultReward = result;

    public bool hasRevenue = true;

    public void onReward()
    {
        result?.Invoke();
        Log.Info("OnRewardListener_onReward ");
    }

    public void onReward(double revenue)
    {
        resultReward?.Invoke(revenue);
        Log.Info("OnRewardListener_onReward: " + revenue);
    }

    public static void onIosResult()
    {
        // A plain answer is dropped here, without the reward's log line, unless the plain event
        // has a handler; Addressee warns only when there is no listener at all.
        if (Addressee() is { } listener && listener.result is not null)
            listener.onReward();
    }

    public static void onIosResult(double revenue)
    {
        if (Addressee() is { } listener && listener.resultReward is not null)
            listener.onReward(revenue);
    }
}
