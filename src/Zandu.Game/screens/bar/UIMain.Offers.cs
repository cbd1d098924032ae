/*
 * Two separate offers share this part of the bar. ShowAddBrainTips picks an amount, shows the
 * bubble and starts its timer, and HideBubble ends it when the time runs out, when the ad calls
 * back or when StopTipAni arrives. StepGrandPrize runs from Update and does its work about once a
 * second, counting time in dt.
 */
namespace Zandu.Game;

// The two offers that can float over a stage: a bubble of tokens for an ad, and the grand prize's countdown.
public sealed partial class UIMain
{
    private const float BubbleSeconds = 10;

    public required Button btnAddBrain, btnGrandPrize;
    public required Image imgCdBg;
    public required Text txtAddBrain, txtCD;

    private double AddBrain = 50;
    private Tween? showAddBrainTip;
    private float dt;

    public void ShowAddBrainTips()
    {
        HideBubble();
        // WatchAdForOffer pays out this same field, so the label and the reward stay equal.
        AddBrain = Dice.Range(0, 2) == 1 ? 50 : 100;
        txtAddBrain.Value = $"+{AddBrain}";
        btnAddBrain.Node.SetActive(true);
        showAddBrainTip = imgCdBg.Node.Animate(BubbleSeconds, gone => imgCdBg.FillAmount = 1 - gone).OnComplete(HideBubble);
    }

    private void HideBubble()
    {
        // A timer left running from an earlier bubble would hide the new one too soon, since its
        // end also calls HideBubble.
        showAddBrainTip?.Kill();
        btnAddBrain.Node.SetActive(false);
        imgCdBg.FillAmount = 1;
    }

    private void WatchAdForOffer()
    {
        var suffix = LevelSuffix.Current;
        new RewardedAd(SDKCustomEventName.TipsAddBrainAdSuccess + suffix)
        {
            ClickEvent = SDKCustomEventName.TipsAddBrainAdClick + suffix,
            ReportsSuccess = true,
            Tokens = AddBrain,
        }.Show(HideBubble);
    }

    private void StepGrandPrize()
    {
        dt += Time.Delta;
        if (dt < 1)
            return;
        // Subtracting keeps the remainder: 1.25 leaves 0.25 towards the next step.
        dt -= 1;

        // Both values are read before the reset below. At expiry the end time becomes 0, so the
        // last check writes no text.
        var isUnderWay = DataManager.Instance.GrandPrizeStage > Record.GrandPrizePassStage;
        var secondsLeft = Record.GrandPrizeEndTime - UniversalTool.GetDateTimeNow();
        if (isUnderWay && secondsLeft <= 0)
        {
            (Record.GrandPrizeEndTime, Record.GrandPrizePassStage) = (0, 0);
            btnGrandPrize.Node.SetActive(false);
        }

        if (Record.GrandPrizeEndTime != 0)
            txtCD.Value = isUnderWay ? UniversalTool.GetTimeFormat(secondsLeft) : Say(TextKey.GrandPrizeWon);
    }
}
