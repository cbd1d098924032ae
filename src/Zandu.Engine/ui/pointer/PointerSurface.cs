namespace Zandu.Engine;

public static class PointerSurface
{
    /// <summary>Makes the pointer stop at an object: on its own graphic, else in its rectangle, else on the graphics under it.</summary>
    public static void TakePointer(this Node node)
    {
        if (node.TryGet<Graphic>() is null && !node.Rect.IsEmpty)
            node.Add(new Block { Colour = Colour.Clear });
        foreach (var graphic in node.TryGet<Graphic>() is { } own ? [own] : node.All<Graphic>())
            graphic.TakesPointer = true;
    }
}
