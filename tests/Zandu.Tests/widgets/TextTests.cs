/*
 * Checks how Text breaks, shrinks, aligns, draws and caches its lines. Label makes a node of the
 * given size with a Text on it, and most checks read the resulting Layout. The drawing tests
 * compare pixels or whole pictures from the renderer instead.
 */
namespace Zandu.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestWorld run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A height of 0 sets no limit, so the text keeps its size of 48 and fits. Four full-width
    /// characters go into 200, but a comma may not begin a line, so the character before it moves
    /// down with it; a small Japanese kana is kept from the start of a line in the same way. Korean
    /// breaks at spaces, and Thai between words although it has none.
    /// </summary>
    [Theory]
    [InlineData("Drag the arm round the corner", 370, "Drag the arm|round the|corner")]
    [InlineData("one\n\ntwo", 900, "one||two")]
    [InlineData("Attrape le bijou !", 385, "Attrape le|bijou !")]
    [InlineData("拖动手臂，拿到宝物。", 200, "拖动手|臂，拿到|宝物。")]
    [InlineData("お宝をゲットしよう", 200, "お宝を|ゲットし|よう")]
    [InlineData("팔을 끌어 보물을", 280, "팔을 끌어|보물을")]
    [InlineData("ลากแขนไปหยิบ", 200, "ลากแขน|ไปหยิบ")]
    public void Lines_end_where_the_script_allows(string value, float width, string lines)
    {
        var text = Label(value, width, 0);

        Assert.Equal(lines, string.Join('|', text.Layout.LineTexts));
        Assert.Equal((true, false, 48), (text.Fits, text.HasMissingGlyphs, text.Layout.FontSize));
    }

    [Fact]
    public void A_long_word_shrinks_before_it_is_cut()
    {
        var text = Label("Datenschutzerklärung", 400, 300);

        Assert.Single(text.Layout.LineTexts);
        // The shrunken word nearly fills the 400, so it was made no smaller than needed. Measure
        // still gives the width at full size.
        Assert.InRange(text.Layout.Size.X, 370, 400);
        Assert.True(text.Measure().X > 500);
    }

    [Fact]
    public void Too_much_text_is_never_clipped_but_says_that_it_does_not_fit()
    {
        var text = Label(string.Concat(Enumerable.Repeat("far too many words ", 20)), 300, 100);

        Assert.False(text.Fits);
        // The union equals the node's own rect only if the laid-out text does not stick out of it.
        Assert.Equal(text.Node.Rect, text.Node.Rect.Union(text.Layout.Box));

        text.Node.Size = new(1000, 1000);
        Assert.True(text.Fits);
    }

    /// <summary>
    /// The character in the middle is from a private-use plane, for which ordinary fonts have no
    /// glyph.
    /// </summary>
    [Fact]
    public void A_character_that_no_font_has_is_reported() => Assert.True(Label("a\U0010FFFDb", 0, 0).HasMissingGlyphs);

    [Theory]
    [InlineData(TextAlign.TopLeft, -1, 1)]
    [InlineData(TextAlign.Right, 1, 0)]
    [InlineData(TextAlign.Bottom, 0, -1)]
    public void It_is_drawn_where_it_is_aligned_with_its_markup_and_outline(TextAlign align, int x, int y)
    {
        var text = Label("<color=#FF0000>■</color>", 800, 800);
        (text.Align, text.FontSize, text.Outline, text.OutlineColour) = (align, 100, 30, new(0, 1, 0));

        // The node reaches 400 from its centre, so aligned text has its middle half its own size
        // inside that edge. With y growing upwards, TopLeft is (-1, 1).
        var middle = new Vector2(x, y) * (new Vector2(400) - text.Layout.Size / 2);

        Assert.Equal(new Colour(1, 0, 0).ToSkia(), run.ColourAt(middle));
        // Five units past the right edge of the text lies within the outline of 30, so the
        // outline's colour shows there and not the markup's.
        Assert.Equal(new Colour(0, 1, 0).ToSkia(), run.ColourAt(middle + new Vector2(text.Layout.Size.X / 2 + 5, 0)));
    }

    [Fact]
    public void Chinese_and_Japanese_draw_one_character_each_in_its_own_way()
    {
        Label("直骨", 0, 0);

        // The label stays the same while only the language changes, so the pictures differ by the
        // shapes of the glyphs. Three distinct hashes are expected from four languages, as zh-Hans
        // and zh-CN must draw alike.
        var pictures = new[] { "zh-Hans", "zh-TW", "ja", "zh-CN" }.Select(language =>
        {
            Fonts.Language = language;
            using var picture = run.Renderer.Snapshot();
            return Convert.ToHexString(System.Security.Cryptography.SHA1.HashData(picture.PeekPixels().GetPixelSpan()));
        }).ToList();

        Assert.Equal(3, pictures.Distinct().Count());
        Assert.Equal(pictures[0], pictures[3]);
    }

    /// <summary>
    /// Reading Layout twice gives the same object, and after a change that affects the lines it
    /// gives a new one. The last name is handled by the default arm of the switch, so a misspelt
    /// one would test shrinking instead.
    /// </summary>
    [Theory]
    [InlineData("size")]
    [InlineData("font size")]
    [InlineData("smallest font size")]
    [InlineData("line spacing")]
    [InlineData("alignment")]
    [InlineData("wrapping")]
    [InlineData("shrinking")]
    public void Its_lines_are_kept_until_something_that_places_them_changes(string change)
    {
        var text = Label("Drag the arm round the corner", 370, 0);
        var before = text.Layout;
        Assert.Same(before, text.Layout);

        Action changing = change switch
        {
            "size" => () => text.Node.Size = new(300, 0),
            "font size" => () => text.FontSize = 40,
            "smallest font size" => () => text.MinFontSize = 20,
            "line spacing" => () => text.LineSpacing = 1.5f,
            "alignment" => () => text.Align = TextAlign.Left,
            "wrapping" => () => text.Wraps = false,
            _ => () => text.Shrinks = false,
        };
        changing();

        Assert.NotSame(before, text.Layout);
    }

    private static Text Label(string value, float width, float height) =>
        new Node("label") { Size = new(width, height) }.Add(new Text { Value = value });
}
