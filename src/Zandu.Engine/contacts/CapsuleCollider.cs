namespace Zandu.Engine;

/// <summary>A box of that size whose two short sides are round.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set { field = value; Reshape(); } }

    public Vector2 Offset { get; set { field = value; Reshape(); } }

    private void Reshape()
    {
        var radius = Math.Min(Size.X, Size.Y) / 2;
        var reach = Size / 2 - new Vector2(radius);
        SetOutline(Convex.Grown([Offset - reach, Offset + reach], radius));
    }
}
