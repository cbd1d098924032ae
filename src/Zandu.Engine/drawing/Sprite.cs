using SkiaSharp;

namespace Zandu.Engine;

/// <summary>A drawing with an origin, in scene units. It never changes, so runs and threads share it.</summary>
/// <param name="picture">As in an SVG file: y runs down from the origin.</param>
/// <param name="bounds">The box round what is drawn, y up.</param>
public sealed class Sprite(string name, SKPicture picture, Rect bounds)
{
    public string Name => name;
    public SKPicture Picture => picture;
    public Rect Bounds => bounds;

    public override string ToString() => name;
}
