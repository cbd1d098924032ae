namespace Zandu.Engine;

/// <summary>Takes typing at any time, and hands it once a frame to the control that was last pressed.</summary>
public sealed class Keyboard
{
    private readonly Queue<Action<Selectable>> reports = new();
    private int arriving, pressed;

    internal Keyboard(Pointer pointer) => pointer.Pressed += hit =>
    {
        if (Focus is not null && hit?.IsWithin(Focus.Node) != true)
            Focus = null;
    };

    public Selectable? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            (var old, field) = (field, value);
            old?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
        }
    }

    /// <summary>The caret, in the scene, while text is wanted: the window turns text input on and puts candidates there.</summary>
    public Rect? TextInputArea => (Focus as ITextInput)?.CaretArea;

    /// <summary>Finished text: typed, pasted or chosen in an input method.</summary>
    public void Type(string text) => reports.Enqueue(focus => (focus as ITextInput)?.OnText(text));

    /// <summary>What an input method has so far; empty when it is given up.</summary>
    public void Compose(string text) => reports.Enqueue(focus => (focus as ITextInput)?.OnComposition(text));

    public void Press(Key key)
    {
        arriving |= 1 << (int)key;
        reports.Enqueue(focus => focus.OnKey(key));
    }

    /// <summary>Whether the key went down for this frame, whatever has the focus.</summary>
    public bool WasPressed(Key key) => (pressed & 1 << (int)key) != 0;

    internal void Dispatch()
    {
        (pressed, arriving) = (arriving, 0);
        while (reports.TryDequeue(out var report))
            Deliver(report);
    }

    private void Deliver(Action<Selectable> report) => Focus?.Guarded(focus => report((Selectable)focus));
}
