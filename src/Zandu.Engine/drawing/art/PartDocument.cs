/*
 * Copies a part, and whatever it refers to, into one self-contained SVG document and compiles
 * that. Draw starts a Scope, which pairs the sheet that references are looked up in with the
 * colours in force. Copy then recurses through the elements, while Fill works out their attribute
 * values. A use is expanded in place by Used, whereas gradients, clips and other references go
 * through Define into the shared defs under new ids. The defs, their ids and IsStrip build up in
 * the instance, so IsStrip means something only after Draw.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zandu.Engine;

/// <summary>Writes one part of a sheet as a small plain SVG document: uses copied in, slots filled, tiles repeated.</summary>
internal sealed partial class PartDocument(float length, ISet<string> knownSlots)
{
    public const float DefaultLength = 400;

    /// <summary>
    /// Counts nested calls of Copy, for plain nesting as well as for uses. A use that leads back to
    /// itself would otherwise recurse until the stack overflows.
    /// </summary>
    private const int MaxDepth = 64;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement defs = new(Svg + "defs");
    /// <summary>
    /// A Scope equals another only if both hold the same sheet object and the same colour table
    /// object. The same gradient under a changed colour therefore gets a definition of its own.
    /// </summary>
    private readonly Dictionary<(XElement, Scope), string> defined = [];
    private int depth;

    /// <summary>Whether what was drawn depends on the length.</summary>
    public bool IsStrip { get; private set; }

    /// <param name="part">The sheet's root for the whole file.</param>
    public Drawing Draw(Sheet sheet, XElement part, ImmutableDictionary<string, string> colours)
    {
        var scope = new Scope(sheet, colours);
        var isWhole = part == sheet.Root;
        var content = Inheriting(scope, isWhole ? CopyChildren(part, scope) : [Copy(part, scope)]);
        const int Side = 2 * Drawing.Reach;
        var document = new XElement(Svg + "svg", new XAttribute("width", Side), new XAttribute("height", Side),
            new XAttribute("viewBox", $"{-Drawing.Reach} {-Drawing.Reach} {Side} {Side}"), defs, content);
        try
        {
            return Drawing.Compile(document.ToString(SaveOptions.DisableFormatting), isWhole ? sheet.ViewBox() : null);
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw sheet.Error(part, $"cannot be drawn: {error.Message}");
        }
    }

    private static XElement Group(string transform, object content) => new(Svg + "g", new XAttribute("transform", transform), content);

    /// <summary>
    /// Short colours are doubled first, so "#abc" is read as "#aabbcc". Text that is no colour,
    /// such as "none", comes back as it was, and the mask drops the alpha.
    /// </summary>
    private static string Shaded(string text, Colour towards, float amount) =>
        Colour.TryParse(text is ['#', var r, var g, var b] ? $"#{r}{r}{g}{g}{b}{b}" : text, out var colour)
            ? $"#{(uint)Colour.Lerp(colour, towards, amount).ToSkia() & 0xFFFFFF:X6}"
            : text;

    [GeneratedRegex(@"var\(--(left|right|length)([+-][\d.]+)?\)")]
    private static partial Regex Measure();

    /// <summary>
    /// The slot is matched lazily so that a shade can split off: "skin-dark" has the name
    /// "skin-dark", the slot "skin" and the shade "dark".
    /// </summary>
    [GeneratedRegex(@"var\(--(?<name>(?<slot>[\w-]+?)(-(?<shade>dark|light))?)\s*(,(?<default>[^)]+))?\)")]
    private static partial Regex Slot();

    [GeneratedRegex(@"url\(([^)]+)\)")]
    private static partial Regex Url();

    /// <summary>
    /// A part leaves its root behind, so the root's attributes, such as a common fill, move to a
    /// group round it. The sheet's slots are also reported to the caller's set here.
    /// </summary>
    private XElement Inheriting(Scope scope, IEnumerable<XElement> content)
    {
        knownSlots.UnionWith(scope.Sheet.Slots.Keys);
        var inherited = scope.Sheet.Root.Attributes().Where(each => each.Name.LocalName is not ("viewBox" or "width" or "height"));
        return new(Svg + "g", Filled(inherited, scope), content);
    }

    private List<XElement> CopyChildren(XElement source, Scope scope) =>
        [.. source.Elements().Where(child => child.Name.LocalName != "defs").Select(child => Copy(child, scope))];

    private XElement Copy(XElement source, Scope scope)
    {
        if (++depth > MaxDepth)
            throw scope.Sheet.Error(source, "this uses itself");
        if (source.Attribute("style") is { } style)
        {
            // Settings are filled one by one, so a later one may refer to an earlier one. The new
            // scope reaches this element's attributes and what is inside it, but not its siblings.
            foreach (Match setting in Sheet.Setting().Matches(style.Value))
            {
                var colour = Fill(style, setting.Groups[2].Value.Trim(), scope);
                scope = scope with { Colours = scope.Colours.SetItem(setting.Groups[1].Value, colour) };
            }
        }

        // Ids are left out here, and a used element is a fresh copy each time.
        var copy = new XElement(Svg + source.Name.LocalName, Filled(source.Attributes(), scope));
        if (source.Name.LocalName == "use")
            copy = Used(source, copy, scope);
        else if (source.Attribute("data-repeat") is { } repeat)
            copy.Add(Repeated(repeat, CopyChildren(source, scope), scope));
        else
            copy.Add(source.HasElements ? CopyChildren(source, scope) : source.Value);
        depth--;
        return copy;
    }

    private XElement Used(XElement source, XElement use, Scope scope)
    {
        var href = source.Attributes().FirstOrDefault(each => each.Name.LocalName == "href")
            ?? throw scope.Sheet.Error(source, "href is missing");
        var (target, home) = Resolve(href, href.Value, scope);
        // The target is copied with the colours in force at the use, but looks up its own
        // references in its home sheet.
        var copy = Copy(target, home);
        var (x, y) = (use.Attribute("x")?.Value ?? "0", use.Attribute("y")?.Value ?? "0");
        var transform = $"{use.Attribute("transform")?.Value} translate({x} {y})";
        if (source.Parent!.Name.LocalName == "clipPath")
        {
            // A clip path may hold shapes only, not groups.
            copy.SetAttributeValue("transform", $"{transform} {copy.Attribute("transform")?.Value}".Trim());
            return copy;
        }

        // A target from another sheet also needs that sheet's root attributes. Names are compared
        // because the cache may have loaded the same sheet twice.
        var group = Group(transform.Trim(), home.Sheet.Name == scope.Sheet.Name ? copy : Inheriting(home, [copy]));
        group.Add(use.Attributes().Where(each => each.Name.LocalName is not ("x" or "y" or "href" or "transform")));
        return group;
    }

    private List<XElement> Repeated(XAttribute repeat, List<XElement> tile, Scope scope)
    {
        IsStrip = true;
        var (width, margin) = scope.Sheet.Numbers(repeat) switch
        {
            [>= 1 and var only] => (only, 0),
            [>= 1 and var first, var second] => (first, second),
            _ => throw scope.Sheet.Error(repeat, "data-repeat is a tile's width, and perhaps a margin"),
        };
        // The tiles are stretched or squeezed to fill the span exactly. A length of 400 with width
        // 100 and margin 20 leaves 360; 3.6 rounds to 4 tiles, each 90 wide and scaled by 0.9,
        // starting at -180, -90, 0 and 90.
        var span = Math.Max(1, length - 2 * margin);
        var count = Math.Max(1, (int)MathF.Round(span / width));
        var step = span / count;
        // The same tile list serves each group, because XLinq clones an element that already has a
        // parent.
        return [.. Enumerable.Range(0, count).Select(i => Group(Place(i * step - span / 2), tile))];

        string Place(float x) => FormattableString.Invariant($"translate({x} 0) scale({step / width} 1)");
    }

    /// <summary>
    /// Ids go because a part used twice would repeat them; Define gives new ones where they are
    /// needed. Only local names are kept, so a prefixed href becomes a plain one.
    /// </summary>
    private List<XAttribute> Filled(IEnumerable<XAttribute> attributes, Scope scope) =>
    [
        .. from attribute in attributes
           let name = attribute.Name.LocalName
           where !attribute.IsNamespaceDeclaration && name is not ("id" or "data-repeat")
           let value = name == "style" ? Sheet.Setting().Replace(attribute.Value, "").Trim() : attribute.Value
           where value != ""
           select new XAttribute(name, Fill(attribute, value, scope)),
    ];

    private string Fill(XAttribute place, string value, Scope scope)
    {
        if (place.Name.LocalName == "href" && place.Parent!.Name.LocalName != "use")
            return "#" + Define(place, value, scope);
        if (!value.Contains('('))
            return value;
        // Measures must go first, since the slot pattern would also take "var(--left)" for a
        // colour.
        value = Measure().Replace(value, MeasureOf);
        value = Slot().Replace(value, match => ColourOf(match, place, scope));
        return Url().Replace(value, match => $"url(#{Define(place, match.Groups[1].Value, scope)})");
    }

    /// <summary>
    /// Zero is the middle of the strip: at length 400, "var(--left+20)" is -180 and "var(--right)"
    /// is 200, while "var(--length)" is the full 400.
    /// </summary>
    private string MeasureOf(Match match)
    {
        IsStrip = true;
        var offset = match.Groups[2].Success ? float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) : 0;
        var share = match.Groups[1].Value switch { "left" => -0.5f, "right" => 0.5f, _ => 1 };
        return (length * share + offset).ToString(CultureInfo.InvariantCulture);
    }

    private static string ColourOf(Match match, XAttribute place, Scope scope)
    {
        var (name, slot) = (match.Groups["name"].Value, match.Groups["slot"].Value);
        var fallback = match.Groups["default"] is { Success: true } given ? given.Value.Trim() : null;
        // A colour set for the exact name wins and is used unshaded. Next comes the slot's set
        // colour, shaded, then the default written here, unshaded, and last the sheet's default,
        // shaded. So "skin-dark" follows a caller's "skin" unless "skin-dark" is set as well.
        return scope.Colours.GetValueOrDefault(name) ?? Shade(scope.Colours.GetValueOrDefault(slot))
            ?? fallback ?? Shade(scope.Sheet.DefaultOf(slot, place.Parent!))
            ?? throw scope.Sheet.Error(place, $"{match.Value} has no default colour");

        string? Shade(string? colour) => colour is null ? null : match.Groups["shade"].Value switch
        {
            "dark" => Shaded(colour, new(0.24f, 0.1f, 0.25f), 0.22f),
            "light" => Shaded(colour, Colour.White, 0.45f),
            _ => colour,
        };
    }

    /// <summary>Copies a gradient, clip or the like into the document, under an id that no other sheet's can clash with.</summary>
    private string Define(XAttribute place, string reference, Scope scope)
    {
        var (target, home) = Resolve(place, reference.Trim('\'', '"'), scope);
        if (defined.TryGetValue((target, home), out var id))
            return id;
        // The id is stored before the copy is made, so a definition that refers to itself finds it
        // instead of recursing.
        defined[(target, home)] = id = $"d{defined.Count}";
        var copy = Copy(target, home);
        copy.SetAttributeValue("id", id);
        defs.Add(copy);
        return id;
    }

    /// <summary>
    /// Expects "file#id", or "#id" for the same sheet. The id may belong to any element below the
    /// root, not just to a part.
    /// </summary>
    private static (XElement Target, Scope Home) Resolve(XAttribute place, string reference, Scope scope)
    {
        if (reference.Split('#') is [var file, var id] && (file == "" ? scope.Sheet : Sheet.Find(file)) is { } sheet
            && sheet.Element(id) is { } target)
            return (target, scope with { Sheet = sheet });
        throw scope.Sheet.Error(place, $"nothing is called \"{reference}\"");
    }

    private sealed record Scope(Sheet Sheet, ImmutableDictionary<string, string> Colours);
}
