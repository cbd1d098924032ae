namespace Zandu.Game;

public enum ScrollbarVisibility { Permanent, AutoHide, AutoHideAndExpandViewport }

/// <summary>
/// A long or endless list of equal cells that keeps only as many objects as are in view. It moves as any
/// <see cref="ScrollArea"/> does; the other files hold its cells, its scrolling to an item, and its scrollbars.
/// </summary>
public sealed partial class ScrollView : ScrollArea
{
    public ScrollView() => ScrollSensitivity = 1;

    [StoredAs("m_ViewPort")] public Node? viewport { get => Viewport; set => Viewport = value; }
    [StoredAs("m_Content")] public Node? content { get => Content; set => Content = value; }
    [StoredAs("m_MotionType")] public MotionType motionType { get => MotionType; set => MotionType = value; }
    [StoredAs("m_MovementType")] public MovementType movementType { get => MovementType; set => MovementType = value; }
    [StoredAs("m_Elasticity")] public float elasticity { get => Elasticity; set => Elasticity = value; }
    [StoredAs("m_Inertia")] public bool inertia { get => Inertia; set => Inertia = value; }
    [StoredAs("m_DecelerationRate")] public float decelerationRate { get => DecelerationRate; set => DecelerationRate = value; }

    [StoredAs("m_ScrollSensitivity")]
    public float scrollSensitivity { get => ScrollSensitivity; set => ScrollSensitivity = value; }

    public Vector2 velocity { get => Velocity; set => Velocity = value; }
    public Vector2 normalizedPosition { get => NormalizedPosition; set => NormalizedPosition = value; }
    public float horizontalNormalizedPosition { get => NormalizedPosition.X; set => SetNormalizedPosition(value, 0); }
    public float verticalNormalizedPosition { get => NormalizedPosition.Y; set => SetNormalizedPosition(value, 1); }

    /// <summary>Given the normalised position whenever the view changes.</summary>
    [StoredAs("m_OnValueChanged")] public Action<Vector2>? onValueChanged { get; set; }

    private bool IsVertical => MotionType == MotionType.Vertical;

    /// <summary>Moves the content along its axis; the other coordinate stays.</summary>
    public void SetContentAnchoredPosition(Vector2 position) => MoveContentTo(position[Axis]);

    protected override void LateUpdate()
    {
        if (Content is null)
            return;
        LayOutScrollbars();
        if (!m_HasInit && building?.IsRunning != true && !ViewBounds.IsEmpty)
            ResetList();
        base.LateUpdate();
    }

    protected override void OnViewChanged()
    {
        UpdateScrollbars();
        onValueChanged?.Invoke(NormalizedPosition);
        UpdatePosition(forceRender: false);
    }
}
