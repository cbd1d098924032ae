namespace Zandu.Engine;

/// <summary>Takes presses and moves, in scene units, at any time, and routes them to the scene once a frame.</summary>
public sealed partial class Pointer
{
    /// <summary>The mouse is the touch with this id.</summary>
    public const int Mouse = 0;

    private readonly Queue<Report> reports = new();
    private readonly List<PointerData> touches = [];
    private readonly PointerData mouse = new();
    private bool mouseIsKnown;

    private enum Kind { Down, Move, Up, Wheel }

    /// <summary>The presses under way, oldest first. One that ended is still listed in that frame, no longer down.</summary>
    public IReadOnlyList<PointerData> Touches => touches;

    /// <summary>When false, a second finger is ignored while the first is down.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>The oldest press under way began in this frame.</summary>
    public bool PressedThisFrame { get; private set; }

    /// <summary>The oldest press under way ended in this frame.</summary>
    public bool ReleasedThisFrame { get; private set; }

    /// <summary>Where the mouse or the oldest finger was last seen.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The wheel's notches in this frame.</summary>
    public Vector2 ScrollThisFrame { get; private set; }

    /// <summary>Whether the mouse is over something that can be clicked.</summary>
    public bool ShowsHand => hovered?.TryGet<IHoverHandler>()?.ShowsHand == true;

    /// <summary>Raised at every press, before it is routed, with the object that was hit, if any.</summary>
    public event Action<Node?>? Pressed;

    public void Down(Vector2 at, int id = Mouse, PointerButton button = PointerButton.Left) =>
        reports.Enqueue(new(Kind.Down, id, at, button));

    public void Move(Vector2 at, int id = Mouse) => reports.Enqueue(new(Kind.Move, id, at));

    public void Up(Vector2 at, int id = Mouse, PointerButton button = PointerButton.Left) =>
        reports.Enqueue(new(Kind.Up, id, at, button));

    public void Wheel(Vector2 at, Vector2 notches) => reports.Enqueue(new(Kind.Wheel, Mouse, at, Notches: notches));

    private readonly record struct Report(Kind Kind, int Id, Vector2 At, PointerButton Button = default, Vector2 Notches = default);
}
