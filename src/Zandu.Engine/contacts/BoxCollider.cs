/*
 * Rebuilds its four corners whenever Size or Offset is set, in the anticlockwise order that
 * SetOutline expects.
 */
namespace Zandu.Engine;

public class BoxCollider : Collider
{
    public Vector2 Size { get; set { field = value; Reshape(); } }

    public Vector2 Offset { get; set { field = value; Reshape(); } }

    private void Reshape()
    {
        var (min, max) = Rect.Centred(Offset, Size);
        SetOutline(min, new(max.X, min.Y), max, new(min.X, max.Y));
    }
}
