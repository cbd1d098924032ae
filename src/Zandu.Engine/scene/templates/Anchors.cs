/*
 * Turns a template's anchor value into the node's two anchor points, as fractions of its parent's
 * rectangle with y up; an unknown name is an error.
 */
namespace Zandu.Engine;

/// <summary>The <c>anchor</c> key of a template: a name, <c>[x, y]</c>, or <c>[[minX, minY], [maxX, maxY]]</c>.</summary>
internal static class Anchors
{
    /// <summary>
    /// The pair of points is tried first, since the next case takes any list. [0.5, 1] sets both
    /// anchors to that point, so the size stays fixed; [[0, 0], [1, 0.5]] spans the parent's lower
    /// half and follows its size.
    /// </summary>
    public static void Apply(Node node, Yaml anchor) => (node.AnchorMin, node.AnchorMax) = anchor switch
    {
        { List: [{ List: not null } min, var max] } => (min.Vector, max.Vector),
        { List: not null } => (anchor.Vector, anchor.Vector),
        _ => anchor.Text switch
        {
            "fill" => (Vector2.Zero, Vector2.One),
            "centre" => At(0.5f, 0.5f),
            "top" => At(0.5f, 1),
            "bottom" => At(0.5f, 0),
            "left" => At(0, 0.5f),
            "right" => At(1, 0.5f),
            "top-left" => At(0, 1),
            "top-right" => At(1, 1),
            "bottom-left" => At(0, 0),
            "bottom-right" => At(1, 0),
            _ => throw anchor.Error($"no anchor \"{anchor.Text}\""),
        },
    };

    private static (Vector2, Vector2) At(float x, float y) => (new(x, y), new(x, y));
}
