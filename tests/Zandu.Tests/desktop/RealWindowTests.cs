/*
 * Plays the real program on a virtual X display: xdotool moves the mouse, and pixels, logs and
 * saved files tell what happened. Each test has a fresh data folder, and its using variables end
 * the game before Dispose deletes that folder. Tests wait for a visible effect before the next
 * input, since the game runs in a process of its own. AssertRefused serves the starts that must
 * fail.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Zandu.Desktop;

namespace Zandu.Tests;

public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// The search hands its result to the commands chained after it, where %1 stands for the first
    /// window found.
    /// </summary>
    private const string Window = "search --name \"^Zandu Tales2$\"";

    private readonly string folder = Directory.CreateTempSubdirectory("zandu-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(true, "drawn with OpenGL")]
    [InlineData(false, "drawn with software")]
    public void A_new_player_widens_the_window_wins_stage_1_with_the_mouse_and_keeps_the_win(bool hasOpenGl, string drawnWith)
    {
        // The same level without a window says where things are: 960 pixels high, in the middle of 1000.
        using var model = TestGame.AtStage(1);
        model.World.Screen.Resize(576, 960);
        model.Step();
        // The route runs from the resting hand through the points of the planned drag. A picture
        // 576 wide in a window of 1000 has (1000 - 576) / 2 = 212 pixels of margin on its left,
        // hence the shift.
        var route = model.Plan().Solutions[0].Steps[0].Drag.Prepend(model.Player().Arm.hand.Position)
            .Select(point => model.World.Screen.ToPixel(point)).Select(pixel => (X: (int)pixel.X + 212, Y: (int)pixel.Y)).ToArray();

        using var display = new VirtualDisplay(hasOpenGl);
        using var game = new RealGame(display, folder, "--size 360x640 --no-ads --graphics opengl");
        game.WaitForFirstFrame();
        display.Do($"{Window} windowmove %1 0 0 windowsize %1 1000 960");
        // The picture ends at 212 + 576 = 788, so margin colour at 990 proves that the window has
        // grown. The glove's place proves that the picture was laid out anew.
        game.WaitUntil(() => display.ColourAt(990, 950) == Viewport.Margin.ToSkia() && GloveIsAt(route[0]), "the wider picture");

        display.Do($"mousemove {route[0].X} {route[0].Y} mousedown 1");
        // The first point was the press, and the last is left out because the win is awaited
        // there, not the glove.
        foreach (var point in route[1..^1])
        {
            display.Do($"mousemove {point.X} {point.Y}");

            // The ghost hand is white too, but it has gone by the time that the glove leaves the shoulder.
            game.WaitUntil(() => !GloveIsAt(route[0]) && GloveIsAt(point), $"the glove at {point}");
        }

        display.Do($"mousemove {route[^1].X} {route[^1].Y}");
        game.WaitUntil(() => game.Read("events.log").Contains("LEVEL\t1\tPASS"), "the win");
        game.QuitCleanly();

        // OpenGL is asked for in both cases; without the GLX extension the game has to fall back
        // to software by itself.
        Assert.Contains(drawnWith, game.Log);
        Assert.Contains("no audio device", game.Log);
        Assert.Equal(2, SavedGame.Load<PlayerData>($"{folder}/PlayerData.txt")!.UnlockHightestZanduLevel);

        // Looks at 16 pixels on a diagonal, from 8 before the point to 7 after it; a single pure
        // white one is enough.
        bool GloveIsAt((int X, int Y) at) => Enumerable.Range(-8, 16).Any(by => display.ColourAt(at.X + by, at.Y + by) == SKColors.White);
    }

    [Fact]
    public void The_music_reaches_the_audio_device()
    {
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder, "--graphics software", audioDriver: "disk");
        game.WaitForFirstFrame();

        // Silence is written as zeros, so one sample other than zero proves that music was played.
        game.WaitUntil(() => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes($"{folder}/heard.raw")).ContainsAnyExcept((short)0), "sound");

        game.QuitCleanly();
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_leaves_the_first_alone()
    {
        using var display = new VirtualDisplay();
        using var first = new RealGame(display, folder, "--graphics software");
        // The first copy must be up before the second starts, or either of them could be the one
        // refused.
        first.WaitForFirstFrame();

        using var second = new RealGame(display, folder);

        AssertRefused(second, "another copy is already running");
        first.QuitCleanly();
    }

    [Theory]
    [InlineData("", "", "no display")]
    [InlineData("--fullscreen", "", "--fullscreen")]
    [InlineData("--size 0x0", "", "--size takes WxH")]
    [InlineData("", "/file/below", "cannot be written")]
    public void A_start_that_cannot_work_ends_with_one_clear_line(string options, string subfolder, string reason)
    {
        // A plain file stands where the last case needs a folder, so "/file/below" cannot be
        // created.
        File.WriteAllText($"{folder}/file", "");

        // No case has a display, so a bad option or folder must be reported ahead of that lack.
        using var game = new RealGame(display: null, folder + subfolder, options);

        AssertRefused(game, reason);
    }

    private static void AssertRefused(RealGame game, string reason)
    {
        var (code, lines) = game.WaitForExit();
        Assert.Contains(reason, Assert.Single(lines));
        Assert.NotEqual(0, code);
    }
}
