namespace Zandu.Engine;

/// <summary>
/// A component that draws. The renderer notices by itself when it moves, fades or changes its bounds; after any other
/// change to its looks it must call <see cref="Invalidate"/>, or the old picture stays.
/// </summary>
public abstract class Graphic : Component, IFadeable
{
    private Colour colour = Colour.White;

    public Colour Colour
    {
        get => colour;
        set => Change(ref colour, value);
    }

    public float Alpha
    {
        get => colour.A;
        set => Colour = colour with { A = value };
    }

    /// <summary>Whether the pointer stops here, even where nothing is drawn. Off unless asked for.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>The box, in its object's space, outside which it draws nothing.</summary>
    public virtual Rect Bounds => Node.Rect;

    internal int Version { get; private set; }

    /// <summary>What changed, in its object's space, since it was last looked at, if not all of it did.</summary>
    internal Rect Patch { get; set; }

    /// <summary>Whether it takes a pointer at this scene point.</summary>
    public virtual bool Covers(Vector2 scenePoint) =>
        Node.WorldMatrix.GetDeterminant() != 0 && (Node.Rect.IsEmpty ? Bounds : Node.Rect).Contains(Node.ToLocal(scenePoint));

    protected internal abstract void Draw(in Painter painter);

    protected void Invalidate() => Version++;

    /// <summary>For a large graphic of which only this part has changed.</summary>
    protected void Invalidate(Rect part) => Patch = Patch.Union(part);

    /// <summary>Sets a field that shows in the picture, and says whether that changed it.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }
}
