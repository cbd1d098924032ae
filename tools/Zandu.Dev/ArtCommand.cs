/*
 * Resolves names to sprites and paints them as one PNG grid. The command's action expands each
 * name through Find, chooses a column count and passes the list to Save, which sizes the rows and
 * calls Draw for each cell. Height and Draw both take their factor from Scale, so the height
 * reserved for a row fits what is painted in it. Content and IO errors end as a message and exit
 * code 1.
 */
using System.CommandLine;
using SkiaSharp;

namespace Zandu.Dev;

/// <summary>Draws a labelled contact sheet of drawings, with a cross on each origin.</summary>
public static class ArtCommand
{
    private const int Width = 1800, Label = 26, Margin = 10;

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME")
        {
            Description = "A part, sheet, folder, figure or atlas (Atlas/Zandu13), or a description in quotes",
            Arity = ArgumentArity.OneOrMore,
        };
        var output = new Option<string>("--out") { Description = "The PNG to write", Required = true };
        var on = new Option<string?>("--on") { Description = "Shows each drawing in this description, in place of @" };
        var columns = new Option<int?>("--columns") { Description = "Drawings to a row" };
        var command = new Command("art", "Draws a contact sheet of drawings") { names, output, on, columns };
        command.SetAction(given =>
        {
            try
            {
                var sprites = given.GetRequiredValue(names).SelectMany(name => Find(name, given.GetValue(on) ?? "@")).ToList();
                // Without --columns the grid comes out wider than tall: 10 sprites give the root
                // of 14, rounded up to 4 columns. The clamp below keeps Save from dividing by zero
                // when the list is empty or 0 was asked for.
                var across = given.GetValue(columns) ?? (int)Math.Ceiling(Math.Sqrt(sprites.Count * 1.4));
                Save(sprites, Math.Clamp(across, 1, 30), given.GetRequiredValue(output));
                return 0;
            }
            catch (Exception error) when (error is ContentException or IOException)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// An atlas path gives one sprite for each entry and ignores the setting. Any other name is
    /// expanded by the library, or stands for itself when the library lists nothing, which lets a
    /// quoted description through. The result replaces every @ in the setting.
    /// </summary>
    private static IEnumerable<(string Name, Sprite Sprite)> Find(string name, string setting) =>
        name.StartsWith(DataPath.AtlasPath, StringComparison.Ordinal)
            ? YamlFile.Load(name).Entries.Select(entry => (entry.Key, Art.Sprite(entry.Value)))
            : ArtLibrary.Names(name).DefaultIfEmpty(name).Select(each => (each, Art.Sprite(setting.Replace("@", each))));

    private static void Save(List<(string Name, Sprite Sprite)> sprites, int columns, string path)
    {
        var cell = Width / columns;
        // A row is as tall as its tallest drawing needs. With no sprites the heights sum to 0, so
        // the surface is made at least 1 pixel high.
        var rows = sprites.Chunk(columns).Select(row => (Cells: row, Height: row.Max(each => Height(each.Sprite, cell)))).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Math.Max(1, rows.Sum(row => row.Height))));
        surface.Canvas.Clear(new(0xB9, 0xB0, 0xE6));
        var top = 0;
        foreach (var (cells, height) in rows)
        {
            foreach (var (column, (name, sprite)) in cells.Index())
                Draw(surface.Canvas, name, sprite, SKRect.Create(column * cell, top, cell, height));
            top += height;
        }

        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        // GetFullPath gives a bare file name a parent folder; without it CreateDirectory would get
        // an empty string and throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    // Most figures are narrower than this, so they share one scale and can be compared.
    private static float Scale(Sprite sprite, float cell) => Math.Min(1, (cell - 2 * Margin) / Math.Max(420, sprite.Bounds.Width));

    private static int Height(Sprite sprite, int cell) => (int)(sprite.Bounds.Height * Scale(sprite, cell)) + Label + 2 * Margin;

    private static void Draw(SKCanvas canvas, string name, Sprite sprite, SKRect cell)
    {
        var scale = Scale(sprite, cell.Width);
        // Puts the drawing's lowest edge just above the label. Bounds count upwards and the canvas
        // downwards, so with Min.Y at -100 and a scale of 0.5 the origin sits 50 pixels above that
        // edge.
        var origin = new SKPoint(cell.MidX - sprite.Bounds.Centre.X * scale, cell.Bottom - Label - Margin + sprite.Bounds.Min.Y * scale);
        canvas.DrawPicture(sprite.Picture, SKMatrix.CreateScaleTranslation(scale, scale, origin.X, origin.Y));
        using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true, StrokeWidth = 2 };
        canvas.DrawLine(origin.X - 7, origin.Y, origin.X + 7, origin.Y, paint);
        canvas.DrawLine(origin.X, origin.Y - 7, origin.X, origin.Y + 7, paint);

        using var font = new SKFont(SKTypeface.Default, 17);
        // Cuts up to and including the first slash, or one leading character when there is no
        // slash, until the label fits or one character is left.
        while (font.MeasureText(name) > cell.Width - Margin && name.Length > 1)
            name = name[(Math.Max(0, name.IndexOf('/')) + 1)..];
        paint.Color = SKColors.Black;
        canvas.DrawText(name, cell.MidX, cell.Bottom - Margin, SKTextAlign.Center, font, paint);
    }
}
