namespace Zandu.Game;

/// <summary>What a step of a <see cref="UIAnimator"/> does.</summary>
public enum UIAnimatorType
{
    None,
    FadeInFromLeft, FadeOutToLeft, FadeInFromRight, FadeOutToRight, FadeInFromTop, FadeOutToTop, FadeInFromBottom, FadeOutToBottom,
    MoveInFromLeft = 11, MoveOutToLeft, MoveInFromRight, MoveOutToRight, MoveInFromTop, MoveOutToTop, MoveInFromBottom, MoveOutToBottom,
    Grow = 50, Shrink,
    RotateLeft = 60, RotateRight,
    FadeIn = 100, FadeOut, Jump,
}

/// <summary>What happens at the end of a step.</summary>
public enum UIAnimatorCallbackType { None, HideTarget, ShowTarget, Callback }
