using SkiaSharp;

namespace Zandu.Dev;

/// <summary>One screen in every language, side by side.</summary>
public static class ScreenSheet
{
    private const int Columns = 5, CellWidth = 432, CellHeight = 768;

    public static IReadOnlyList<string> Names => ScreenCatalogue.Names;

    /// <summary>Writes NAME.png into the folder and returns its path.</summary>
    public static string Write(string name, string outDir) =>
        PictureGrid.Save([.. Enum.GetValues<Language>().Select(language => ($"{language}", Picture(name, language)))], Columns, outDir, name);

    private static SKImage Picture(string name, Language language)
    {
        using var game = TestGame.AtHome(record => (record.curLanguage, record.UnlockHightestZanduLevel) = ((int)language, 14));
        game.World.Screen.Resize(CellWidth, CellHeight);
        ScreenCatalogue.Show(name);
        game.Wait(0.8f);
        return game.Renderer.Snapshot();
    }
}
