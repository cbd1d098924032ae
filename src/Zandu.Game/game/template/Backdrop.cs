using SkiaSharp;

namespace Zandu.Game;

/// <summary>A picture the size of the scene, whose edges run on to fill a window that is taller or wider.</summary>
public sealed class Backdrop : Image
{
    private const float Bleed = 160;

    // The outermost pixels may be only partly covered, so the edge is taken from a little further in than the clear margin.
    private const int Inset = Raster.Margin + 2;

    public override Rect Bounds => base.Bounds.Grown(Bleed);

    protected override void Draw(in Painter painter)
    {
        if (Sprite is null)
            return;
        var pixels = painter.Renderer.Rasters.Get(Sprite, painter.PixelScale);
        var (image, at) = (pixels.Image, Vector2.Round(painter.Matrix.Translation) + pixels.Corner);
        var reach = MathF.Ceiling(Bleed * painter.PixelScale.X);
        var paint = painter.Fill(Colour.White);
        paint.IsAntialias = false;
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (Band(cell % 3, image.Width, at.X, reach), Band(cell / 3, image.Height, at.Y, reach));
            var source = new SKRect(x.Source.X, y.Source.X, x.Source.Y, y.Source.Y);
            var place = new SKRect(x.Place.X, y.Place.X, x.Place.Y, y.Place.Y);
            if (!painter.Canvas.QuickReject(place))
                painter.Canvas.DrawImage(image, source, place, SKSamplingOptions.Default, paint);
        }
    }

    /// <summary>Along one axis, from and to: the edge before the picture, the picture, or the edge after it.</summary>
    private static (Vector2 Source, Vector2 Place) Band(int index, int size, float at, float reach) => index switch
    {
        0 => (new(Inset, Inset + 1), new(at - reach, at + Inset)),
        1 => (new(Inset, size - Inset), new(at + Inset, at + size - Inset)),
        _ => (new(size - Inset - 1, size - Inset), new(at + size - Inset, at + size + reach)),
    };
}
