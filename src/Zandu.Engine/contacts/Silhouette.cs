/*
 * Finds a sprite's outline by drawing it small, at half a pixel to a unit, marking the pixels that
 * are opaque enough, and keeping the largest group joined by their sides. The ends of that group's
 * rows go to the convex hull, in the sprite's units. Each sprite is traced when first asked for
 * and the result kept in a weak table, so callers share one array and must not change it.
 */
using System.Runtime.CompilerServices;

namespace Zandu.Engine;

/// <summary>The convex outline of a sprite's main body: shadows are too faint to count, and loose accents too small.</summary>
public static class Silhouette
{
    private const byte Solid = 200;

    private static readonly ConditionalWeakTable<Sprite, Vector2[]> known = [];

    /// <summary>Empty if nothing in the sprite is opaque.</summary>
    public static Vector2[] Of(Sprite sprite) => known.GetValue(sprite, Trace);

    private static Vector2[] Trace(Sprite sprite)
    {
        var raster = Raster.Of(sprite, new(0.5f));
        using var image = raster.Image;
        using var pixels = image.PeekPixels();
        var bytes = pixels.GetPixelSpan();
        var open = new bool[image.Width * image.Height];
        for (var i = 0; i < open.Length; i++)
            open[i] = bytes[i * 4 + 3] >= Solid;

        var largest = new List<int>();
        // Flood clears what it visits, so nothing before start is open and the search goes on from
        // there.
        for (var start = Array.IndexOf(open, true); start >= 0; start = Array.IndexOf(open, true, start))
        {
            if (Flood(open, image.Width, start) is var blob && blob.Count > largest.Count)
                largest = blob;
        }

        return Convex.Hull(RowEnds(largest, image.Width, image.Height)
            .Select(pixel => (pixel + raster.Corner) / raster.Scale * new Vector2(1, -1)));
    }

    private static List<int> Flood(bool[] open, int width, int start)
    {
        List<int> blob = [start];
        open[start] = false;
        for (var i = 0; i < blob.Count; i++)
        {
            var (at, x) = (blob[i], blob[i] % width);
            // A side neighbour is -1 at the row's edge, or it would wrap into another row; the
            // range check catches those above and below.
            foreach (var next in (ReadOnlySpan<int>)[x > 0 ? at - 1 : -1, x < width - 1 ? at + 1 : -1, at - width, at + width])
            {
                if (next < 0 || next >= open.Length || !open[next])
                    continue;
                open[next] = false;
                blob.Add(next);
            }
        }

        return blob;
    }

    private static IEnumerable<Vector2> RowEnds(List<int> blob, int width, int height)
    {
        var rows = new (int Left, int Right)?[height];
        foreach (var at in blob)
        {
            var (y, x) = Math.DivRem(at, width);
            rows[y] = (Math.Min(x, rows[y]?.Left ?? x), Math.Max(x, rows[y]?.Right ?? x));
        }

        // Pixels 3 to 5 of a row give x 3 and 6, its outer edges; a row without pixels gives
        // nothing.
        return rows.SelectMany((row, y) => row is var (left, right) ? [new(left, y + 0.5f), new(right + 1, y + 0.5f)] : Array.Empty<Vector2>());
    }
}
