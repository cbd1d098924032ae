/*
 * Keeps a chosen index and its caption, and builds the list afresh at each opening. Activate hangs
 * a full-size button from the world's root, with the sheet, view and rows inside it; the list
 * field both marks the dropdown as open and lets Close remove that tree. Clicking a row closes the
 * list and then sets Value, which updates the caption and raises Changed.
 */
namespace Zandu.Engine;

/// <summary>Shows one of its options. A click opens the list, "DropdownList", over everything; its rows are "Option0" and so on.</summary>
public sealed class Dropdown : Selectable
{
    private const float Margin = 20;
    private const float ArrowRoom = 90;

    private Node? list;

    public List<string> Options
    {
        get;
        set
        {
            // Runs on assignment; adding to the same list in place leaves the caption as it was.
            field = value;
            ShowCaption();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            // Choosing the current option again just closes the list, without raising Changed.
            if (field == value)
                return;
            field = value;
            ShowCaption();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Made together with an arrow, unless the template names one.</summary>
    public Text? Caption { get; set; }

    public float FontSize { get; set; } = 46;
    public float RowHeight { get; set; } = 96;
    public Colour ChosenColour { get; set; } = Colour.Parse("#FFC93C");
    public bool IsOpen => list is not null;

    public event Action<int>? Changed;

    protected override void OnCreate()
    {
        if (Caption is null)
        {
            Caption = Label("Caption", Node, ArrowRoom);
            var arrow = new Node("Arrow", Node) { AnchorMin = new(1, 0.5f), AnchorMax = new(1, 0.5f), Size = new(36, 18) };
            arrow.AnchoredPosition = new(-0.65f * ArrowRoom, 0);
            arrow.Add(new Chevron { Colour = Colour.Ink });
        }

        ShowCaption();
    }

    protected override void OnHide()
    {
        base.OnHide();
        // The list hangs from the root, not from this object, so it has to be removed here.
        Close();
    }

    protected override void Activate()
    {
        if (IsOpen || Options.Count == 0)
            return;
        list = new Node("DropdownList", World.Root);
        list.Stretch();
        // Covers the root, so a click beside the sheet closes the list.
        list.Add<Button>().Clicked += Close;

        var sheet = new Node("Sheet", list);
        var room = World.Root.Rect.Grown(-3 * Margin);
        // Five options at the default height want 5 * 96 + 2 * 20 = 520 units; a longer list is
        // cut to the room and scrolls.
        sheet.Size = new(Node.WorldRect.Width, Math.Min(room.Height, Options.Count * RowHeight + 2 * Margin));
        var below = new Vector2(Node.WorldRect.Centre.X, Node.WorldRect.Min.Y - Margin - sheet.Size.Y / 2);
        // Sits a margin below the dropdown, but is raised where its bottom would leave the room.
        sheet.Position = below with { Y = Math.Max(below.Y, room.Min.Y + sheet.Size.Y / 2) };
        sheet.Add(new Panel { Colour = Colour.White, TakesPointer = true });

        var view = new Node("Viewport", sheet) { Size = sheet.Size - new Vector2(2 * Margin) };
        var rows = new Node("Rows", view) { AnchorMin = new(0, 1), AnchorMax = Vector2.One, Pivot = new(0.5f, 1) };
        for (var i = 0; i < Options.Count; i++)
            AddRow(rows, i);
        rows.Add(new RowLayout { Vertical = true, FitsContent = true });
        var scroll = sheet.Add(new ScrollArea { Content = rows, MovementType = MovementType.Clamped });
        // Value is not checked when set, so it is clamped here; the early return on no options
        // keeps the upper bound from being -1.
        scroll.CentreOn(rows.Children[Math.Clamp(Value, 0, Options.Count - 1)]);
    }

    private void AddRow(Node rows, int index)
    {
        var row = new Node($"Option{index}", rows) { Size = new(rows.Size.X, RowHeight) };
        row.Add(new Panel { Colour = index == Value ? ChosenColour : Colour.White, Outline = 0, Lip = 0, Radius = 28 });
        Label("Text", row, Margin).Value = Options[index];
        row.Add<Button>().Clicked += () =>
        {
            // Closing first means that Changed handlers find IsOpen false and may open the list
            // again.
            Close();
            Value = index;
        };
    }

    private Text Label(string name, Node parent, float inset)
    {
        var label = new Node(name, parent) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(-2 * inset, -Margin) };
        return label.Add(new Text { FontSize = FontSize });
    }

    /// <summary>
    /// An index outside the options gives an empty caption, and before there is a caption this does
    /// nothing.
    /// </summary>
    private void ShowCaption() => Caption?.Value = Options.ElementAtOrDefault(Value) ?? "";

    private void Close()
    {
        list?.SetActive(false);
        list?.Destroy();
        list = null;
    }
}
