namespace KorvatFW;

/// <summary>The loaded bundles, and assets by name from whichever holds them, or else from the game's own content.</summary>
public static class ABManager
{
    private static readonly string[] prefixes = ["", "assets/", "assets/resources/"];

    public static Dictionary<string, AssetBundle> DicAssetBundle => PerRun<Loaded>.Value.bundles;

    /// <summary>The bundle of each asset name; where several hold one, the last loaded.</summary>
    public static Dictionary<string, string> listAssets => PerRun<Loaded>.Value.assets;

    public static Type TypeSkeletonDataAsset => typeof(SkeletonDataAsset);

    /// <summary>The folder of the bundles that ship with the program.</summary>
    public static string GetStreamingAssetsPath() => ContentFolder.Root + "/Bundles/";

    /// <summary>A downloaded bundle, or else a shipped one. Null if it is missing or unreadable; a later call tries again.</summary>
    public static AssetBundle? LoadAssetBundle(string assetBundleName)
    {
        if (DicAssetBundle.TryGetValue(assetBundleName, out var held))
            return held;
        if (DataFiles.PathOf(assetBundleName) is not { } downloaded)
            return null;
        if (Read(File.Exists(downloaded) ? downloaded : GetStreamingAssetsPath() + assetBundleName) is not { } bundle)
            return null;
        foreach (var name in bundle.AssetNames)
            listAssets[name] = assetBundleName;
        return DicAssetBundle[assetBundleName] = bundle;
    }

    /// <summary>Forgets a bundle and its names. Assets already taken from it stay usable.</summary>
    public static void UnLoadResource(string assetBundleName)
    {
        if (!DicAssetBundle.Remove(assetBundleName, out var bundle))
            return;
        foreach (var name in bundle.AssetNames)
            listAssets.Remove(name);
    }

    /// <param name="assetName">Without an extension, it gets the usual one of <typeparamref name="T"/>.</param>
    public static T? LoadResource<T>(string assetName) where T : class
    {
        var kind = AssetKind.Of<T>();
        var file = (Path.HasExtension(assetName) ? assetName : assetName + kind?.Extensions[0]).ToLowerInvariant();
        foreach (var prefix in prefixes)
        {
            if (listAssets.TryGetValue(prefix + file, out var bundle))
                return LoadResource<T>(prefix + file, bundle);
        }

        return assetName.StartsWith("Assets", StringComparison.Ordinal) ? null : kind?.BuiltIn(assetName) as T;
    }

    public static T? LoadResource<T>(string assetName, string? assetBundleName) where T : class =>
        string.IsNullOrEmpty(assetBundleName) ? null : LoadAssetBundle(assetBundleName)?.LoadAsset<T>(assetName);

    private static AssetBundle? Read(string path)
    {
        try
        {
            return File.Exists(path) ? new(BundleFormat.Unpack(File.ReadAllBytes(path), Deployment.Current.BundleKey)) : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException
            or ArgumentException or NotSupportedException)
        {
            Log.Warning($"The bundle \"{Path.GetFileName(path)}\" cannot be loaded: {error.Message}");
            return null;
        }
    }

    private sealed class Loaded
    {
        public readonly Dictionary<string, AssetBundle> bundles = [];
        public readonly Dictionary<string, string> assets = [];
    }
}
