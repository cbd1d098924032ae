using SkiaSharp;

namespace Zandu.Engine;

/// <summary>Bands of colour round the solid parts of a drawing; shadows and glows get none.</summary>
internal static class Rim
{
    // A blurred edge is this faint at this many deviations from where it was. Cutting there grows the shape, roundly.
    private const float Faint = 0.08f, Deviations = 1.4f;
    private const float Sharpness = 28;

    /// <param name="bands">Each a colour and how far it reaches, the widest first.</param>
    public static Drawing Round(Drawing drawing, Yaml bands)
    {
        var reach = bands.OneOrMany.Max(band => band.Required("width").Number);
        return Drawing.Record(canvas =>
        {
            foreach (var band in bands.OneOrMany)
            {
                band.Allow("colour", "width");
                var (colour, blur) = (band.Required("colour").Colour, band.Required("width").Number / Deviations);
                using var solid = Cut(colour, at: 0.8f, null);
                using var blurred = SKImageFilter.CreateBlur(blur, blur, solid);
                using var grown = Cut(colour, Faint, blurred);
                using var paint = new SKPaint { ImageFilter = grown };
                canvas.DrawPicture(drawing.Picture, paint);
            }

            canvas.DrawPicture(drawing.Picture);
        }, SKRect.Inflate(drawing.Picture.CullRect, reach + 2, reach + 2));
    }

    /// <summary>Paints in one colour whatever is more opaque than <paramref name="at"/>, and drops the rest.</summary>
    private static SKImageFilter Cut(Colour colour, float at, SKImageFilter? input)
    {
        using var matrix = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, colour.R,
            0, 0, 0, 0, colour.G,
            0, 0, 0, 0, colour.B,
            0, 0, 0, Sharpness, 0.5f - at * Sharpness,
        ]);
        return SKImageFilter.CreateColorFilter(matrix, input);
    }
}
