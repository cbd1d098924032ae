namespace Zandu.Engine;

/// <summary>The drawings in content/art, by the descriptions of docs/art.md. Any thread may ask.</summary>
public static class Art
{
    private static readonly RecentCache<Sprite> sprites = new(256);

    /// <param name="description">A name, or a list or a map written on one line.</param>
    public static Sprite Sprite(string description) => sprites.Find(description) ?? Sprite(description is ['{' or '[', ..]
        ? YamlFile.Parse(description, "art")
        : new Yaml("art", 0) { Scalar = description });

    /// <summary>Equal descriptions give the same sprite for as long as anything holds it.</summary>
    public static Sprite Sprite(Yaml description)
    {
        return sprites.GetOrMake(description.ToString(), key =>
        {
            var drawing = Composer.Compose(description);
            return new(key, drawing.Picture, drawing.MeasureBounds());
        });
    }
}
