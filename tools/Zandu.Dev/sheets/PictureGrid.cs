/*
 * Lays equally sized pictures out row by row on one sheet and saves it as a PNG. The first picture
 * sets the cell size for all, so the list must not be empty, and columns must be at least 1. Save
 * disposes each picture as soon as it is drawn, so callers cannot use them afterwards.
 */
using SkiaSharp;

namespace Zandu.Dev;

public static class PictureGrid
{
    private const int Gap = 6;

    /// <summary>Writes pictures of one size side by side, each labelled, as NAME.png; disposes them and returns the path.</summary>
    public static string Save(IReadOnlyList<(string Label, SKImage Picture)> cells, int columns, string outDir, string name)
    {
        columns = Math.Min(columns, cells.Count);
        var (width, height) = (cells[0].Picture.Width + Gap, cells[0].Picture.Height + Gap);
        // Rows are rounded up and the gap after the last is cut off: 7 cells in 3 columns give (7
        // + 2) / 3 = 3 rows.
        using var sheet = SKSurface.Create(new SKImageInfo(columns * width - Gap, (cells.Count + columns - 1) / columns * height - Gap));
        sheet.Canvas.Clear(Palette.Ink.ToSkia());
        using var font = new SKFont(SKTypeface.Default, 22);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (i, (label, picture)) in cells.Index())
        {
            var (x, y) = (i % columns * width, i / columns * height);
            sheet.Canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
            picture.Dispose();
            paint.Color = Palette.Ink.ToSkia();
            sheet.Canvas.DrawRect(x, y, label == "" ? 0 : font.MeasureText(label) + 14, 28, paint);
            paint.Color = SKColors.White;
            sheet.Canvas.DrawText(label, x + 6, y + 21, SKTextAlign.Left, font, paint);
        }

        var path = Path.Combine(Directory.CreateDirectory(outDir).FullName, name + ".png");
        using var whole = sheet.Snapshot();
        using var png = whole.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
