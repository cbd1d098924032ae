/*
 * Compares the time since levelStartTime with a ten-second limit at each step, and loops the
 * button between scales 1.1 and 0.9 once it is reached. Two flags let the pulse start once per
 * wait and keep it off after a stop.
 */
namespace Zandu.Game;

// The hint button starts to pulse when the player has been on a stage for a while.
public sealed partial class UIMain
{
    private const int SecondsBeforePulse = 10;
    private const float PulseHalf = 0.5f;

    private Tween? tipAni;
    private bool isCanStarTipAni, isStopTipAni;

    public void BtnTipAni()
    {
        tipAni?.Kill();
        if (isStopTipAni)
            return;
        var button = btnTips.Node;
        tipAni = button.Sequence().Append(button.ScaleTo(1.1f, PulseHalf)).Append(button.ScaleTo(0.9f, PulseHalf)).Looped();
    }

    private void StepHintPulse()
    {
        if (UniversalTool.GetDateTimeNow() - Manager.levelStartTime < SecondsBeforePulse)
        {
            // Must precede the next line, which overwrites the flags it sets and so arms the pulse
            // again.
            StopTipAni();
            (isCanStarTipAni, isStopTipAni) = (true, false);
        }
        else if (isCanStarTipAni && btnTips.Interactable)
        {
            isCanStarTipAni = false;
            BtnTipAni();
        }
    }

    private void StopTipAni()
    {
        tipAni?.Kill();
        (isCanStarTipAni, isStopTipAni) = (false, true);
        btnTips.Node.Scale = Vector2.One;
    }
}
