namespace Zandu.Game;

/// <summary>Scales its object about its own pivot while exactly two fingers are down.</summary>
public sealed class PinchZoom : Component
{
    public float MaxScale = 6;
    public float MinScale = 1;

    // As they were when the pinch began; the length is in pixels.
    private Vector2 _touchScale, _touchPos;
    private float _touchLength;

    // The two fingers in the object's space, and in its parent's.
    private Vector2 _start1, _start2, pp3, pp4;
    private int _priorInputCount;

    private Node _t => Node;

    public static Vector2 ScreenToAnchorPosition(Vector2 screenPoint, Node rect) =>
        rect.ToLocal(rect.World.Screen.ToScene(screenPoint));

    protected override void Update()
    {
        var (count, first, second) = (0, Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < World.Pointer.Touches.Count; i++)
        {
            if (World.Pointer.Touches[i] is { IsDown: true } touch)
                (count, first, second) = (count + 1, second, touch.Position);
        }

        if (count == 2)
            Pinch(first, second);
        _priorInputCount = count;
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        var length = Vector2.Distance(first, second) * World.Screen.PixelsPerUnit;
        (_start1, _start2) = (_t.ToLocal(first), _t.ToLocal(second));
        (pp3, pp4) = (_t.Parent!.ToLocal(first), _t.Parent.ToLocal(second));

        // Two fingers on one point give nothing to scale by: the pinch begins when they part.
        if (_priorInputCount != 2 || _touchLength == 0)
            (_touchScale, _touchPos, _touchLength) = (_t.Scale, _t.AnchoredPosition, length);
        if (_touchLength > 0)
            _t.Scale = new(Math.Clamp(length * _touchScale.X / _touchLength, MinScale, MaxScale));
    }
}
