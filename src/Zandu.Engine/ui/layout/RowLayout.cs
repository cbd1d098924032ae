namespace Zandu.Engine;

/// <summary>
/// Children side by side, or one under another, each at its own size; only that one coordinate is changed. A text or a
/// picture with no size takes as much room as it draws on.
/// </summary>
public sealed class RowLayout : Layout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the row stands in its object: 0 at the left or top, 1 at the right or bottom.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>Whether its object is made as long as the row, as the content of a scroll area must be.</summary>
    public bool FitsContent { get; set; }

    public override void Arrange()
    {
        var axis = Vertical ? 1 : 0;
        var length = Math.Max(0, CountActiveChildren() - 1) * Spacing;
        for (var i = 0; i < Node.Children.Count; i++)
            length += Node.Children[i].IsActive ? Extent(Node.Children[i], axis).Size[axis] : 0;
        if (FitsContent)
            Node.Size = Node.Size.WithElement(axis, length);

        var used = (Node.Size[axis] - length) * Align;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsActive: true } child)
                continue;
            var extent = Extent(child, axis);
            var at = Vertical ? Node.Rect.Max.Y - used - extent.Max.Y : Node.Rect.Min.X + used - extent.Min.X;
            child.LocalPosition = child.LocalPosition.WithElement(axis, at);
            used += extent.Size[axis] + Spacing;
        }
    }

    // A child with a size keeps its room whatever its scale, so that one that pulses does not shove its neighbours.
    private static Rect Extent(Node child, int axis) => child.Size[axis] > 0 ? child.Rect : child.TryGet<Graphic>() switch
    {
        Text text => text.Layout.Box,
        { } graphic => graphic.Bounds.Transformed(Matrix3x2.CreateScale(child.Scale)),
        _ => default,
    };
}
