using SkiaSharp;

namespace Zandu.Dev;

/// <summary>One screen in every language, side by side.</summary>
public static class ScreenSheet
{
    private const int Columns = 5, CellWidth = 432, CellHeight = 768, Gap = 8;

    public static IReadOnlyList<string> Names => ScreenCatalogue.Names;

    /// <summary>Writes NAME.png into the folder and returns its path.</summary>
    public static string Write(string name, string outDir)
    {
        var languages = Enum.GetValues<Language>();
        var rows = (languages.Length + Columns - 1) / Columns;
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * (CellWidth + Gap), rows * (CellHeight + Gap)));
        sheet.Canvas.Clear(Palette.Ink.ToSkia());
        using var font = new SKFont(SKTypeface.Default, 26);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (i, language) in languages.Index())
        {
            var (x, y) = (i % Columns * (CellWidth + Gap), i / Columns * (CellHeight + Gap));
            using var picture = Picture(name, language);
            sheet.Canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
            sheet.Canvas.DrawText($"{language}", x + 8, y + 30, SKTextAlign.Left, font, paint);
        }

        var path = Path.Combine(Directory.CreateDirectory(outDir).FullName, name + ".png");
        using var whole = sheet.Snapshot();
        using var png = whole.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    private static SKImage Picture(string name, Language language)
    {
        using var game = TestGame.AtHome(record => (record.curLanguage, record.UnlockHightestZanduLevel) = ((int)language, 14));
        game.World.Screen.Resize(CellWidth, CellHeight);
        ScreenCatalogue.Show(name);
        game.Wait(0.8f);
        return game.Renderer.Snapshot();
    }
}
