/*
 * Reads YAML files into Yaml values and keeps recent ones in a cache. Load asks the cache first
 * and parses on a miss; Parse sets up the event parser, and Read takes one whole node from it,
 * calling itself for items, keys and values. Syntax errors come out as ContentException with the
 * file and a line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Zandu.Engine;

public static class YamlFile
{
    public const string Extension = ".yaml";

    private static readonly RecentCache<Yaml> loaded = new(96);

    /// <summary>
    /// A cached file counts as present without a look at the folder.
    /// </summary>
    public static bool Exists(string resource) => loaded.Find(resource) is not null || ContentFolder.Has(resource, Extension);

    /// <summary>The file at a resource path, read again only if it has long been out of use.</summary>
    public static Yaml Load(string resource) => loaded.GetOrAdd(resource, static resource => Exists(resource)
        ? Parse(File.ReadAllText(ContentFolder.PathOf(resource, Extension)), resource + Extension)
        : throw new ContentException(resource + Extension, 0, "no such file"));

    public static Yaml Parse(string text, string fileName)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? Read(parser, fileName, []) : new(fileName, 1) { Map = [] };
        }
        catch (YamlException error)
        {
            throw new ContentException(fileName, error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up this way on a bracket that is never closed.
            throw new ContentException(fileName, parser.Current?.Start.Line ?? 1, "this is not well-formed YAML");
        }
    }

    private static Yaml Read(Parser parser, string file, Dictionary<string, Yaml> anchors)
    {
        var start = parser.Consume<ParsingEvent>();
        var value = new Yaml(file, start.Start.Line);
        switch (start)
        {
            case AnchorAlias alias:
                // An alias gives the very value that was anchored, so later errors in it name the
                // anchor's line, not this one.
                return anchors.GetValueOrDefault(alias.Value.Value) ?? throw value.Error($"no anchor \"{alias.Value}\"");
            case Scalar scalar:
                value = value with { Scalar = scalar.Value };
                break;
            case SequenceStart:
                var items = new List<Yaml>();
                while (!parser.TryConsume<SequenceEnd>(out _))
                    items.Add(Read(parser, file, anchors));
                value = value with { List = items };
                break;
            default:
                value = value with { Map = [] };
                while (!parser.TryConsume<MappingEnd>(out _))
                {
                    var key = Read(parser, file, anchors);
                    // The value is read before the key is checked, and a key that is a list or a
                    // map fails in Text.
                    if (!value.Map.TryAdd(key.Text, Read(parser, file, anchors)))
                        throw key.Error($"\"{key.Text}\" stands twice");
                }

                break;
        }

        // Noted only once the node is complete, so an alias inside it can't refer to the node
        // itself.
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
            anchors[anchored.Anchor.Value] = value;
        return value;
    }
}
