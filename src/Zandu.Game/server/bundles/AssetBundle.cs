namespace KorvatFW;

/// <summary>A loaded bundle. An asset is decoded when it is first asked for, and outlives the bundle.</summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, byte[]> files;
    private readonly Dictionary<string, object?> decoded = [];

    internal AssetBundle(Dictionary<string, byte[]> files) => this.files = files;

    /// <summary>Lower-case paths.</summary>
    public IReadOnlyCollection<string> AssetNames => files.Keys;

    /// <summary>Null for an asset that is missing, damaged or of another type.</summary>
    public T? LoadAsset<T>(string assetName) where T : class
    {
        var name = assetName.ToLowerInvariant();
        if (!decoded.TryGetValue(name, out var asset) && files.TryGetValue(name, out var bytes))
            asset = decoded[name] = AssetKind.Decode(name, bytes);
        return asset as T;
    }
}
