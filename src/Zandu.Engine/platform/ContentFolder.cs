namespace Zandu.Engine;

/// <summary>Finds the shipped content: beside a published program, or up the tree from a development build.</summary>
public static class ContentFolder
{
    private static readonly Lazy<string> root = new(Locate);

    public static string Root => root.Value;

    /// <summary>The file for a resource path such as "Prefabs/UI/UIHome".</summary>
    public static string PathOf(string resource, string extension) => Path.Combine(Root, resource + extension);

    /// <summary>Never for a file outside the content: a resource path can come from a downloaded template.</summary>
    public static bool Has(string resource, string extension) =>
        !Path.IsPathRooted(resource) && !resource.Split('/', '\\').Contains("..") && File.Exists(PathOf(resource, extension));

    /// <summary>The names of the resources directly in a folder, in ordinal order.</summary>
    public static string[] List(string folder, string extension)
    {
        var path = Path.Combine(Root, folder);
        if (!Directory.Exists(path))
            return [];
        return [.. Directory.EnumerateFiles(path, "*" + extension).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)];
    }

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "Prefabs")))
                return candidate;
        }

        throw new DirectoryNotFoundException($"No content folder in or above {AppContext.BaseDirectory}");
    }
}
