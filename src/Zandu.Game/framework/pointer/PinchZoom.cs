namespace Zandu.Game;

/// <summary>Scales its object about its own pivot while exactly two fingers are down.</summary>
public sealed class PinchZoom : Component
{
    public float MaxScale = 6;
    public float MinScale = 1;

    private Vector2 _touchScale;

    /// <summary>Pixels between the fingers when the pinch began; 0 while there is none.</summary>
    private float _touchLength;

    public static Vector2 ScreenToAnchorPosition(Vector2 screenPoint, Node rect) => rect.ToLocal(rect.World.Screen.ToScene(screenPoint));

    protected override void Update()
    {
        var length = FingerDistance();

        // Two fingers on one point give nothing to scale by: the pinch begins when they part.
        if (length is null || _touchLength == 0)
            (_touchScale, _touchLength) = (Node.Scale, length ?? 0);
        if (length is { } now && _touchLength > 0)
            Node.Scale = new(Math.Clamp(now * _touchScale.X / _touchLength, MinScale, MaxScale));
    }

    private float? FingerDistance()
    {
        var (count, last, beforeLast) = (0, Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < World.Pointer.Touches.Count; i++)
        {
            if (World.Pointer.Touches[i] is { IsDown: true } touch)
                (count, last, beforeLast) = (count + 1, touch.Position, last);
        }

        return count == 2 ? Vector2.Distance(last, beforeLast) * World.Screen.PixelsPerUnit : null;
    }
}
