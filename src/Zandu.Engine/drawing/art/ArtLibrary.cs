/*
 * Resolves slash-separated names under the art folder, either to SVG elements (FindPart) or to
 * YAML descriptions (FindNamed). Both try the whole name first and only then cut off its last
 * piece, as a part's id, a key in a file or a figure's state. Names goes the other way, from the
 * files on disk to the names they offer.
 */
using System.Xml.Linq;

namespace Zandu.Engine;

/// <summary>What the names in content/art stand for.</summary>
public static class ArtLibrary
{
    internal const string Folder = "art/";

    /// <summary>Every drawing at or under a name (a folder, a file or a figure; "" for all), figures in each of their states.</summary>
    public static IEnumerable<string> Names(string under = "")
    {
        var root = Path.Combine(ContentFolder.Root, Folder);
        var visible = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.Hidden };
        // The second test lets in a file that the name asked for lies inside: "a/b/c" has to open
        // file "a/b", whose names are then filtered one by one.
        return from path in Directory.EnumerateFiles(root, "*", visible).Order(StringComparer.Ordinal)
               let file = Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/')
               where IsWithin(file, under) || IsWithin(under, file)
               from name in NamesIn(file, Path.GetExtension(path))
               where IsWithin(name, under)
               select name;
    }

    public static bool Has(string name) => FindPart(name) is not null || FindNamed(name) is not null;

    /// <summary>A whole file, or a part of a sheet.</summary>
    internal static (Sheet Sheet, XElement Part)? FindPart(string name)
    {
        // A sheet with no view box gives way to a YAML file of the same name.
        if (Sheet.Find(name) is { } whole && (whole.ViewBox() is not null || !YamlFile.Exists(Folder + name)))
            return (whole, whole.Root);
        var (file, id) = Split(name);
        return Sheet.Find(file) is { } sheet && sheet.HasPart(id) ? (sheet, sheet.Element(id)!) : null;
    }

    /// <summary>A description with a name, and the state that follows that name, if one does.</summary>
    internal static (Yaml Description, string? State)? FindNamed(string name)
    {
        // An entry called "a/b" wins over state "b" of "a". The state is not checked here.
        if (Entry(name) is { } description)
            return (description, null);
        var (figure, state) = Split(name);
        return Entry(figure) is { } stated ? (stated, state) : null;
    }

    private static Yaml? Entry(string name)
    {
        if (YamlFile.Exists(Folder + name) && YamlFile.Load(Folder + name) is var whole && IsOneDrawing(whole))
            return whole;
        // A file that is one drawing has no entries, so its own keys cannot be taken for names.
        var (file, key) = Split(name);
        return YamlFile.Exists(Folder + file) && YamlFile.Load(Folder + file) is var entries && !IsOneDrawing(entries)
            ? entries[key]
            : null;
    }

    private static IEnumerable<string> NamesIn(string file, string extension)
    {
        if (extension == Sheet.Extension && Sheet.Find(file) is { } sheet)
            return sheet.ViewBox() is not null && (!sheet.PartNames.Any() || file.StartsWith("settings/", StringComparison.Ordinal))
                ? [file]
                : sheet.PartNames.Select(part => $"{file}/{part}");
        if (extension != YamlFile.Extension)
            return [];
        var entries = YamlFile.Load(Folder + file);
        // A figure is listed once for each state, and by its bare name only if it has none.
        return (IsOneDrawing(entries) ? [file] : entries.Entries.Keys.Select(key => $"{file}/{key}"))
            .SelectMany(name => StatesOf(entries.Of(name)).Distinct().Select(state => $"{name}/{state}").DefaultIfEmpty(name));
    }

    private static IEnumerable<string> StatesOf(Yaml description, int depth = 0)
    {
        // A name that already ends in a state adds none. The depth limit ends descriptions that
        // lead back to themselves.
        var inner = description.Scalar is { } name ? FindNamed(name) is (var named, null) ? named : null : description["art"];
        var inherited = inner is null || depth > Composer.MaxDepth ? [] : StatesOf(inner, depth + 1);
        return inherited.Concat(description["states"]?.Entries.Keys ?? []);
    }

    private static bool IsOneDrawing(Yaml file) => file["art"] is not null || Figure.IsRig(file);

    /// <summary>
    /// The added slashes keep "ab" out of "a", yet put "a" within itself.
    /// </summary>
    private static bool IsWithin(string name, string folder) =>
        folder == "" || $"{name}/".StartsWith($"{folder}/", StringComparison.Ordinal);

    private static (string Head, string Last) Split(string name) =>
        name.LastIndexOf('/') is >= 0 and var slash ? (name[..slash], name[(slash + 1)..]) : ("", name);
}
