namespace Zandu.Engine;

/// <summary>Sprites by the names that code calls them: a YAML map from each name to a drawing.</summary>
public sealed class Atlas(Yaml entries)
{
    public IEnumerable<string> Names => entries.Entries.Keys;

    public static Atlas Load(string resource) => new(YamlFile.Load(resource));

    /// <summary>An unknown name is logged and gives null, so that play goes on.</summary>
    public Sprite? GetSprite(string name)
    {
        if (entries[name] is { } description)
            return Art.Sprite(description);
        Log.Error($"{entries.File} has no sprite \"{name}\"");
        return null;
    }
}
