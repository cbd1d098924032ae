/*
 * Gathers boxes, merging those that overlap, in a fixed array that it never outgrows.
 */
namespace Zandu.Engine;

/// <summary>A few boxes of whole pixels, none touching another, that together cover everything added.</summary>
internal sealed class DamageList
{
    private readonly Rect[] boxes = new Rect[8];
    private int count;

    public ReadOnlySpan<Rect> Boxes => boxes.AsSpan(0, count);

    public void Clear() => count = 0;

    public void Add(Rect box)
    {
        box = new(Vector2.Round(box.Min, MidpointRounding.ToNegativeInfinity), Vector2.Round(box.Max, MidpointRounding.ToPositiveInfinity));
        for (var i = count - 1; i >= 0; i--)
        {
            // With all eight places taken, the last box is merged even if apart, which frees a
            // place.
            if (count < boxes.Length && !boxes[i].Overlaps(box))
                continue;
            box = box.Union(boxes[i]);
            boxes[i] = boxes[--count];
            // The grown box may overlap ones already passed, so the scan starts over.
            i = count;
        }

        boxes[count++] = box;
    }
}
