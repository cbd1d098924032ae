using System.Globalization;

namespace Zandu.Game;

public static partial class UniversalTool
{
    /// <summary>The width of <paramref name="str"/> in the element's font and size; without one, of the element's own text.</summary>
    public static int GetTextLeng(Text text, string? str = null) => WidthOf(text, string.IsNullOrEmpty(str) ? text.Value : str);

    /// <summary>The longest beginning of the element's text that is no wider than <paramref name="width"/>.</summary>
    public static string StripLength(Text text, int width)
    {
        // Cut between whole characters, never inside a surrogate pair or before an accent.
        var (whole, kept) = (text.Value, 0);
        while (kept < whole.Length)
        {
            var longer = kept + StringInfo.GetNextTextElementLength(whole, kept);
            if (WidthOf(text, whole[..longer]) > width)
                break;
            kept = longer;
        }

        return whole[..kept];
    }

    /// <summary>The element's text, cut short and ended with <paramref name="suffix"/> when it is too wide.</summary>
    public static string StringEllipsis(Text text, int maxWidth, string suffix) =>
        GetTextLeng(text) > maxWidth ? StripLength(text, maxWidth - WidthOf(text, suffix)) + suffix : text.Value;

    /// <summary>The middle of a character, counted from 1, in the scene; the element's own position when there is none.</summary>
    /// <param name="canvas">Not needed for the answer: text is laid out in its object's units, at any canvas scale.</param>
    public static Vector2 GetPosAtText(CanvasScaler? canvas, Text text, int charIndex) =>
        text.Node.ToWorld(charIndex < 1 ? default : text.Layout.BoxesOf(charIndex - 1, charIndex).FirstOrDefault().Centre);

    /// <summary>Midway between the first and the last character of a piece of the element's text.</summary>
    public static Vector2 GetPosAtText(CanvasScaler? canvas, Text text, string strFragment)
    {
        var start = text.Layout.Plain.IndexOf(strFragment, StringComparison.Ordinal);
        return start < 0
            ? text.Node.Position
            : (GetPosAtText(canvas, text, start + 1) + GetPosAtText(canvas, text, start + strFragment.Length)) / 2;
    }

    private static int WidthOf(Text text, string characters) => (int)MathF.Round(text.Advance(characters));
}
