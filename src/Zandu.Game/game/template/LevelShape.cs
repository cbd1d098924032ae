using System.Runtime.CompilerServices;

namespace Zandu.Game;

/// <summary>Gives its object the colliders that a level's template describes; one that says nothing follows the drawing.</summary>
public sealed class LevelShape : Component
{
    private const float Tolerance = 2.5f;

    // Longer than the least distance between two bends, so that every vertex of a corner can be one.
    private const float ShortestEdge = 14;

    private static readonly ConditionalWeakTable<Yaml, Vector2[]> outlines = [];

    public required List<Yaml> shapes;

    /// <summary>How far beyond the shape the collider reaches, in scene units; inside it when negative.</summary>
    public float margin;

    /// <summary>Makes the colliders. They go by the first sprite and size, and must be there even if the object starts hidden.</summary>
    protected override void OnBound()
    {
        foreach (var shape in shapes)
            Node.Add(new PolygonCollider { Points = outlines.GetValue(shape, Outline) });
    }

    private static Vector2[] Inset(Vector2[] outline, float by)
    {
        var centre = Rect.Around(outline).Centre;
        return [.. outline.Select(point => point.MovedTowards(centre, by))];
    }

    private Vector2[] Outline(Yaml shape)
    {
        var outline = Convex.Hull(Described(shape));
        if (outline.Length < 3)
            throw shape.Error("this object has no solid drawing to take a shape from; give it a \"shape\"");
        var unit = 1 / MathF.Sqrt(MathF.Abs(Node.WorldMatrix.GetDeterminant()));
        outline = margin > 0 ? Convex.Grown(outline, margin * unit) : Inset(outline, -margin * unit);
        return Convex.Simplified(outline, Tolerance * unit, ShortestEdge * unit);
    }

    private IEnumerable<Vector2> Described(Yaml shape)
    {
        shape.Allow("box", "circle", "capsule", "radius", "polygon", "drawing", "at");
        var at = shape["at"]?.Vector ?? Vector2.Zero;
        var points = shape switch
        {
            _ when shape["box"]?.Vector / 2 is { } half => [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)],
            _ when shape["circle"] is { } radius => Convex.Grown([Vector2.Zero], radius.Number),
            _ when shape["capsule"] is { } ends => Convex.Grown(ends.Points, shape.Required("radius").Number),
            _ when shape["polygon"] is { } polygon => polygon.Points,
            _ => shape["drawing"] is { } art ? Silhouette.Of(Art.Sprite(art)) : [],
        };
        return points.Select(point => point + at);
    }
}
