namespace Zandu.Engine;

/// <summary>The convex hull of its points. For a hollow shape, use several.</summary>
public class PolygonCollider : Collider
{
    public Vector2[] Points { get; set => SetOutline(field = Convex.Hull(value)); } = [];
}
