namespace Zandu.Engine;

public enum SelectableState { Normal, Hovered, Pressed, Disabled }

/// <summary>
/// The base of every control. It takes the pointer over its object, shows the hand, sinks with everything under it
/// while pressed, and is greyed when it is not interactable. Sinking is only drawn: no object moves.
/// </summary>
public class Selectable : Component, IPressHandler, IHoverHandler
{
    internal const float SinkDepth = 10;

    private const float FlashSeconds = 0.1f;

    private bool isHovered;
    private bool isPressed;

    public bool Interactable { get; set => Set(ref field, value); } = true;

    public virtual bool ShowsHand => Interactable;

    public SelectableState State =>
        !Interactable ? SelectableState.Disabled
        : isPressed && Sinks ? SelectableState.Pressed
        : isHovered && ShowsHand ? SelectableState.Hovered
        : SelectableState.Normal;

    protected bool IsUsable => IsLive && Interactable;

    protected virtual bool Sinks => true;

    public virtual void OnPointerDown(PointerData data)
    {
        if (!Accepts(data))
            return;
        Set(ref isPressed, true);
        World.Keyboard.Focus = this;
    }

    public virtual void OnPointerUp(PointerData data) => Set(ref isPressed, false);

    public void OnClick(PointerData data)
    {
        if (Accepts(data))
            Activate();
    }

    public void OnPointerEnter() => Set(ref isHovered, true);

    public void OnPointerExit() => Set(ref isHovered, false);

    /// <summary>A key, while it has the keyboard's focus. Enter acts as a click, unless something now lies over it.</summary>
    protected internal virtual void OnKey(Key key)
    {
        if (key != Key.Enter || !IsUsable || HitTest.Top(World.Root, Node.WorldRect.Centre)?.IsWithin(Node) != true)
            return;
        Activate();
        if (IsUsable)
            StartRoutine(Flash());
    }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>It was clicked or submitted.</summary>
    protected virtual void Activate() { }

    protected bool Accepts(PointerData data) => IsUsable && data.Button == PointerButton.Left;

    protected override void OnShow()
    {
        Node.TakePointer();
        ShowState();
    }

    protected override void OnHide()
    {
        isPressed = isHovered = false;
        if (World.Keyboard.Focus == this)
            World.Keyboard.Focus = null;
    }

    private IEnumerable<Wait> Flash()
    {
        Set(ref isPressed, true);
        yield return Wait.Seconds(FlashSeconds);
        Set(ref isPressed, false);
    }

    private void Set(ref bool flag, bool value)
    {
        flag = value;
        ShowState();
    }

    private void ShowState() => Node?.TryGet<Panel>()?.State = State;
}
