/*
 * Builds the field's clipped window, hint, text, caret and composition underline, and redraws them
 * from the text, caret and composition that the editing code changes. ShowText is the one way in:
 * it refills the label, restarts the blink and, with focus, has ShowCaret place the caret and
 * scroll the label inside the window. Update then just blinks the caret.
 */
namespace Zandu.Engine;

public sealed partial class InputField
{
    private const float LineWidth = 4;
    private const int BlinkFrames = 32;

    private Node window = null!;
    private Text? label;
    private Text hint = null!;
    private Block bar = null!;
    private Block underline = null!;
    private long editedAt;

    public float FontSize { get; set; } = 44;

    /// <summary>Shows a dot for each character.</summary>
    public bool IsPassword { get; set; }

    /// <summary>From its edge to the text.</summary>
    public Vector2 Padding { get; set; } = new(32, 24);

    Rect ITextInput.CaretArea => bar.Node.WorldRect;

    private bool HasFocus => World.Keyboard.Focus == this;

    protected override void OnCreate()
    {
        // Accents and the caret reach a little beyond the lines, so the clipped window is larger than they are.
        var spare = new Vector2(LineWidth * 4, FontSize / 2);
        // The label takes the spare off again, so the text ends up 2 * Padding smaller than the
        // field: 64 by 48 by default.
        window = Inset("Window", Node, 2 * Padding - spare);
        window.Add<ClipArea>();
        var align = MultiLine ? TextAlign.TopLeft : TextAlign.Left;
        hint = Inset("Placeholder", window, spare).Add(new Text { FontSize = FontSize, Align = align, Alpha = 0.45f });
        label = Inset("Text", window, spare)
            .Add(new Text { FontSize = FontSize, Align = align, Wraps = MultiLine, Shrinks = false, HasMarkup = false });
        bar = new Node("Caret", label) { Size = new(LineWidth, 1.2f * FontSize) }.Add(new Block { Colour = Colour.Ink });
        underline = new Node("Composition", label).Add(new Block { Colour = Colour.Ink });
        ShowText();
    }

    /// <summary>
    /// Shown for 32 frames after an edit, hidden for the next 32, and so on.
    /// </summary>
    protected internal override void Update() => bar.Alpha = HasFocus && (World.Frame - editedAt) / BlinkFrames % 2 == 0 ? 1 : 0;

    private static Node Inset(string name, Node parent, Vector2 by) =>
        new(name, parent) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = -by };

    private void ShowText()
    {
        // Value and Placeholder may be set before OnCreate, which calls this again once the parts
        // exist.
        if (label is null)
            return;
        // One dot for each char, not each visible letter, keeps caret indices valid in the label's
        // layout.
        label.Value = IsPassword ? new('•', text.Length + composition.Length) : text.Insert(caret, composition);
        hint.Value = label.Value == "" ? Placeholder : "";
        editedAt = World.Frame;
        bar.Alpha = HasFocus ? 1 : 0;
        underline.Node.Size = Vector2.Zero;
        if (HasFocus)
            ShowCaret(label.Layout, label.Node);
        else
            label.Node.AnchoredPosition = Vector2.Zero;
    }

    private void ShowCaret(TextLayout layout, Node page)
    {
        var at = bar.Node.LocalPosition = layout.CaretAt(caret + composition.Length);
        // A composition that wraps has several boxes; the last one gets the underline.
        var composed = layout.BoxesOf(caret, caret + composition.Length).LastOrDefault();
        underline.Node.Size = new(composed.Width, LineWidth);
        underline.Node.LocalPosition = composed.Centre - new Vector2(0, 0.6f * FontSize);

        // Scroll no further than the caret needs, and never past the end of the text.
        var view = page.Rect;
        var (scroll, half) = (page.AnchoredPosition, FontSize / 2);
        // Caret and view are both in the label's own space, so the limits don't shift as it
        // scrolls. Sideways, the label moves left to reveal later text, hence the minus signs.
        page.AnchoredPosition = MultiLine
            ? new(0, Within(scroll.Y, view.Min.Y + half - at.Y, view.Max.Y - half - at.Y, layout.Size.Y - view.Height))
            : new(-Within(-scroll.X, at.X - view.Max.X, at.X - view.Min.X, Math.Max(layout.Box.Max.X, at.X) - view.Max.X), 0);

        // The order matters: the caret's limits apply first, then the text's end, then zero. With
        // now 0, least 30, most 200 and excess 100 it gives 30; with excess 20 it gives 20, and
        // text that fits gives 0.
        static float Within(float now, float least, float most, float excess) =>
            Math.Max(0, Math.Min(excess, Math.Max(least, Math.Min(now, most))));
    }
}
