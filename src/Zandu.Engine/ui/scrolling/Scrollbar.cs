namespace Zandu.Engine;

/// <summary>A slider whose handle is as long as the share of the content that is in view.</summary>
public sealed class Scrollbar : Slider
{
    private float grip;

    public float Size
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (IsLive)
                ShowValue();
        }
    } = 0.2f;

    protected override float HandleShare => Size;

    /// <summary>The handle is held where it was taken; a press beside it brings its middle there.</summary>
    public override void OnPointerDown(PointerData data)
    {
        var onHandle = Handle?.Rect.Contains(Handle.ToLocal(data.Position)) == true;
        grip = onHandle ? ValueAt(data.Position) - Value : 0;
        OnDrag(data);
    }

    public override void OnDrag(PointerData data)
    {
        if (Accepts(data))
            Value = ValueAt(data.Position) - grip;
    }
}
