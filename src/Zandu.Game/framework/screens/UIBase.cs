namespace Zandu.Game;

public enum UIOpenUIAniType { None, PopIn, FadeIn, MoveUpIn, MoveDownIn, MoveLeftIn, MoveRightIn }

public enum UICloseUIAniType { None, PopOut, FadeOut, MoveUpOut, MoveDownOut, MoveLeftOut, MoveRightOut }

/// <summary>
/// The base of every screen and level. A class that overrides one of the four moments itself (creation, showing, hiding,
/// destruction) replaces the step here, with its animation and its hook.
/// </summary>
public abstract class UIBase : Component
{
    private const float FadeTime = 1;

    /// <summary>What the scale and move animations act on; the screen itself unless the template says otherwise.</summary>
    public Node? Content;
    public CanvasGroup? canvasGroup;
    public UIOpenUIAniType uiOpenUIAniType;
    public UICloseUIAniType uiCloseUIAniType;
    public int DoubleTipsNum;

    protected readonly float AniTime = 0.3f;
    protected Atlas? spriteAtlas;
    protected int width, height;

    private GameMode curMode;
    private double curLevel;
    private Tween? opening, closing;

    /// <summary>True while the close animation plays.</summary>
    public bool IsClosing => closing?.IsRunning == true;

    // A window can have far fewer pixels than units, and a slide must still start and end out of sight.
    private Vector2 SlideDistance => Vector2.Max(new(width, height), World.Root.Size);

    /// <summary>Plays the close animation, hides the screen and then runs <paramref name="callback"/>.</summary>
    public void DoCloseUI(Action? callback = null)
    {
        if (uiCloseUIAniType == UICloseUIAniType.None)
        {
            Node.SetActive(false);
            callback?.Invoke();
            return;
        }

        // A second tap on the close button must not start a second animation, which would hide the screen's next opening.
        if (!IsClosing)
        {
            opening?.Kill();
            closing = PlayCloseAnimation()?.OnComplete(() =>
            {
                Node.SetActive(false);
                RestoreRestingPose();
            });
        }

        if (IsClosing && callback is not null)
            Node.After(uiCloseUIAniType == UICloseUIAniType.FadeOut ? FadeTime : AniTime, callback);
    }

    /// <summary>Lets touches pass through the screen.</summary>
    public void OnPause() => canvasGroup?.BlocksPointer = false;

    public void OnResume() => canvasGroup?.BlocksPointer = true;

    /// <summary>Once, at creation.</summary>
    protected virtual void OnCreateUI() { }

    /// <summary>Each time the screen is shown.</summary>
    protected virtual void OnOpenUI() { }

    /// <summary>Each time the screen is hidden, and at its destruction.</summary>
    protected virtual void OnCloseUI() { }

    protected override void OnCreate()
    {
        Content ??= Node;
        canvasGroup = Node.GetOrAdd<CanvasGroup>();
        (width, height) = (World.Screen.Width, World.Screen.Height);
        OnCreateUI();
    }

    protected override void OnShow()
    {
        // Hidden and shown again in mid-animation: the old animation has no more say.
        if (IsClosing)
            RestoreRestingPose();
        closing?.Kill();
        opening?.Kill();
        opening = PlayOpenAnimation();
        if (UIManager.Find() is { } manager && (manager.curMode, manager.curLevel) != (curMode, curLevel))
        {
            (curMode, curLevel) = (manager.curMode, manager.curLevel);
            DoubleTipsNum = 1;
        }

        OnOpenUI();
    }

    protected override void OnHide() => OnCloseUI();

    protected override void OnDestroy() => OnCloseUI();

    private Tween? PlayOpenAnimation()
    {
        switch (uiOpenUIAniType)
        {
            case UIOpenUIAniType.PopIn when Content is not null:
                Content.Scale = Vector2.Zero;
                return Content.ScaleTo(1, AniTime);
            case UIOpenUIAniType.FadeIn when canvasGroup is not null:
                canvasGroup.Alpha = 0;
                return canvasGroup.FadeTo(1, FadeTime);
            case UIOpenUIAniType.MoveUpIn: return SlideIn(-Vector2.UnitY);
            case UIOpenUIAniType.MoveDownIn: return SlideIn(Vector2.UnitY);
            case UIOpenUIAniType.MoveLeftIn: return SlideIn(-Vector2.UnitX);
            case UIOpenUIAniType.MoveRightIn: return SlideIn(Vector2.UnitX);
            default: return null;
        }
    }

    private Tween? PlayCloseAnimation() => uiCloseUIAniType switch
    {
        UICloseUIAniType.PopOut => Content?.ScaleTo(0, AniTime),
        UICloseUIAniType.FadeOut => canvasGroup?.FadeTo(0, FadeTime),
        UICloseUIAniType.MoveUpOut => Content?.MoveLocalYTo(SlideDistance.Y, AniTime),
        UICloseUIAniType.MoveDownOut => Content?.MoveLocalYTo(-SlideDistance.Y, AniTime),
        UICloseUIAniType.MoveLeftOut => Content?.MoveLocalXTo(-SlideDistance.X, AniTime),
        UICloseUIAniType.MoveRightOut => Content?.MoveLocalXTo(SlideDistance.X, AniTime),
        _ => null,
    };

    private Tween? SlideIn(Vector2 side)
    {
        Content?.LocalPosition = side * SlideDistance;
        return Content?.MoveLocalTo(Vector2.Zero, AniTime);
    }

    private void RestoreRestingPose()
    {
        canvasGroup?.Alpha = 1;
        Content?.Scale = Vector2.One;
        if (uiOpenUIAniType >= UIOpenUIAniType.MoveUpIn || uiCloseUIAniType >= UICloseUIAniType.MoveUpOut)
            Content?.LocalPosition = Vector2.Zero;
    }
}
