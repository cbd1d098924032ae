/*
 * Checks the desktop shell without opening a window: FramePacer with made-up times, Viewport with
 * window sizes, and Preferences across restarts of a TestGame. The pacer and viewport tests need
 * no game. The preferences tests write through one run and read in the next, because only a
 * restart shows what reached the disk.
 */
using System.Text;
using Zandu.Desktop;

namespace Zandu.Tests;

public class ShellTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Ten_seconds_are_600_frames_on_any_display(int hertz)
    {
        var pacer = new FramePacer();

        // Both ends are counted, tick 0 and the one at ten seconds, so 601 is right too. At 30
        // hertz a tick owes two frames; at 144 many owe none.
        var frames = Enumerable.Range(0, 10 * hertz + 1).Sum(tick => pacer.TakeDueFrames(TimeSpan.FromSeconds((double)tick / hertz)));

        Assert.InRange(frames, 600, 601);
    }

    [Fact]
    public void After_a_stall_the_game_catches_up_five_frames_and_forgets_the_rest()
    {
        var pacer = new FramePacer();

        // About 180 frames are due after three seconds; five are run and the others dropped, so a
        // millisecond later nothing is owed.
        Assert.Equal(5, pacer.TakeDueFrames(TimeSpan.FromSeconds(3.001)));
        Assert.Equal(0, pacer.TakeDueFrames(TimeSpan.FromSeconds(3.002)));
        // The pacer stays on its grid of sixtieths: frame 181 is due at 3.0167 s, which is 14.7 ms
        // after 3.002 s.
        Assert.InRange(pacer.UntilNextFrame(TimeSpan.FromSeconds(3.002)).TotalMilliseconds, 14, 15);
    }

    /// <summary>
    /// A window wider than 3:5 gets margins at the sides: 1000 high allows 600 across, and (1920 -
    /// 600) / 2 = 660. One narrower than 1:2 gets them above and below: 300 across allows 600 down,
    /// with 200 left on each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1000, 660, 0, 600, 1000)]
    [InlineData(300, 1000, 0, 200, 300, 600)]
    public void The_game_keeps_the_shape_of_a_phone_in_the_middle_of_the_window(int across, int down, int x, int y, int width, int height) =>
        Assert.Equal(new Viewport(x, y, width, height), Viewport.In(new(across, down)));

    [Fact]
    public void The_middle_pixel_is_not_on_an_axis()
    {
        var screen = new Screen();
        screen.Resize(541, 961);

        // With odd sizes the centre of pixel (270, 480) is the exact middle, 270.5 of 541, and
        // would map to zero. The result must be off both axes, yet within half a unit of the
        // middle.
        var at = Viewport.In(new(541, 961)).ToScene(new(270, 480), screen);

        Assert.True(at is { X: not 0, Y: not 0 } && at.Length() < 0.5f, $"{at}");
    }

    [Fact]
    public void Preferences_outlast_a_restart_and_a_damaged_file_is_kept_aside()
    {
        using var game = TestGame.AtHome();
        Preferences.SetInt("guest", 0);

        game.Restart();
        // The default of 1 differs from the stored 0, so a lost value cannot pass for a kept one.
        Assert.Equal(0, Preferences.GetInt("guest", 1));

        File.WriteAllText($"{game.Folder}/preferences.json", "{\"guest");
        var damaged = game.Restart();
        Assert.Equal(1, Preferences.GetInt("guest", 1));
        Assert.Single(damaged.TakeErrors());
        Assert.Equal("{\"guest", File.ReadAllText($"{game.Folder}/preferences.json.damaged"));
    }

    // Each is read as bytes in Latin-1, so that a character above 127 is a byte that no UTF-8 text holds.
    [Theory]
    [InlineData("")]
    [InlineData("\u00ff\u00fe\u0000\u0001 garbage")]
    [InlineData("{\"guest\":\"\u00ff\"}")]
    [InlineData("{\"guest\":0}")]
    [InlineData("[\"guest\",\"0\"]")]
    [InlineData("{\"guest\":\"0\"}}")]
    public void Preferences_in_any_unreadable_state_are_kept_aside_and_a_new_value_is_kept(string damaged)
    {
        using var game = TestGame.AtHome();
        var bytes = Encoding.Latin1.GetBytes(damaged);
        // The bytes are put in place during the restart, so that the new run meets them when it
        // first reads its preferences.
        var later = game.Restart(meanwhile: () => File.WriteAllBytes($"{game.Folder}/preferences.json", bytes));

        Assert.Equal(1, Preferences.GetInt("guest", 1));
        Assert.Contains("preferences could not be read", Assert.Single(later.TakeErrors()).Message);
        Assert.Equal(bytes, File.ReadAllBytes($"{game.Folder}/preferences.json.damaged"));

        // The damaged file must not block later saves: a new value has to survive one more
        // restart.
        Preferences.SetInt("guest", 0);
        later.Restart();
        Assert.Equal(0, Preferences.GetInt("guest", 1));
    }
}
