/*
 * Finds what lies under a scene point and who should handle it. Top searches down the tree for the
 * topmost object that is hit; Handler then climbs from there to the nearest object with a live
 * component of the wanted type, so a press on a label can reach the button around it.
 */
namespace Zandu.Engine;

public static class HitTest
{
    /// <summary>The topmost object at or under <paramref name="node"/> that takes the pointer at a scene point.</summary>
    public static Node? Top(Node node, Vector2 point)
    {
        if (!node.IsShown)
            return null;
        var hit = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsLive)
                continue;
            // This drops the object with all its children, even if an earlier component was hit.
            if (ShutsOut(component, point))
                return null;
            // Only remembered for now, since children lie above their parent and go first.
            hit |= component is Graphic { TakesPointer: true } graphic && graphic.Covers(point);
        }

        // Later children lie above earlier ones, so the search runs backwards.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Top(node.Children[i], point) is { } top)
                return top;
        }

        return hit ? node : null;
    }

    /// <summary>The nearest object from <paramref name="node"/> upwards with a live <typeparamref name="T"/>.</summary>
    public static Node? Handler<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and T)
                    return node;
            }
        }

        return null;
    }

    private static bool ShutsOut(Component component, Vector2 point) => component switch
    {
        CanvasGroup group => !group.BlocksPointer,
        ClipArea => !component.Node.WorldRect.Contains(point),
        IHitFilter filter => !filter.IsSolidAt(point),
        _ => false,
    };
}
