namespace Zandu.Engine;

/// <summary>A segment with no thickness.</summary>
public sealed class EdgeCollider : Collider
{
    public void SetPoints(Vector2 from, Vector2 to) => SetOutline(from, to);
}
