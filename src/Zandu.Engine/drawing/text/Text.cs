namespace Zandu.Engine;

/// <summary>
/// Words in its object's rectangle, wrapped and shrunk until they fit. A rectangle with no width or no height sets no
/// limit that way. Nothing is shaped until the text is drawn or measured.
/// </summary>
public class Text : Graphic
{
    private readonly SpriteStamp stamp = new();
    private (string Value, bool HasMarkup, string Language) shapedFrom;
    private (TextLayout Layout, Colour Colour, float Outline, Colour OutlineColour) recordedFrom;
    private TextLayout? layout;
    private Sprite? picture;
    private Sprite? drawn;

    public Text() => Colour = Colour.Ink;

    public string Value { get; set => field = value ?? ""; } = "";

    /// <summary>Whether tags in the value are obeyed (see <see cref="Markup"/>). Turn it off for what a player typed.</summary>
    public bool HasMarkup { get; set; } = true;

    public float FontSize { get; set; } = 48;

    /// <summary>It shrinks below this rather than be clipped, but then no longer counts as fitting.</summary>
    public float MinFontSize { get; set; } = 22;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.3f;

    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Wraps { get; set; } = true;
    public bool Shrinks { get; set; } = true;

    /// <summary>The width of a line round the letters; it shrinks with them.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Ink;

    /// <summary>The lines as they now stand. It is the same object for as long as nothing changes.</summary>
    public TextLayout Layout
    {
        get
        {
            var source = (Value, HasMarkup, Fonts.Language);
            var frame = new TextFrame(Node.Rect, FontSize, MinFontSize, LineSpacing, Align, Wraps, Shrinks);
            if (layout is null || source != shapedFrom)
                layout = new(new(new(Value, HasMarkup), source.Language), frame);
            else if (frame != layout.Frame)
                layout = new(layout.Shaped, frame);
            shapedFrom = source;
            return layout;
        }
    }

    public bool Fits => Layout.Fits;

    /// <summary>Whether some character is in none of the system's fonts, and shows as a box.</summary>
    public bool HasMissingGlyphs => Layout.Shaped.Glyphs.Exists(static glyph => glyph.Id == 0);

    public override Rect Bounds => Value.Length == 0 ? default : Picture.Bounds;

    private Sprite Picture
    {
        get
        {
            var looks = (Layout, Colour: Colour with { A = 1 }, Outline, OutlineColour);
            if (picture is null || looks != recordedFrom)
            {
                recordedFrom = looks;
                picture = TextPicture.Record(looks.Layout, looks.Colour, Outline * looks.Layout.FontSize / FontSize, OutlineColour);
                Invalidate();
            }

            return picture;
        }
    }

    /// <summary>The room it needs at its full font size, wrapped at <paramref name="width"/> if one is given.</summary>
    public Vector2 Measure(float width = 0) =>
        new TextLayout(Layout.Shaped, Layout.Frame with { Box = new(default, new(width, 0)), Shrinks = false }).Size;

    /// <summary>How wide any characters would be on one line, in this text's font at its full size.</summary>
    public float Advance(string characters)
    {
        var shaped = new ShapedText(new(characters, HasMarkup), Fonts.Language);
        return shaped.Width(0, shaped.Plain.Length) * FontSize;
    }

    protected internal override void Draw(in Painter painter)
    {
        if (drawn != Picture && drawn is not null)
        {
            // A counter would otherwise fill the cache with numbers that never come back.
            painter.Renderer.Rasters.Drop(drawn);
            drawn.Picture.Dispose();
        }

        stamp.Draw(painter, drawn = Picture, Matrix3x2.Identity, Colour.White);
        if (!stamp.IsSharp)
            Invalidate();
    }
}
