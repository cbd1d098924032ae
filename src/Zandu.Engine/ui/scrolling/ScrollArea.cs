namespace Zandu.Engine;

/// <summary>The axis that content moves along.</summary>
public enum MotionType { Horizontal, Vertical }

/// <summary>What content does at its ends.</summary>
public enum MovementType { Unrestricted, Elastic, Clamped }

/// <summary>A window on larger content that is dragged, flung or wheeled along one axis.</summary>
public partial class ScrollArea : Component, IDragHandler, IScrollHandler
{
    private const float Negligible = 0.01f;

    /// <summary>By default the child named "Viewport", or else its own object. Nothing shows outside it.</summary>
    public Node? Viewport { get; set; }

    public Node? Content { get; set; }
    public MotionType MotionType { get; set; } = MotionType.Vertical;
    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Where the view is in the content on each axis, from 0 at its left or bottom to 1.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(NormalizedOn(0), NormalizedOn(1));
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>The index of the moving coordinate in a vector.</summary>
    protected int Axis => (int)MotionType;

    protected Rect ViewBounds => View.Rect;

    /// <summary>The content in the viewport's space. Where it is the smaller, it counts as the size of the view.</summary>
    protected Rect ContentBounds
    {
        get
        {
            if (Content is null)
                return ViewBounds;
            var box = Content.Rect.Transformed(Content.MatrixTo(View));
            var spare = Vector2.Max(Vector2.Zero, ViewBounds.Size - box.Size);
            return new(box.Min - spare * Content.Pivot, box.Max + spare * (Vector2.One - Content.Pivot));
        }
    }

    private Node View => Viewport ?? Node;

    /// <summary>Brings an object in the content as near to the middle of the view as the ends allow, at once.</summary>
    public void CentreOn(Node item)
    {
        if (Content is null)
            return;
        Content.TryGet<Layout>()?.Arrange();
        var move = ViewBounds.Centre[Axis] - item.Rect.Transformed(item.MatrixTo(View)).Centre[Axis];
        MoveContentTo(Content.AnchoredPosition[Axis] + move + Overshoot(move));
        StopMovement();
    }

    protected bool NeedsScrolling(int axis) => ContentBounds.Size[axis] > ViewBounds.Size[axis] + Negligible;

    protected void SetNormalizedPosition(float value, int axis)
    {
        var (view, content) = (ViewBounds, ContentBounds);
        var move = view.Min[axis] - value * (content.Size[axis] - view.Size[axis]) - content.Min[axis];
        if (Content is null || MathF.Abs(move) <= Negligible)
            return;
        Content.AnchoredPosition += Vector2.Zero.WithElement(axis, move);
        Velocity = Velocity.WithElement(axis, 0);
    }

    protected void MoveContentTo(float position) => Content?.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, position);

    /// <summary>The way back to the nearer end, if the content were moved by this much; 0 within its range.</summary>
    protected float Overshoot(float move)
    {
        if (MovementType == MovementType.Unrestricted)
            return 0;
        var (view, content) = (ViewBounds, ContentBounds);
        var (pastMin, pastMax) = (view.Min[Axis] - content.Min[Axis] - move, view.Max[Axis] - content.Max[Axis] - move);
        return pastMin < -Negligible ? pastMin : pastMax > Negligible ? pastMax : 0;
    }

    protected override void OnShow()
    {
        Viewport ??= Node.TryFind("Viewport") ?? Node;
        Viewport.GetOrAdd<ClipArea>();
        Viewport.TakePointer();
        World.Pointer.Pressed += CatchFling;
    }

    protected override void OnHide()
    {
        World.Pointer.Pressed -= CatchFling;
        isDragging = false;
        StopMovement();
    }

    private float NormalizedOn(int axis)
    {
        var passed = ViewBounds.Min[axis] - ContentBounds.Min[axis];
        return NeedsScrolling(axis) ? passed / (ContentBounds.Size[axis] - ViewBounds.Size[axis]) : passed > Negligible ? 1 : 0;
    }
}
