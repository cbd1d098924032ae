namespace Zandu.Game;

/// <summary>Flip-books: an image takes one sprite after another, the first of them one interval after the start.</summary>
public static class FrameCycles
{
    /// <summary>A routine that goes round and round, showing the same frame on every image.</summary>
    /// <param name="first">The frame to begin with, counted from 1.</param>
    public static IEnumerable<Wait> Endless(Image[] images, Sprite?[] frames, float every, int first)
    {
        for (var next = first - 1; ; next = (next + 1) % frames.Length)
        {
            yield return Wait.Seconds(every);
            foreach (var image in images)
                image.Sprite = frames[next];
        }
    }

    /// <summary>One pass, which leaves the last frame shown.</summary>
    public static Sequence Once(Image image, Sprite?[] frames, float every)
    {
        var pass = image.Node.Sequence();
        foreach (var frame in frames)
            pass.AppendPause(every).AppendCallback(() => image.Sprite = frame);
        return pass.AppendPause(every);
    }
}
