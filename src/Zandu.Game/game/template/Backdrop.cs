using SkiaSharp;

namespace Zandu.Game;

/// <summary>A picture the size of the scene, whose edges run on to fill a window that is taller or wider.</summary>
public sealed class Backdrop : Image
{
    private const float Bleed = 160;

    // The outermost pixels may be only partly covered, so the edge is taken from a little further in than the clear margin.
    private const int Inset = Raster.Margin + 2;

    private (Raster? Raster, bool IsOpaque) looked;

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
            var place = new SKRect(x.Place.X, y.Place.X, x.Place.Y, y.Place.Y);
            if (painter.Canvas.QuickReject(place))
                continue;
            if (cell == 4)
            {
                DrawMiddle(painter, pixels, at, place, paint);
                continue;
            }

            var source = new SKRect(x.Source.X, y.Source.X, x.Source.Y, y.Source.Y);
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

    private static bool IsOpaqueWithin(SKImage image, int inset)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType != SKColorType.Bgra8888)
            return false;
        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / 4;
        for (var y = inset; y < image.Height - inset; y++)
        {
            foreach (var pixel in pixels.Slice(y * stride + inset, Math.Max(0, image.Width - 2 * inset)))
            {
                if (pixel >> 24 != 0xFF)
                    return false;
            }
        }

        return true;
    }

    // The part of a window that most frames redraw. Copied as it stands it is several times quicker than blended, and a
    // picture that covers what is under it looks the same either way.
    private void DrawMiddle(in Painter painter, Raster pixels, Vector2 at, SKRect place, SKPaint paint)
    {
        if (looked.Raster != pixels)
            looked = (pixels, IsOpaqueWithin(pixels.Image, Inset));
        painter.Canvas.Save();
        painter.Canvas.ClipRect(place);
        if (looked.IsOpaque && paint.Color.Alpha == byte.MaxValue)
            paint.BlendMode = SKBlendMode.Src;
        painter.Canvas.DrawImage(pixels.Image, at.X, at.Y, SKSamplingOptions.Default, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
        painter.Canvas.Restore();
    }
}
