/*
 * Ties two optional scrollbars to the scrolled content, in both directions. A change on a bar goes
 * through FollowScrollbar to the normalised position, while OnViewChanged calls UpdateScrollbars
 * to write size and value back to the bars, with a flag that breaks the circle. LateUpdate calls
 * LayOutScrollbars before the base class does its work, so that the viewport already has its final
 * room when the content is moved.
 */
namespace Zandu.Game;

public sealed partial class ScrollView
{
    private bool isUpdatingScrollbars;

    [StoredAs("m_HorizontalScrollbar")]
    public Scrollbar? horizontalScrollbar { get; set => Listen(ref field, value, OnHorizontalScrollbar); }

    [StoredAs("m_VerticalScrollbar")]
    public Scrollbar? verticalScrollbar { get; set => Listen(ref field, value, OnVerticalScrollbar); }

    [StoredAs("m_HorizontalScrollbarVisibility")] public ScrollbarVisibility horizontalScrollbarVisibility { get; set; }
    [StoredAs("m_VerticalScrollbarVisibility")] public ScrollbarVisibility verticalScrollbarVisibility { get; set; }

    /// <summary>Between the viewport and a scrollbar that it makes room for.</summary>
    [StoredAs("m_HorizontalScrollbarSpacing")] public float horizontalScrollbarSpacing { get; set; }

    [StoredAs("m_VerticalScrollbarSpacing")] public float verticalScrollbarSpacing { get; set; }

    /// <summary>
    /// Detaches before it attaches, so assigning the same bar twice still leaves one subscription,
    /// and a replaced bar no longer moves the content. Null on either side is allowed.
    /// </summary>
    private static void Listen(ref Scrollbar? current, Scrollbar? next, Action<float> handler)
    {
        current?.Changed -= handler;
        current = next;
        current?.Changed += handler;
    }

    /// <summary>Fills its parent along one axis, but for some room at the right or the bottom.</summary>
    private static void Span(Node node, int axis, float room)
    {
        node.AnchorMin = node.AnchorMin.WithElement(axis, 0);
        node.AnchorMax = node.AnchorMax.WithElement(axis, 1);
        node.SizeDelta = node.SizeDelta.WithElement(axis, -room);
        // Offsets the pivot so that the room falls on the right or at the bottom. With a pivot of
        // 0.5 and a room of 20, the offset is -10 across and +10 upwards.
        node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, room * (axis - node.Pivot[axis]));
    }

    private void OnHorizontalScrollbar(float value) => FollowScrollbar(value, 0);

    private void OnVerticalScrollbar(float value) => FollowScrollbar(value, 1);

    // A bar stops at its ends, so its echo would pull elastic content back from beyond them.
    private void FollowScrollbar(float value, int axis)
    {
        if (IsLive && !isUpdatingScrollbars)
            SetNormalizedPosition(value, axis);
    }

    private void UpdateScrollbars()
    {
        isUpdatingScrollbars = true;
        for (var axis = 0; axis < 2; axis++)
        {
            var (bar, whole) = (axis == 0 ? horizontalScrollbar : verticalScrollbar, ContentBounds.Size[axis]);
            // The share of the content in view, less what is pulled past an end: a view of 400
            // over content of 1000, overshot by 50, gives 0.35. Empty content gives a full bar and
            // avoids dividing by zero.
            bar?.Size = whole > 0 ? (ViewBounds.Size[axis] - (axis == Axis ? MathF.Abs(Overshoot(0)) : 0)) / whole : 1;
            bar?.Value = NormalizedPosition[axis];
        }

        isUpdatingScrollbars = false;
    }

    private void LayOutScrollbars()
    {
        var across = Expanding(horizontalScrollbar, horizontalScrollbarVisibility);
        var down = Expanding(verticalScrollbar, verticalScrollbarVisibility);
        // A node from Expanding implies a viewport whose parent is this node, so Viewport cannot
        // be null here.
        if ((across ?? down) is not null)
            MakeRoom(Viewport!, across, down);
        if (horizontalScrollbarVisibility != ScrollbarVisibility.Permanent)
            horizontalScrollbar?.Node.SetActive(NeedsScrolling(0));
        if (verticalScrollbarVisibility != ScrollbarVisibility.Permanent)
            verticalScrollbar?.Node.SetActive(NeedsScrolling(1));
    }

    private Node? Expanding(Scrollbar? bar, ScrollbarVisibility visibility)
    {
        // A missing bar counts as a child, but one bar placed elsewhere stops the expansion for
        // both; they are then only hidden and shown.
        var allAreChildren = Viewport?.Parent == Node && IsChild(horizontalScrollbar) && IsChild(verticalScrollbar);
        return allAreChildren && visibility == ScrollbarVisibility.AutoHideAndExpandViewport ? bar?.Node : null;

        bool IsChild(Scrollbar? other) => other is null || other.Node.Parent == Node;
    }

    private void MakeRoom(Node view, Node? across, Node? down)
    {
        var (right, bottom) = (0f, 0f);
        // Starts from the full parent, so that room taken for a bar in an earlier frame is given
        // back once the bar is not needed.
        Span(view, 0, 0);
        Span(view, 1, 0);

        // Twice, since the room that one bar takes can make the other needed.
        for (var pass = 0; pass < 2; pass++)
        {
            Span(view, 0, right = down is not null && NeedsScrolling(1) ? down.Size.X + verticalScrollbarSpacing : 0);
            Span(view, 1, bottom = across is not null && NeedsScrolling(0) ? across.Size.Y + horizontalScrollbarSpacing : 0);
        }

        // Each bar stops short of the corner by the room that the other took in the last pass.
        if (across is not null)
            Span(across, 0, right);
        if (down is not null)
            Span(down, 1, bottom);
    }
}
