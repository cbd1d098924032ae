/*
 * Loads an SVG file once, indexes its elements by id and gathers its colour slots, so that parts
 * can be found and drawn from it. Find is the only way in: it answers from a cache of recent
 * sheets or reads the file. PartDocument then looks up elements and defaults here and reports
 * problems through Error, which relies on the line numbers kept while parsing. The tree is shared
 * through the cache, so callers must copy elements rather than change them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Zandu.Engine;

/// <summary>An SVG file in content/art. Its top-level elements that have ids are its parts.</summary>
internal sealed partial class Sheet
{
    public const string Extension = ".svg";

    private static readonly RecentCache<Sheet> loaded = new(64);

    private readonly Dictionary<string, XElement> elements = [];

    private Sheet(string name)
    {
        Name = name;
        var text = File.ReadAllText(ContentFolder.PathOf(ArtLibrary.Folder + name, Extension));
        try
        {
            Root = XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(FileName, error.LineNumber, error.Message);
        }

        // The root itself is not indexed, so a reference cannot name it.
        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id") is { } id && !elements.TryAdd(id.Value, element))
                throw Error(element, $"the id \"{id.Value}\" stands twice");
        }

        // The first default found for a name stays. The root's style comes first and so beats
        // defaults written at the places of use.
        foreach (var match in Setting().Matches(Root.Attribute("style")?.Value ?? "").Concat(SlotWithDefault().Matches(text)))
            Slots.TryAdd(match.Groups[1].Value, match.Groups[2].Value.Trim());
    }

    public string Name { get; }
    public XElement Root { get; }

    /// <summary>Its colour slots, each with its default.</summary>
    public Dictionary<string, string> Slots { get; } = [];

    public IEnumerable<string> PartNames => Root.Elements().Select(part => part.Attribute("id")?.Value).OfType<string>().Where(HasPart);

    private string FileName => ArtLibrary.Folder + Name + Extension;

    /// <summary>
    /// Null means that there is no such file; a file that cannot be parsed throws instead.
    /// </summary>
    public static Sheet? Find(string name) =>
        loaded.Find(name) ?? (ContentFolder.Has(ArtLibrary.Folder + name, Extension) ? loaded.Add(name, new(name)) : null);

    /// <summary>
    /// Takes "--skin: #fff;" out of a style, with the name in group 1 and the value in group 2.
    /// PartDocument also uses it to strip such settings.
    /// </summary>
    [GeneratedRegex(@"--([\w-]+)\s*:([^;]+);?")]
    public static partial Regex Setting();

    public XElement? Element(string id) => elements.GetValueOrDefault(id);

    /// <summary>
    /// Definitions at the top level can be referred to, but are not parts to draw on their own.
    /// </summary>
    public bool HasPart(string id) => Element(id) is { } element && element.Parent == Root
        && element.Name.LocalName is not ("clipPath" or "mask" or "pattern" or "filter" or "linearGradient" or "radialGradient");

    /// <summary>A slot's default: the one written in the part round this place, or else the sheet's.</summary>
    public string? DefaultOf(string slot, XElement place) => place.AncestorsAndSelf().Where(part => part.Parent == Root)
        .DescendantsAndSelf().Attributes().SelectMany(attribute => SlotWithDefault().Matches(attribute.Value))
        .FirstOrDefault(match => match.Groups[1].Value == slot)?.Groups[2].Value.Trim() ?? Slots.GetValueOrDefault(slot);

    /// <summary>
    /// Without a viewBox the result is null, but a malformed one is an error.
    /// </summary>
    public SKRect? ViewBox() => Root.Attribute("viewBox") is not { } box ? null
        : Numbers(box) is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height)
        : throw Error(box, "a viewBox is four numbers");

    /// <summary>
    /// Spaces and commas both separate, and repeated ones count once: "0, 0 10 20" gives four
    /// numbers.
    /// </summary>
    public float[] Numbers(XAttribute attribute) =>
    [
        .. attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(word =>
            float.TryParse(word, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw Error(attribute, $"\"{word}\" is not a number")),
    ];

    public ContentException Error(IXmlLineInfo place, string problem) => new(FileName, place.LineNumber, problem);

    [GeneratedRegex(@"var\(--([\w-]+)\s*,([^)]+)\)")]
    private static partial Regex SlotWithDefault();
}
