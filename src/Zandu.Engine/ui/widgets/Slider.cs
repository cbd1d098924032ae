namespace Zandu.Engine;

/// <summary>A value from 0 to 1 along its object, from the left or the bottom, which the player drags.</summary>
public class Slider : Selectable, IDragHandler
{
    /// <summary>Spread over its parent up to the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>Anchored in its parent at the value.</summary>
    public Node? Handle { get; set; }

    public bool Vertical { get; set; }

    /// <summary>A progress bar: it only shows its value, and is not greyed for that.</summary>
    public bool IsGauge { get; set; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            if (IsLive)
                ShowValue();
            Changed?.Invoke(value);
        }
    }

    public override bool ShowsHand => base.ShowsHand && !IsGauge;

    public event Action<float>? Changed;

    protected override bool Sinks => false;

    protected int Axis => Vertical ? 1 : 0;

    /// <summary>The share of the track that the handle covers.</summary>
    protected virtual float HandleShare => 0;

    public override void OnPointerDown(PointerData data) => OnDrag(data);

    public virtual void OnDrag(PointerData data)
    {
        if (Accepts(data) && !IsGauge)
            Value = ValueAt(data.Position);
    }

    protected float ValueAt(Vector2 scenePoint)
    {
        var track = (Handle ?? Fill)?.Parent ?? Node;
        var along = (track.ToLocal(scenePoint)[Axis] - track.Rect.Min[Axis]) / track.Size[Axis];
        return HandleShare < 1 ? (along - HandleShare / 2) / (1 - HandleShare) : Value;
    }

    protected override void OnShow()
    {
        base.OnShow();
        ShowValue();
    }

    protected void ShowValue()
    {
        var start = Value * (1 - HandleShare);
        Spread(Fill, 0, Value);
        Spread(Handle, start, start + HandleShare);
    }

    private void Spread(Node? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin.WithElement(Axis, from);
        part?.AnchorMax = part.AnchorMax.WithElement(Axis, to);
    }
}
