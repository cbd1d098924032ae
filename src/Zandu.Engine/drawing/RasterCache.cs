namespace Zandu.Engine;

/// <summary>Vectors are slow to draw, so each sprite is turned into pixels once. The least recently used go first.</summary>
public sealed class RasterCache : IDisposable
{
    // Rasters of sprites caught turning may take this share of the cache, so that they never push out the rest. One drawn
    // this many frames ago may be wanted again soon, by a sprite that rocks to and fro.
    private const int ShareForTurns = 4;
    private const int FramesInUse = 120;

    private readonly Dictionary<(Sprite Sprite, int, int, int, int), Raster> rasters = [];
    private long clock;
    private long turnBytes;

    public long MaxBytes { get; set; } = 32 << 20;
    public long Bytes { get; private set; }

    /// <summary>The frame being drawn.</summary>
    internal long Frame { get; set; }

    /// <summary>The sprite upright, at a scale in pixels to a unit.</summary>
    public Raster Get(Sprite sprite, Vector2 scale) => GetLook(sprite, Raster.Upright(scale));

    /// <summary>The sprite as a linear map from its space to pixels puts it.</summary>
    public Raster GetLook(Sprite sprite, Matrix3x2 look)
    {
        var raster = rasters.GetValueOrDefault(Key(sprite, look)) ?? Add(Key(sprite, look), Raster.OfLook(sprite, look));
        Touch(raster);
        return raster;
    }

    /// <summary>
    /// A raster of a sprite caught turning, if there is room for it among the turns, or can be made by letting go of
    /// turns that have not been drawn for a while.
    /// </summary>
    /// <param name="bytes">At most what the raster will take.</param>
    internal Raster? GetTurn(Sprite sprite, Matrix3x2 look, long bytes)
    {
        if (rasters.GetValueOrDefault(Key(sprite, look)) is not { } raster)
        {
            while (turnBytes > 0 && turnBytes + bytes > MaxBytes / ShareForTurns)
            {
                var oldest = rasters.Where(entry => entry.Value.IsTurn).MinBy(entry => entry.Value.LastUsed);
                if (oldest.Value.LastFrame > Frame - FramesInUse)
                    return null;
                Evict(oldest.Key);
            }

            if (bytes > MaxBytes / ShareForTurns)
                return null;
            raster = Add(Key(sprite, look), Raster.OfLook(sprite, look));
            raster.IsTurn = true;
            turnBytes += raster.Bytes;
        }

        Touch(raster);
        return raster;
    }

    /// <summary>
    /// Makes the rasters of turns that are not yet kept on one other thread, and takes them in by the work posted. One thread
    /// is quick enough, and each further one keeps a heap of its own.
    /// </summary>
    internal void MakeAhead(Sprite sprite, List<Matrix3x2> looks, Action<Action> post)
    {
        looks.RemoveAll(look => rasters.ContainsKey(Key(sprite, look)));
        if (looks.Count == 0)
            return;
        Task.Run(() =>
        {
            var made = looks.Select(look => (Look: look, Raster: Raster.OfLook(sprite, look))).ToList();
            post(() => made.ForEach(each => AdoptTurn(sprite, each.Look, each.Raster)));
        });
    }

    public void Dispose()
    {
        foreach (var key in rasters.Keys.ToArray())
            Evict(key);
    }

    /// <summary>Frees the rasters of a sprite that will not be drawn again.</summary>
    internal void Drop(Sprite sprite)
    {
        foreach (var key in rasters.Keys)
        {
            if (key.Sprite == sprite)
                Evict(key);
        }
    }

    internal void Touch(Raster raster) => (raster.LastUsed, raster.LastFrame) = (++clock, Frame);

    private void AdoptTurn(Sprite sprite, Matrix3x2 look, Raster raster)
    {
        if (rasters.ContainsKey(Key(sprite, look)) || turnBytes + raster.Bytes > MaxBytes / ShareForTurns)
        {
            raster.Image.Dispose();
            return;
        }

        Add(Key(sprite, look), raster).IsTurn = true;
        turnBytes += raster.Bytes;
        Touch(raster);
    }

    /// <summary>Takes over a raster that was made ahead of time.</summary>
    internal void Adopt(Sprite sprite, Matrix3x2 look, Raster raster)
    {
        if (rasters.ContainsKey(Key(sprite, look)))
            raster.Image.Dispose();
        else
            Add(Key(sprite, look), raster);
        GetLook(sprite, look);
    }

    private static (Sprite, int, int, int, int) Key(Sprite sprite, Matrix3x2 look) =>
        (sprite, Fixed(look.M11), Fixed(look.M12), Fixed(look.M21), Fixed(look.M22));

    private static int Fixed(float value) => (int)MathF.Round(value * 2048);

    private Raster Add((Sprite, int, int, int, int) key, Raster raster)
    {
        while (rasters.Count > 0 && Bytes + raster.Bytes > MaxBytes)
            Evict(rasters.MinBy(entry => entry.Value.LastUsed).Key);
        Bytes += raster.Bytes;
        return rasters[key] = raster;
    }

    private void Evict((Sprite, int, int, int, int) key)
    {
        rasters.Remove(key, out var raster);
        Bytes -= raster!.Bytes;
        raster.IsEvicted = true;
        turnBytes -= raster.IsTurn ? raster.Bytes : 0;
        raster.Image.Dispose();
    }
}
