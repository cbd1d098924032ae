/*
 * Shapes a text once and then answers widths and line breaks from running sums. The constructor
 * needs its order: Shape cuts the plain text into runs of one face and fills Glyphs, from which
 * the offsets and glyph starts are built. Wrap reads just these and asks LineEnd for one line
 * after another, so it can be called again with any width.
 */
using System.Globalization;
using System.Text;

namespace Zandu.Engine;

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text as glyphs on one endless line, in ems, so that it can be wrapped at any size without shaping it again.</summary>
internal sealed class ShapedText
{
    /// <summary>
    /// The width of the text before each character, hence one entry more than there are characters.
    /// A glyph for several characters puts its whole advance on the first.
    /// </summary>
    private readonly float[] offsets;
    private readonly bool[] startsGlyph;

    public ShapedText(Markup markup, string language)
    {
        Markup = markup;
        Shape(language);
        offsets = new float[Plain.Length + 1];
        startsGlyph = new bool[Plain.Length];
        foreach (var glyph in Glyphs)
        {
            offsets[glyph.Index + 1] += glyph.Advance;
            startsGlyph[glyph.Index] = true;
        }

        for (var i = 1; i < offsets.Length; i++)
            offsets[i] += offsets[i - 1];
    }

    public Markup Markup { get; }
    public string Plain => Markup.Plain;
    public List<Glyph> Glyphs { get; } = [];

    public float Width(int start, int end) => offsets[end] - offsets[start];

    /// <param name="splitsWords">Whether a word that is wider than a line is cut, or left to stick out.</param>
    public List<TextLine> Wrap(float width, bool splitsWords)
    {
        var lines = new List<TextLine>();
        // The bound includes the end of the text, so an empty text has one empty line and "a\n"
        // has two.
        for (var start = 0; start <= Plain.Length;)
        {
            var paragraphEnd = Plain.IndexOf('\n', start) is >= 0 and var found ? found : Plain.Length;
            var end = LineEnd(start, paragraphEnd, width, splitsWords);
            // Spaces at the end stay in the line but do not count in its width.
            lines.Add(new(start, end, Width(start, start + Plain.AsSpan(start..end).TrimEnd(' ').Length)));
            start = end == paragraphEnd ? end + 1 : end;
        }

        return lines;
    }

    private int LineEnd(int start, int limit, float width, bool splitsWords)
    {
        // The last break of each kind, or 0 for none. Candidates lie after start, so Wrap always
        // moves on.
        var (word, syllable, letter) = (0, 0, 0);
        for (var i = start + 1; i < limit; i++)
        {
            if (startsGlyph[i])
            {
                var kind = LineBreaks.Before(Plain, i);
                (word, syllable, letter) = (kind == LineBreak.Word ? i : word, kind == LineBreak.Syllable ? i : syllable, i);
            }

            if (Plain[i] == ' ' || Width(start, i + 1) <= width)
                continue;
            // A word break is passed over only if a later syllable break exists and the line would
            // be at most half full. At width 10, a word break at 4 loses to a later syllable, one
            // at 6 does not.
            if (word > 0 && (syllable < word || Width(start, word) > width / 2))
                return word;
            if (syllable > 0)
                return syllable;
            if (splitsWords && letter > 0)
                return letter;
        }

        // Reached if the rest fits, or if it is too wide but offers no permitted break.
        return limit;
    }

    private void Shape(string language)
    {
        FontFace? face = null;
        var (start, index) = (0, 0);
        foreach (var rune in Plain.EnumerateRunes())
        {
            // A combining mark stays in the run of the character before it, so that both are
            // shaped together. Control characters such as line ends have no face, which ends the
            // run and leaves them without glyph or width.
            var clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var wanted = Rune.IsControl(rune) ? null : clings && face is not null ? face : Fonts.FaceFor(rune.Value, language);
            if (wanted != face)
            {
                face?.Shape(Plain, start, index, Glyphs);
                (face, start) = (wanted, index);
            }

            index += rune.Utf16SequenceLength;
        }

        face?.Shape(Plain, start, index, Glyphs);
    }
}
