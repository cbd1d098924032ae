using SkiaSharp;

namespace Zandu.Engine;

/// <summary>Records laid-out text as a sprite, so that it is drawn from the raster cache like any other.</summary>
internal static class TextPicture
{
    /// <summary>Ems from the middle of a line down to its baseline; it centres capitals, figures and ideographs alike.</summary>
    private const float BaselineDrop = 0.37f;

    /// <summary>Ems that accents and tails may reach beyond the lines.</summary>
    private const float Overhang = 0.4f;

    public static Sprite Record(TextLayout layout, Colour colour, float outline, Colour outlineColour)
    {
        var bounds = layout.Box.Grown(layout.FontSize * Overhang + outline);
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline };
        var canvas = recorder.BeginRecording(bounds.Transformed(Matrix3x2.CreateScale(1, -1)).ToSkia());
        var runs = Placed(layout).GroupBy(placed => (placed.Glyph.Face, Colour: layout.Shaped.Markup.ColourAt(placed.Glyph.Index)))
            .Select(run => (Blob: Blob(run.Key.Face, layout.FontSize, [.. run]), run.Key.Colour)).ToList();

        (paint.Style, paint.Color) = (SKPaintStyle.Stroke, outlineColour.ToSkia());
        foreach (var run in outline > 0 ? runs : [])
            canvas.DrawText(run.Blob, 0, 0, paint);
        foreach (var run in runs)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, (run.Colour ?? colour).ToSkia());
            canvas.DrawText(run.Blob, 0, 0, paint);
            run.Blob.Dispose();
        }

        return new("text", recorder.EndRecording(), bounds);
    }

    private static IEnumerable<(Glyph Glyph, SKPoint At)> Placed(TextLayout layout)
    {
        var (row, pen) = (0, layout.PointIn(0, 0));
        foreach (var glyph in layout.Shaped.Glyphs)
        {
            while (glyph.Index >= layout.Lines[row].End)
                pen = layout.PointIn(++row, layout.Lines[row].Start);
            var at = pen + (glyph.Offset - new Vector2(0, BaselineDrop)) * layout.FontSize;
            yield return (glyph, new(at.X, -at.Y));
            pen.X += glyph.Advance * layout.FontSize;
        }
    }

    private static SKTextBlob Blob(FontFace face, float size, (Glyph Glyph, SKPoint At)[] run)
    {
        using var font = new SKFont(face.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        font.Embolden = face == Fonts.Main; // Its boldest cut is still light beside the ink lines and the other scripts.
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. run.Select(placed => placed.Glyph.Id)], font, [.. run.Select(placed => placed.At)]);
        return builder.Build()!;
    }
}
