/*
 * Turns names into a list of drawing jobs and runs them in parallel. The action sorts the names
 * into levels and screens, then wraps each picture in a function that saves it and returns the
 * text to print. TryWrite runs one job and turns its expected errors into a message, so one failed
 * sheet does not stop the others. Any failure makes the exit code 1.
 */
using System.CommandLine;

namespace Zandu.Dev;

/// <summary>Draws levels and screens to PNG files.</summary>
public static class SheetCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "Template numbers and screen names; everything without any" };
        var output = new Option<string>("--out") { Description = "The folder to write to", Required = true };
        var diagram = new Option<bool>("--diagram") { Description = "For a level, its colliders and routes on a grid instead" };
        var starts = new Option<bool>("--starts") { Description = "One sheet of the levels' starts instead" };
        var command = new Command("sheet", "Draws a level's moments, or a screen in each language") { names, output, diagram, starts };
        command.SetAction(given =>
        {
            var (chosen, folder) = (given.GetValue(names) ?? [], given.GetRequiredValue(output));
            // Names that Level.Named cannot read come back null and are dropped here; the next
            // line takes just those as screens.
            List<Level> levels = [.. chosen is [] ? Level.All : chosen.Select(Level.Named).OfType<Level>()];
            var screens = chosen is [] ? ScreenSheet.Names : chosen.Where(name => Level.Named(name) is null);
            // Nothing is drawn yet: the work must happen inside TryWrite to be caught. --starts
            // wins over --diagram, and both leave screens out.
            List<Func<string>> sheets = given.GetValue(starts) ? [() => Starts(levels, folder)]
                : given.GetValue(diagram) ? [.. levels.Select(level => (Func<string>)(() => Diagram(level, folder)))]
                :
                [
                    .. levels.Select(level => (Func<string>)(() => Moments(level, folder))),
                    .. screens.Select(screen => (Func<string>)(() => ScreenSheet.Write(screen, folder))),
                ];
            // Count visits all the sheets, where a test that stops at the first failure could
            // leave some unwritten.
            return sheets.AsParallel().Count(sheet => !TryWrite(sheet)) == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool TryWrite(Func<string> sheet)
    {
        try
        {
            Console.WriteLine(sheet());
            return true;
        }
        catch (Exception error) when (error is ContentException or InvalidOperationException or IOException)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }
    }

    private static string Moments(Level level, string folder)
    {
        var moments = LevelSheet.Moments(level);
        // Rounding up lays the moments out in two rows: 7 moments make 4 columns.
        return PictureGrid.Save(moments, (moments.Count + 1) / 2, folder, $"{level.Template}");
    }

    private static string Diagram(Level level, string folder) =>
        PictureGrid.Save([("", LevelDiagram.Draw(level))], 1, folder, $"{level.Template}-diagram");

    private static string Starts(List<Level> levels, string folder)
    {
        // More levels get smaller cells and more columns. Each width divides by 9, so the 16:9
        // height is exact: 360 gives 640, 270 gives 480 and 216 gives 384.
        var (width, columns) = levels.Count switch { <= 12 => (360, 4), <= 24 => (270, 6), _ => (216, 10) };
        var cells = levels.Select(level => ($"{level.Stage} ({level.Template})", LevelSheet.Start(level, width, width * 16 / 9)));
        return PictureGrid.Save([.. cells], columns, folder, "starts");
    }
}
