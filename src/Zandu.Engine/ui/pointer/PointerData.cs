namespace Zandu.Engine;

public enum PointerButton { Left, Right, Middle }

/// <summary>One finger or mouse button. The same object serves every event of a press, so do not keep it.</summary>
public sealed class PointerData
{
    public int Id { get; internal set; }
    public PointerButton Button { get; internal set; }

    /// <summary>Where the pointer is, in the scene.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How far it moved since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public Vector2 Scroll { get; internal set; }

    /// <summary>The topmost object under the pointer at the press.</summary>
    public Node? PressedOn { get; internal set; }

    public bool IsDown { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The object that takes this press's down, up and click events.</summary>
    internal Node? PressHandler { get; set; }

    internal Node? DragHandler { get; set; }
}
