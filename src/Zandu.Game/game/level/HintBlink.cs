namespace Zandu.Game;

/// <summary>Fades the picture of the solution in and out for as long as it is wanted.</summary>
public sealed class HintBlink(Graphic hint)
{
    private const float FadeTime = 0.8f;

    private Tween? blink;

    /// <summary>Fades in from the alpha that the picture was left with.</summary>
    public void Start()
    {
        hint.Node.SetActive(true);
        blink?.Kill();
        blink = hint.Node.Sequence().Append(hint.FadeTo(1, FadeTime)).Append(hint.FadeTo(0, FadeTime)).Looped();
    }

    public void Stop()
    {
        blink?.Kill();
        hint.Node.SetActive(false);
    }
}
