namespace Zandu.Engine;

/// <summary>A convex shape that takes part in contacts while it is live. Nothing is pushed: overlaps are only reported.</summary>
public abstract class Collider : Component
{
    private Vector2[] local = [];
    private Vector2[] placed = [];
    private Matrix3x2? placedBy;
    private Rect box;

    /// <summary>Its vertices in the scene, anticlockwise; good until it moves.</summary>
    public ReadOnlySpan<Vector2> Outline
    {
        get
        {
            Place();
            return placed;
        }
    }

    /// <summary>The upright box round it, in the scene.</summary>
    public Rect Box
    {
        get
        {
            Place();
            return box;
        }
    }

    public bool Contains(Vector2 scenePoint) => Box.Contains(scenePoint) && Convex.Contains(placed, scenePoint);

    public bool Touches(Collider other) =>
        Box.Overlaps(other.Box) && placed.Length > 0 && other.placed.Length > 0 && Convex.Distance(placed, other.placed) == 0;

    protected override void OnShow() => World.Contacts.Add(this);

    protected override void OnHide() => World.Contacts.Remove(this);

    /// <param name="points">In its object's space, anticlockwise.</param>
    protected void SetOutline(params ReadOnlySpan<Vector2> points)
    {
        if (local.Length != points.Length)
            (local, placed) = (new Vector2[points.Length], new Vector2[points.Length]);
        points.CopyTo(local);
        placedBy = null;
    }

    private void Place()
    {
        var matrix = Node.WorldMatrix;
        if (matrix == placedBy)
            return;
        placedBy = matrix;
        for (var i = 0; i < local.Length; i++)
            placed[i] = Vector2.Transform(local[i], matrix);
        if (matrix.GetDeterminant() < 0)
            Array.Reverse(placed);
        box = Rect.Around(placed);
    }
}
