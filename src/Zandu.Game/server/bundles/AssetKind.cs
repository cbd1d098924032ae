using System.Text;

namespace KorvatFW;

/// <summary>
/// A type of asset: its file extensions (the usual one first), how its bytes are read, and where the game ships its own.
/// </summary>
internal sealed record AssetKind(Type Type, string[] Extensions, Func<string, byte[], object> Read, Func<string, object?> BuiltIn)
{
    private static readonly AssetKind[] all =
    [
        new(typeof(Sprite), [".png", ".jpg", ".jpeg"], AssetDecoders.Picture, name => ArtLibrary.Has(name) ? Art.Sprite(name) : null),
        new(typeof(AudioClip), [".mp3"], AssetDecoders.Mp3, AudioClip.Find),
        new(typeof(TextAsset), [".json", ".txt"], (_, bytes) => new TextAsset(TextOf(bytes)),
            name => ContentFolder.Has(name, ".json") ? new TextAsset(File.ReadAllText(ContentFolder.PathOf(name, ".json"))) : null),
        Described(".prefab", yaml => new TemplateAsset(yaml)),
        Described(".anim", yaml => new ClipAsset(yaml)),
        Described(".asset", yaml => new SkeletonDataAsset(yaml)),
    ];

    public static AssetKind? Of<T>() => Array.Find(all, kind => kind.Type == typeof(T));

    public static object? Decode(string name, byte[] bytes)
    {
        try
        {
            return Array.Find(all, kind => kind.Extensions.Contains(Path.GetExtension(name)))?.Read(name, bytes);
        }
        catch (Exception error)
        {
            // The decoders are libraries, and what they throw at damaged bytes is not documented.
            Log.Warning($"The asset \"{name}\" cannot be read: {error.Message}");
            return null;
        }
    }

    private static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static AssetKind Described<T>(string extension, Func<Yaml, T> wrap) where T : class => new(typeof(T), [extension],
        (name, bytes) => wrap(YamlFile.Parse(TextOf(bytes), name)), name => YamlFile.Exists(name) ? wrap(YamlFile.Load(name)) : null);
}
