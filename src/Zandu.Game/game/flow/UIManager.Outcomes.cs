/*
 * Plays out the win or the loss of a stage. A win moves the player's progress on, shows the emoji,
 * saves the record and, after the delay, opens the level-pass screen or finishes the last stage. A
 * loss raises a count in the record, which leads either to the try-again screen or, if asked, to a
 * delayed restart. The emoji and the loss mark are created on first use and then reused.
 */
namespace Zandu.Game;

public sealed partial class UIManager
{
    private const float RestartDelay = 2;
    /// <summary>
    /// The count is raised before it is compared, so from 0 the first four losses pass and the
    /// fifth opens the try-again screen.
    /// </summary>
    private const int LossesBeforeTryAgain = 4;

    public Particles? emoji;
    public Image? imgWrong;
    public Colour fadeColor = new(1, 1, 1, 0);
    public Tween? tweenerCorrect, tweenerWrong;

    /// <summary>The win: the emoji at <paramref name="target"/>, the progress saved, and the next screen after the delay.</summary>
    public void GetImgCorrect(Vector2 target, float delay)
    {
        emoji ??= Templates.Instantiate(DataPath.EmojiPath, popUI).Get<Particles>();
        // Winning an earlier stage again leaves the unlocked and passed levels as they are.
        if (curLevel == Record.UnlockHightestZanduLevel)
            AdvanceFrontier();
        CurrentLevel?.OnPause();
        // The delay of an earlier win could otherwise hide this emoji too soon.
        tweenerCorrect?.Kill();

        emoji.Sprite = Art.Sprite("Images/Emoji/" + ZanduConfig.list[curLevel].emoji.ToText());
        emoji.Node.Position = target;
        emoji.Node.SetActive(true);
        PauseUIMain();
        EventManager.DispatchEvent(EventName.StopTipAni);
        tweenerCorrect = emoji.DoDelay(delay).OnComplete(LeaveWonStage);
        DataManager.SaveRecord();
    }

    /// <summary>The loss: its sound, its mark at <paramref name="target"/>, and after many of them the try-again screen.</summary>
    /// <param name="isRet">Restarts the stage; without it, the level carries on by itself.</param>
    public void GetImgWrong(Vector2 target, bool isRet)
    {
        AudioManager.Instance.PlayAudio(SoundsEffect.FaildSound);
        Record.GrandTotalFaildTimes++;
        ShowLossMark(target);
        if (Record.GrandTotalFaildTimes > LossesBeforeTryAgain)
        {
            Record.GrandTotalFaildTimes = 0;
            OpenUI(UIName.UITryAgain, isPopUI: true);
        }
        else if (isRet && CurrentLevel is { } lost)
        {
            // By then the player may have left this level, or opened another.
            this.DoDelay(RestartDelay).OnComplete(() =>
            {
                if (CurrentLevel == lost && lost.IsShown)
                    RestartLevel();
            });
        }
    }

    private void AdvanceFrontier()
    {
        // The last stage stays the highest unlocked one after its win, so it can come here again;
        // this test reports its pass only once.
        if (Record.PassHightestZanduLevel < curLevel)
        {
            Record.PassHightestZanduLevel = curLevel;
            levelEndTime = UniversalTool.GetDateTimeNow();
            KorvatApp.CustomEvent(StageEventName(SDKCustomEventName.LevelPassUseTime), (levelEndTime - levelStartTime).ToText());
            KorvatApp.CustomEvent(SDKCustomEventName.FaultsLevel + LevelSuffix.Of(curLevel), curLevelFaultsTimes.ToText());
            KorvatApp.LevelPass(curLevel.ToText());
            KorvatApp.LevelPass(LevelSuffix.Template(curLevel));
        }

        // With 50 rows, winning stage 49 unlocks 50, and winning 50 leaves it at 50.
        if (Record.UnlockHightestZanduLevel + 1 <= GetCurLevelConfigCount())
            Record.UnlockHightestZanduLevel++;
    }

    private void LeaveWonStage()
    {
        emoji?.Node.SetActive(false);
        if (curLevel < GetCurLevelConfigCount())
            OpenUI(UIName.UILevelPass, isPopUI: true);
        else
            FinishLastStage();
    }

    private void ShowLossMark(Vector2 target)
    {
        var mark = imgWrong ??= Templates.Instantiate(DataPath.imgWrong, popUI).Get<Image>();
        tweenerWrong?.Kill();
        mark.Node.Position = target;
        mark.Colour = fadeColor;
        mark.Node.SetActive(true);
        // The fades and the pause add up to 2 seconds, the same as RestartDelay.
        tweenerWrong = mark.Node.Sequence()
            .Append(mark.FadeTo(1, 0.5f))
            .AppendPause(1)
            .Append(mark.FadeTo(0, 0.5f))
            .OnComplete(() => mark.Node.SetActive(false));
    }
}
