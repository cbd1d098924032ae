namespace Zandu.Game;

/// <summary>Draws a line along the pointer while the primary button is held. Each press starts a new one.</summary>
public sealed class DrawColliderLine : Component
{
    private const float LineWidth = 10;

    private static readonly Colour StartColour = Colour.Parse("#DC241F"), EndColour = Colour.Parse("#429FFF");

    /// <summary>The pattern of one drawn line.</summary>
    public required Node line;

    /// <summary>A template may name one; it is not drawn.</summary>
    public Node? Knob;

    /// <summary>The scene points of the latest line.</summary>
    public readonly List<Vector2> colliderPos = [];

    private LineRenderer? lr;
    private Vector2 upPoint;

    protected override void Update()
    {
        if (World.Pointer.Touches is not [{ Button: PointerButton.Left } touch, ..])
            return;
        if (World.Pointer.PressedThisFrame)
            StartLine();
        if (!touch.IsDown || lr is null || touch.Position == upPoint)
            return;
        colliderPos.Add(upPoint = touch.Position);
        lr.AddPoint(lr.Node.ToLocal(upPoint));
    }

    private void StartLine()
    {
        colliderPos.Clear();
        lr = line.Copy(Node).Get<LineRenderer>();
        (lr.Node.Position, lr.Node.Rotation) = (line.Position, 0);
        (lr.Points, lr.Width, lr.StartColour, lr.EndColour) = ([], LineWidth, StartColour, EndColour);
        lr.Node.SetActive(true);
    }
}
