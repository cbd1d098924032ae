namespace Zandu.Engine;

// Scene units, y up. An object is a rectangle hung between two anchors, which are fractions of its parent's rectangle.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>Where in its rectangle its origin lies, as fractions from the lower left.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Its origin, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>Its origin in its parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Its origin in the scene.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The upright box round its rectangle, in the scene.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    private Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null)
                return Vector2.Zero;
            var fromPivot = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return fromPivot == Vector2.Zero ? Vector2.Zero : fromPivot * Parent.Size;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A scene point in its own space; its origin while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>From its own space to another object's. For an object above it, this holds even while that is scaled to nothing.</summary>
    public Matrix3x2 MatrixTo(Node other) =>
        other == this ? Matrix3x2.Identity
        : IsWithin(other) ? LocalMatrix * Parent!.MatrixTo(other)
        : Matrix3x2.Invert(other.WorldMatrix, out var inverse) ? WorldMatrix * inverse : default;

    /// <summary>Moves it by scene units along its own turned axes, whatever its scale.</summary>
    public void Translate(Vector2 offset) => Position += offset.Turned(Rotation);

    /// <summary>Makes it fill its parent.</summary>
    public void Stretch()
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        AnchoredPosition = SizeDelta = Vector2.Zero;
    }
}
