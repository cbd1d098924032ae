using SkiaSharp;

namespace Zandu.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. The canvas starts out in pixels, and is restored afterwards.</summary>
/// <param name="Matrix">From the graphic's own space to pixels.</param>
/// <param name="Alpha">Its own alpha times that of the groups above it.</param>
public readonly record struct Painter(SKCanvas Canvas, Matrix3x2 Matrix, float Alpha, Renderer Renderer)
{
    /// <summary>Pixels to a unit along the graphic's own axes.</summary>
    public Vector2 PixelScale => new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    /// <summary>Puts the canvas in the graphic's own space, y up.</summary>
    public SKCanvas InLocalSpace()
    {
        Canvas.Concat(Matrix.ToSkia());
        return Canvas;
    }

    /// <summary>A shared, smooth-edged paint that is good until the next call; the colour's own alpha is multiplied in.</summary>
    public SKPaint Fill(Colour colour) => Renderer.Paint(colour.ToSkia(Alpha), SKPaintStyle.Fill, 0);

    /// <summary>As <see cref="Fill"/>, for lines with round ends and joins.</summary>
    public SKPaint Stroke(Colour colour, float width) => Renderer.Paint(colour.ToSkia(Alpha), SKPaintStyle.Stroke, width);
}
