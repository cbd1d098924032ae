namespace Zandu.Engine;

/// <summary>The drawings in content/art.</summary>
public static class Art
{
    public static Sprite Sprite(string description) => Sprite(new Yaml("art", 0) { Scalar = description });

    public static Sprite Sprite(Yaml description) => throw description.Error($"no drawing \"{description}\"");
}
