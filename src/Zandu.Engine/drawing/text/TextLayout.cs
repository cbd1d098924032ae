namespace Zandu.Engine;

/// <summary>What a text is asked to fit into. A side of <paramref name="Box"/> with no length sets no limit.</summary>
internal readonly record struct TextFrame(
    Rect Box, float FontSize, float MinFontSize, float LineSpacing, TextAlign Align, bool Wraps, bool Shrinks)
{
    // A text compares its frame with the last one in every frame. The generated comparison goes through a comparer for the
    // alignment, which code compiled ahead of time boxes, so this one compares the fields themselves.
    public bool Equals(TextFrame other) => Box == other.Box && FontSize == other.FontSize && MinFontSize == other.MinFontSize
        && LineSpacing == other.LineSpacing && Align == other.Align && Wraps == other.Wraps && Shrinks == other.Shrinks;

    public override int GetHashCode() => HashCode.Combine(Box, FontSize, MinFontSize, LineSpacing, Align, Wraps, Shrinks);
}

/// <summary>A text broken into lines and placed in its object's space. Indices count characters without markup.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.01f;

    private readonly Vector2 alignment;

    internal TextLayout(ShapedText shaped, TextFrame frame)
    {
        (Shaped, Frame) = (shaped, frame);
        alignment = new((int)frame.Align % 3 / 2f, 1 - (int)frame.Align / 3 / 2f);
        var room = new Vector2(Limit(frame.Box.Width), Limit(frame.Box.Height));
        var readable = Math.Min(frame.FontSize, frame.MinFontSize);

        // A long word is made smaller for as long as it can be read, and only then cut.
        for (FontSize = Math.Max(1, frame.FontSize); ; FontSize *= ShrinkStep)
        {
            var splitsWords = !frame.Shrinks || FontSize * ShrinkStep < readable;
            Lines = shaped.Wrap(frame.Wraps ? room.X / FontSize + 1e-4f : float.MaxValue, splitsWords);
            Size = new(Lines.Max(line => line.Width) * FontSize, FontSize + (Lines.Count - 1) * LineHeight);
            Fits = Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;
            if (Fits || !frame.Shrinks || FontSize < 2)
                break;
        }

        Fits &= FontSize >= readable;
        var corner = frame.Box.Min + (frame.Box.Size - Size) * alignment;
        Box = new(corner, corner + Size);

        static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;
    }

    /// <summary>The size that it is drawn at, after shrinking.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; }
    public Rect Box { get; }

    /// <summary>Whether it lies within its rectangle at a size that can be read.</summary>
    public bool Fits { get; }

    /// <summary>The characters without their markup.</summary>
    public string Plain => Shaped.Plain;

    public IEnumerable<string> LineTexts => Lines.Select(line => Shaped.Plain[line.Start..line.End].TrimEnd(' '));

    internal ShapedText Shaped { get; }
    internal TextFrame Frame { get; }
    internal List<TextLine> Lines { get; }
    internal float LineHeight => FontSize * Frame.LineSpacing;

    /// <summary>The middle of a caret that stands before a character.</summary>
    public Vector2 CaretAt(int index) => PointIn(Lines.FindLastIndex(line => line.Start <= index), index);

    /// <summary>The place between characters that is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var row = Math.Clamp((int)MathF.Round((Box.Max.Y - FontSize / 2 - point.Y) / LineHeight), 0, Lines.Count - 1);
        var (start, end, _) = Lines[row];
        var last = row + 1 < Lines.Count && Lines[row + 1].Start == end ? end - 1 : end;
        return Shaped.Glyphs.Select(glyph => glyph.Index).Where(index => index >= start && index < last).Append(last)
            .MinBy(index => MathF.Abs(PointIn(row, index).X - point.X));
    }

    /// <summary>One box for each line that these characters stand on.</summary>
    public IEnumerable<Rect> BoxesOf(int start, int end)
    {
        var half = new Vector2(0, LineHeight / 2);
        for (var row = 0; row < Lines.Count; row++)
        {
            var (from, to) = (Math.Max(start, Lines[row].Start), Math.Min(end, Lines[row].End));
            if (to > from && to == Lines[row].End && Shaped.Plain[to - 1] == ' ')
                to--;
            if (from < to)
                yield return new(PointIn(row, from) - half, PointIn(row, to) + half);
        }
    }

    internal Vector2 PointIn(int row, int index)
    {
        var line = Lines[row];
        var indent = (Size.X - line.Width * FontSize) * alignment.X;
        var along = Shaped.Width(line.Start, Math.Min(index, line.End)) * FontSize;
        return new(Box.Min.X + indent + along, Box.Max.Y - FontSize / 2 - row * LineHeight);
    }
}
