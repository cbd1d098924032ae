namespace Zandu.Engine;

/// <summary>Vectors are slow to draw, so each sprite is turned into pixels once. The least recently used go first.</summary>
public sealed class RasterCache : IDisposable
{
    private readonly Dictionary<(Sprite Sprite, int, int, int, int), Raster> rasters = [];
    private long clock;

    public long MaxBytes { get; set; } = 32 << 20;
    public long Bytes { get; private set; }

    /// <summary>The sprite upright, at a scale in pixels to a unit.</summary>
    public Raster Get(Sprite sprite, Vector2 scale) => GetLook(sprite, Raster.Upright(scale));

    /// <summary>The sprite as a linear map from its space to pixels puts it.</summary>
    public Raster GetLook(Sprite sprite, Matrix3x2 look)
    {
        var raster = rasters.GetValueOrDefault(Key(sprite, look)) ?? Add(Key(sprite, look), Raster.OfLook(sprite, look));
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
        raster.Image.Dispose();
    }
}
