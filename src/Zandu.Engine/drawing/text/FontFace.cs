using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zandu.Engine;

/// <summary>One glyph of shaped text. Lengths are in ems, y up.</summary>
/// <param name="Index">The first character that it stands for.</param>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Index, float Advance, Vector2 Offset);

/// <summary>A typeface with its shaper. It never changes, so runs and threads share it.</summary>
internal sealed class FontFace
{
    private const int UnitsPerEm = 2048;

    private readonly Font shaper;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var file = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(file, index);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int character) => shaper.TryGetGlyph(character, out _);

    public void Shape(string text, int start, int end, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        var shapes = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / UnitsPerEm;
            glyphs.Add(new(this, (ushort)shapes[i].Codepoint, (int)shapes[i].Cluster, (float)places[i].XAdvance / UnitsPerEm, offset));
        }
    }
}
