namespace Zandu.Engine;

internal enum LineBreak { Never, Syllable, Word }

/// <summary>Where a line may end, in scripts with spaces and without.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；！？）］｝」』】》〉〕”’…‥ー〜～々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ％,.:;!?)]}%»ๆฯ";
    private const string NeverLast = "（［｛「『【《〈〔“‘￥([{«";
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆฯ์";

    public static LineBreak Before(string text, int index)
    {
        var (last, next) = (text[index - 1], text[index]);
        if (next == ' ' || NeverFirst.Contains(next) || NeverLast.Contains(last))
            return LineBreak.Never;
        if (last == ' ')
            return index > 1 && text[index - 2] == '«' ? LineBreak.Never : LineBreak.Word;
        if (last == '\u200B' || IsUnspaced(last) || IsUnspaced(next) || (last is '-' or '/' && char.IsLetter(next) && index > 2))
            return LineBreak.Word;

        // Thai words cannot be found without a dictionary, but these letters always begin or end a syllable.
        return ThaiOpeners.Contains(next) || ThaiClosers.Contains(last) ? LineBreak.Syllable : LineBreak.Never;
    }

    private static bool IsUnspaced(char character) => character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
