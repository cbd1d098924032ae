namespace Zandu.Game;

/// <summary>The colours of the art kit, for what code draws.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Parse("#2A2140");
    public static readonly Colour Cream = Colour.Parse("#FFF6E5");
    public static readonly Colour Orange = Colour.Parse("#FF8A3D");
    public static readonly Colour Teal = Colour.Parse("#39D5C8");
}
