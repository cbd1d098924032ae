/*
 * Opens the screens named in ScreenCatalogue one by one and inspects what is laid out, so a screen
 * added there is covered without a new test. One test looks for cut-off text or missing glyphs in
 * each language, the other for controls that are out of view or out of reach at several window
 * sizes.
 */
namespace Zandu.Tests;

public class ScreenLayoutTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_fits_and_has_its_glyphs(Language language)
    {
        using var game = TestGame.AtHome(record => (record.curLanguage, record.brainPower) = ((int)language, 12500));

        // The query runs when Assert.Empty reads it, so texts are examined as their screen is
        // opened, and a failure names their paths and values.
        var unreadable = ScreenCatalogue.Names
            .SelectMany(name => ScreenCatalogue.Show(name).Node.All<Text>())
            .Where(text => !text.Fits || text.HasMissingGlyphs)
            .Select(text => $"{text.Node.Path}: {text.Value}");

        Assert.Empty(unreadable);
    }

    [Theory]
    [InlineData(1080, 1831)]
    [InlineData(1080, 2160)]
    [InlineData(1152, 1920)]
    public void At_every_shape_of_window_controls_stay_in_view_below_the_banner_and_the_bar_clear_of_play(int width, int height)
    {
        using var game = TestGame.AtHome();
        game.World.Screen.Resize(width, height);
        var view = game.World.Root.Rect;
        // Y grows upwards, so this takes the top 150 units, kept for the banner, out of the
        // permitted area.
        view = view with { Max = view.Max - new Vector2(0, 150) };

        foreach (var name in ScreenCatalogue.Names)
        {
            var screen = ScreenCatalogue.Show(name);
            game.Wait(0.4f);
            var controls = screen.Node.All<Selectable>().Where(control => control.IsShown && control.Node.TryGet<ItemMode>() is null);
            // Controls in a scroll area may rightly lie out of view until scrolled to, and mode
            // cards, left out above, wait beside the carousel.
            foreach (var control in controls.Where(control => control.Node.TryGetAbove<ScrollArea>() is null))
            {
                var box = control.Node.Get<Graphic>().Bounds.Transformed(control.Node.WorldMatrix);
                Assert.True(view.Contains(box.Min) && view.Contains(box.Max) && game.CanTap(control), control.Node.Path);
                // On the main screen the band from -680 to 640 belongs to play: a button from 600
                // to 700 would fail.
                Assert.True(name != UIName.UIMain || box.Min.Y > 640 || box.Max.Y < -680, control.Node.Path);
            }
        }
    }
}
