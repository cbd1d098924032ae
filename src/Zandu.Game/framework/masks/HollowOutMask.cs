/*
 * Paints the object's rectangle except for a box around the target. Showing and each late update
 * go through SetTarget, which measures the target again in this object's space and asks for a
 * redraw only if the box has changed.
 */
using SkiaSharp;

namespace Zandu.Game;

/// <summary>Covers its rectangle but for a hole that follows another object, which can be touched through it.</summary>
public sealed class HollowOutMask : Graphic, IHitFilter
{
    private const float Tolerance = 1e-10f;

    public Node? _target;

    private Vector2 _targetMin, _targetMax;
    private bool _canRefresh = true;

    public HollowOutMask() => TakesPointer = true;

    /// <summary>In its own space.</summary>
    public Rect Hole => new(_targetMin, _targetMax);

    private Node _cacheTrans => Node;
    /// <summary>
    /// A destroyed target counts as none, which empties the hole.
    /// </summary>
    private Node? Target => _target is { IsDestroyed: false } ? _target : null;

    public void SetTarget(Node? target)
    {
        (_target, _canRefresh) = (target, true);
        _RefreshView();
    }

    /// <summary>
    /// The point is tested in the target's own space, so a turned or scaled target is still matched
    /// exactly. With no target every point is solid.
    /// </summary>
    public bool IsSolidAt(Vector2 scenePoint) => Target is not { } target || !target.Rect.Contains(target.ToLocal(scenePoint));

    protected override void OnShow() => SetTarget(_target);

    // Late, so that the hole is never a frame behind a tweened target.
    protected override void LateUpdate() => SetTarget(_target);

    protected override void Draw(in Painter painter)
    {
        var canvas = painter.InLocalSpace();
        canvas.ClipRect(Hole.ToSkia(), SKClipOperation.Difference);
        canvas.DrawRect(Node.Rect.ToSkia(), painter.Fill(Colour with { A = 1 }));
    }

    private void _RefreshView()
    {
        if (!_canRefresh)
            return;
        _canRefresh = false;
        var hole = Target is { } target ? BoundsOf(target) : default;
        _SetTarget(hole.Min, hole.Max);
    }

    private void _SetTarget(Vector2 min, Vector2 max)
    {
        // These are squared distances, so 1e-10 means a corner shift under 0.00001 units is
        // ignored.
        if (Vector2.DistanceSquared(min, _targetMin) < Tolerance && Vector2.DistanceSquared(max, _targetMax) < Tolerance)
            return;
        (_targetMin, _targetMax) = (min, max);
        Invalidate();
    }

    private Rect BoundsOf(Node node)
    {
        var bounds = node.Rect.Transformed(node.MatrixTo(_cacheTrans));
        for (var i = 0; i < node.Children.Count; i++)
        {
            // An inactive child is skipped with its whole subtree, so hidden parts don't widen the
            // hole.
            if (node.Children[i].IsActive)
                bounds = bounds.Union(BoundsOf(node.Children[i]));
        }

        return bounds;
    }
}
