using System.Globalization;

namespace Zandu.Engine;

/// <summary>A box to type in. It makes its own text, placeholder and caret, and scrolls to keep the caret in view.</summary>
public sealed partial class InputField : Selectable, ITextInput
{
    private string text = "";
    private string composition = "";
    private int caret;

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Value
    {
        get => text;
        set
        {
            composition = "";
            Edit(value, value.Length);
        }
    }

    /// <summary>Shown, faintly, while it is empty.</summary>
    public string Placeholder
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    } = "";

    /// <summary>Whether it wraps, and Enter begins a new line instead of submitting.</summary>
    public bool MultiLine { get; set; }

    /// <summary>Typing stops here.</summary>
    public int MaxLength { get; set; } = 1000;

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    public override bool ShowsHand => false;

    protected override bool Sinks => false;

    public override void OnPointerDown(PointerData data)
    {
        base.OnPointerDown(data);
        if (Accepts(data) && composition == "")
            Edit(text, label!.Layout.IndexAt(label.Node.ToLocal(data.Position)));
    }

    void ITextInput.OnText(string typed)
    {
        if (!IsUsable)
            return;
        composition = "";
        typed = string.Concat(typed.ReplaceLineEndings(MultiLine ? "\n" : " ").Where(letter => letter == '\n' || !char.IsControl(letter)));
        var room = Math.Max(0, MaxLength - text.Length);
        if (typed.Length > room)
            typed = typed[..StartOfLetterAt(typed, room)];
        Edit(text.Insert(caret, typed), caret + typed.Length);
    }

    void ITextInput.OnComposition(string soFar)
    {
        composition = IsUsable ? soFar : "";
        ShowText();
    }

    protected internal override void OnKey(Key key)
    {
        // While an input method is composing, the keys are its own.
        if (!IsUsable || composition != "")
            return;
        var (before, after) = (StartOfLetterAt(text, caret - 1), caret + StringInfo.GetNextTextElementLength(text, caret));
        switch (key)
        {
            case Key.Backspace: Edit(text.Remove(before, caret - before), before); break;
            case Key.Delete: Edit(text.Remove(caret, after - caret), caret); break;
            case Key.Left: Edit(text, before); break;
            case Key.Right: Edit(text, after); break;
            case Key.Up: MoveCaretBy(new(0, label!.Layout.LineHeight)); break;
            case Key.Down: MoveCaretBy(new(0, -label!.Layout.LineHeight)); break;
            case Key.Home: MoveCaretBy(new(-label!.Layout.Size.X - FontSize, 0)); break;
            case Key.End: MoveCaretBy(new(label!.Layout.Size.X + window.Size.X, 0)); break;
            case Key.Enter when MultiLine: ((ITextInput)this).OnText("\n"); break;
            case Key.Enter: Submitted?.Invoke(text); break;
            case Key.Escape: World.Keyboard.Focus = null; break;
        }
    }

    protected internal override void OnFocusChanged(bool hasFocus)
    {
        composition = "";
        ShowText();
    }

    // A letter, to the player, may be several characters: an emoji, or a vowel with its marks.
    private static int StartOfLetterAt(string text, int index) =>
        StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= index);

    private void MoveCaretBy(Vector2 offset) => Edit(text, label!.Layout.IndexAt(label.Layout.CaretAt(caret) + offset));

    private void Edit(string newText, int newCaret)
    {
        var changed = newText != text;
        (text, caret) = (newText, newCaret);
        ShowText();
        if (changed)
            Changed?.Invoke(text);
    }
}
