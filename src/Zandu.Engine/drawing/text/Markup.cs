/*
 * Splits a source into plain text and a list of colour changes. The constructor makes one pass
 * over the tags, with a stack so that a closing tag brings back the colour outside it, and
 * ColourAt later answers for positions in Plain, not in the source.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Zandu.Engine;

/// <summary>
/// A text with its tags taken out: <c>&lt;color=#F2545B&gt;</c> colours, and <c>&lt;a href=…&gt;</c> draws as nothing.
/// Anything else in angle brackets is shown as it is written.
/// </summary>
public sealed partial class Markup
{
    /// <summary>
    /// Ordered by From, which counts characters of the plain text.
    /// "a&lt;color=#F2545B&gt;b&lt;/color&gt;c" gives "abc", with the colour from 1 and null from
    /// 2.
    /// </summary>
    private readonly List<(int From, Colour? Colour)> colours = [];

    public Markup(string source, bool hasTags = true)
    {
        var plain = new StringBuilder();
        var open = new Stack<Colour>();
        var next = 0;
        foreach (var tag in hasTags && source.Contains('<') ? Tags().Matches(source) : Enumerable.Empty<Match>())
        {
            plain.Append(source, next, tag.Index - next);
            next = tag.Index + tag.Length;
            if (Colour.TryParse(tag.Groups["colour"].ValueSpan, out var colour))
                open.Push(colour);
            else if (tag.Value == "</color>")
                open.TryPop(out _);
            colours.Add((plain.Length, open.Count > 0 ? open.Peek() : null));
        }

        Plain = next == 0 ? source : plain.Append(source, next, source.Length - next).ToString();
    }

    public string Plain { get; }

    internal Colour? ColourAt(int index)
    {
        // Searched from the end, so that of several changes at one position the last counts.
        for (var i = colours.Count - 1; i >= 0; i--)
        {
            if (colours[i].From <= index)
                return colours[i].Colour;
        }

        return null;
    }

    [GeneratedRegex(@"<color=(?<colour>[^>\s]+)>|</color>|<a href=[^>\s]+>|</a>")]
    private static partial Regex Tags();
}
