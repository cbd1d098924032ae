/*
 * Forwards its object's pointer events to optional delegates, where a null one ignores its event.
 * Callers obtain the listener through Get and then set the delegates they need. Clicks alone must
 * first pass ClickListenerHandle, which all listeners share.
 */
namespace Zandu.Game;

/// <summary>Turns an object's pointer events into plain callbacks, so that code can listen without a component of its own.</summary>
public class UIPointerListener : Component, IPressHandler, IDragHandler, IHoverHandler
{
    public VoidDelegate? onClick, onDown, onEnter, onExit, onUp, onStartDrag, onDrag, onEndDrag;

    /// <summary>Never called.</summary>
    public VoidDelegate? onSelect, onUpdateSelect;

    public delegate void VoidDelegate(PointerData data);

    /// <summary>Asked about every listener's clicks; false drops the click.</summary>
    public static Predicate<PointerData>? ClickListenerHandle
    {
        get => PerRun<Filter>.Value.Allows;
        set => PerRun<Filter>.Value.Allows = value;
    }

    public bool ShowsHand => onClick is not null;

    public static UIPointerListener Get(Node node) => node.GetOrAdd<UIPointerListener>();

    /// <summary>
    /// Clears the click callback alone, which also turns ShowsHand false; the others stay set.
    /// </summary>
    public void SetEventNil() => onClick = null;

    public virtual void OnClick(PointerData data)
    {
        // Comparing with false lets null through, so clicks still fire when no filter is set.
        if (ClickListenerHandle?.Invoke(data) != false)
            onClick?.Invoke(data);
    }

    public virtual void OnPointerDown(PointerData data) => onDown?.Invoke(data);

    /// <summary>
    /// Hover events arrive without data, so one is built here with just the pointer's current
    /// position set.
    /// </summary>
    public virtual void OnPointerEnter() => onEnter?.Invoke(new() { Position = World.Pointer.Position });

    public virtual void OnPointerExit() => onExit?.Invoke(new() { Position = World.Pointer.Position });

    public virtual void OnPointerUp(PointerData data) => onUp?.Invoke(data);

    public virtual void OnBeginDrag(PointerData data) => onStartDrag?.Invoke(data);

    public virtual void OnDrag(PointerData data) => onDrag?.Invoke(data);

    public virtual void OnEndDrag(PointerData data) => onEndDrag?.Invoke(data);

    protected override void OnShow() => Node.TakePointer();

    private sealed class Filter
    {
        public Predicate<PointerData>? Allows;
    }
}
