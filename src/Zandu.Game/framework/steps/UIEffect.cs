/*
 * Holds the settings of one animation step, the recorded resting state of its target, and the
 * tweens that move it. UIAnimator calls Record when the target is first shown or has changed, then
 * Prepare at each showing, and StartTweens when the step's turn comes. Both Prepare and
 * StartTweens work from the recorded state, so Record has to run before the element is moved. A
 * step without a target has no tweens, but can still play particles or a clip.
 */
using static Zandu.Game.UIAnimatorType;

namespace Zandu.Game;

/// <summary>One step of a <see cref="UIAnimator"/>.</summary>
public sealed class UIEffect
{
    public Node? target;
    public Particles? ps;
    public Animator? ani;
    public string aniClipName = "";
    public UIAnimatorType action;
    public Ease ease;

    /// <summary>Seconds that its tweens last.</summary>
    public float dur;

    /// <summary>Seconds until its end action and the next step, which do not wait for the tweens.</summary>
    public float completeTime;

    public UIAnimatorCallbackType onComplete;
    public OnUIEffectComplete? eventComplete;

    // The target as it stood when it was first shown.
    public Graphic? oriGraphic;
    /// <summary>
    /// Also tells UIAnimator whether the record is current: when it differs from target at the next
    /// showing, the step is recorded again.
    /// </summary>
    public Node? oriTarget;
    public Vector2 oriLocalPos, oriLocalScale;
    public Colour oriColor;
    public float oriRotation;
    public CanvasGroup? oriGroup;

    /// <summary>For a jump: its height, and how many there are.</summary>
    public float data1, data2;

    private readonly List<Tween> tweens = [];

    // Kept beside the local position, so that an element at the screen's edge comes back to that edge after a resize.
    private Vector2 oriAnchoredPos;

    private bool UsesEdge => action is (>= FadeInFromLeft and <= FadeOutToBottom) or (>= MoveInFromLeft and <= MoveOutToBottom);
    private bool Fades => action is (>= FadeInFromLeft and <= FadeOutToBottom) or Grow or Shrink or FadeIn or FadeOut;
    /// <summary>
    /// Edge actions alternate in and out, with the odd numbers coming in: FadeInFromRight is 3,
    /// FadeOutToRight 4, MoveInFromLeft 11. Inserting a member in those enum ranges would break
    /// this test and the choice of edge in BeyondEdge.
    /// </summary>
    private bool ComesIn => action is Grow or FadeIn || (UsesEdge && (int)action % 2 == 1);

    internal void Record()
    {
        if (target is null)
            return;
        (oriTarget, oriGraphic, oriGroup) = (target, target.TryGet<Graphic>(), target.TryGet<CanvasGroup>());
        (oriLocalPos, oriAnchoredPos, oriLocalScale) = (target.LocalPosition.Copy(), target.AnchoredPosition, target.Scale.Copy());
        oriRotation = new Vector2(target.WorldMatrix.M11, target.WorldMatrix.M12).Heading();
        oriColor = oriGraphic?.Colour ?? default;
        // The group's alpha replaces the graphic's, and both fade back to this one value.
        if (oriGroup is not null)
            oriColor = oriColor with { A = oriGroup.Alpha };
    }

    /// <summary>Puts an element that is to come in out of sight.</summary>
    internal void Prepare(Rect view)
    {
        if (target is null || !ComesIn)
            return;
        // Tweens left from an earlier showing would otherwise go on moving the element away from
        // its hiding place.
        tweens.ForEach(tween => tween.Kill());
        if (Fades)
        {
            oriGraphic?.Alpha = 0;
            oriGroup?.Alpha = 0;
        }

        if (UsesEdge)
            target.LocalPosition = BeyondEdge(target, view);
        if (action == Grow)
            target.Scale = Vector2.Zero;
    }

    internal void StartTweens(Rect view)
    {
        tweens.Clear();
        if (target is null)
            return;
        if (Fades)
        {
            Keep(oriGraphic?.FadeTo(ComesIn ? oriColor.A : 0, dur));
            Keep(oriGroup?.FadeTo(ComesIn ? oriColor.A : 0, dur));
        }

        Keep(action switch
        {
            Grow => target.ScaleTo(oriLocalScale, dur),
            Shrink => target.ScaleTo(0, dur),
            RotateLeft => target.RotateTo(target.Rotation + 360, dur),
            RotateRight => target.RotateTo(target.Rotation - 360, dur),
            Jump => JumpInPlace(target),
            _ when UsesEdge => target.MoveLocalTo(ComesIn ? Home(target) : BeyondEdge(target, view), dur),
            _ => null,
        });
    }

    private void Keep(Tween? tween)
    {
        if (tween is not null)
            tweens.Add(tween.WithEase(ease));
    }

    /// <summary>
    /// Local less anchored position is the anchor's present place in the parent. If the anchor
    /// moves from 400 to 500 in a resize, a recorded offset of -50 gives 450 instead of 350.
    /// </summary>
    private Vector2 Home(Node node) => node.LocalPosition - node.AnchoredPosition + oriAnchoredPos;

    private Vector2 BeyondEdge(Node node, Rect sceneView)
    {
        var view = sceneView.Transformed(node.World.Root.MatrixTo(node.Parent!));
        // An empty rect would give no distance to clear the edge, so the drawn bounds are used, at
        // the recorded scale because a Grow may have set the present one to zero. Abs keeps a
        // mirrored element's size positive.
        var size = node.Rect.IsEmpty && oriGraphic is not null ? oriGraphic.Bounds.Size * Vector2.Abs(oriLocalScale) : node.Size;
        // The last digit picks the edge for fades and moves alike: 3 and 13 both mean the right.
        return ((int)action % 10) switch
        {
            1 or 2 => Home(node) with { X = view.Min.X - size.X },
            3 or 4 => Home(node) with { X = view.Max.X + size.X },
            5 or 6 => Home(node) with { Y = view.Max.Y + size.Y },
            _ => Home(node) with { Y = view.Min.Y - size.Y },
        };
    }

    private Tween JumpInPlace(Node node)
    {
        // The count is cut to a whole number of at least 1, so that the last jump ends on the
        // ground.
        var (ground, jumps) = (node.LocalPosition.Y, Math.Max(1, (int)data2));
        return node.Animate(dur, progress =>
        {
            var phase = Math.Clamp(progress, 0, 1) * jumps % 1;
            // A parabola that peaks at data1: with a height of 50 and two jumps, progress 0.25
            // gives phase 0.5 and 4 * 50 * 0.25 = 50. At progress 1 the phase wraps to 0, which
            // lands exactly on the ground.
            node.LocalPosition = node.LocalPosition with { Y = ground + 4 * data1 * phase * (1 - phase) };
        });
    }
}
