namespace Zandu.Engine;

/// <summary>Vectors are slow to draw, so each sprite is turned into pixels once. The least recently used go first.</summary>
public sealed class RasterCache : IDisposable
{
    private readonly Dictionary<(Sprite Sprite, int X, int Y), Raster> rasters = [];
    private long clock;

    public long MaxBytes { get; set; } = 32 << 20;
    public long Bytes { get; private set; }

    public Raster Get(Sprite sprite, Vector2 scale)
    {
        var raster = rasters.GetValueOrDefault(Key(sprite, scale)) ?? Add(Key(sprite, scale), Raster.Of(sprite, scale));
        Touch(raster);
        return raster;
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

    internal void Touch(Raster raster) => raster.LastUsed = ++clock;

    /// <summary>Takes over a raster that was made ahead of time.</summary>
    internal void Adopt(Sprite sprite, Vector2 scale, Raster raster)
    {
        if (rasters.ContainsKey(Key(sprite, scale)))
            raster.Image.Dispose();
        else
            Add(Key(sprite, scale), raster);
        Get(sprite, scale);
    }

    private static (Sprite, int, int) Key(Sprite sprite, Vector2 scale) =>
        (sprite, (int)MathF.Round(scale.X * 2048), (int)MathF.Round(scale.Y * 2048));

    private Raster Add((Sprite, int, int) key, Raster raster)
    {
        while (rasters.Count > 0 && Bytes + raster.Bytes > MaxBytes)
            Evict(rasters.MinBy(entry => entry.Value.LastUsed).Key);
        Bytes += raster.Bytes;
        return rasters[key] = raster;
    }

    private void Evict((Sprite, int, int) key)
    {
        rasters.Remove(key, out var raster);
        Bytes -= raster!.Bytes;
        raster.IsEvicted = true;
        raster.Image.Dispose();
    }
}
