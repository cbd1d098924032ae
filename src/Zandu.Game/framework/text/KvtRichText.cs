using System.Text.RegularExpressions;

namespace Zandu.Game;

/// <summary>A text with links, written <c>&lt;a href=ADDRESS&gt;words&lt;/a&gt;</c>, which a click opens.</summary>
public sealed partial class KvtRichText : Text, IPressHandler, IHoverHandler
{
    private readonly List<HyperlinkInfo> _hyperlinkInfoList = [];
    private readonly bool _showTestBound = true;
    private TextLayout? measured;

    public KvtRichText() => TakesPointer = true;

    /// <summary>In text order; found and measured again only when the lines change.</summary>
    public IReadOnlyList<HyperlinkInfo> Links
    {
        get
        {
            if (measured != Layout)
            {
                InitHyperlinkInfo();
                InitHyperlinkBox(measured = Layout);
            }

            return _hyperlinkInfoList;
        }
    }

    public bool ShowsHand => LinkAt(World.Pointer.Position) is not null;

    public void OnClick(PointerData data)
    {
        if (LinkAt(data.Position) is { } link)
            Device.OpenUrl(link.Name);
    }

    protected override void OnStart()
    {
        if (_showTestBound)
            AddVisibleBound();
    }

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex _hrefRegex { get; }

    private static bool IsDrawn(char letter) => letter is not (' ' or '\n');

    private static int DrawnCount(string markedUp) => new Markup(markedUp).Plain.Count(IsDrawn);

    private void InitHyperlinkInfo() => GetOutputText(Value);

    /// <summary>Lists the links, not yet measured, and returns the text with each of them replaced by its words.</summary>
    private string GetOutputText(string text)
    {
        _hyperlinkInfoList.Clear();
        return _hrefRegex.Replace(text, link =>
        {
            var (start, words) = (DrawnCount(text[..link.Index]), link.Groups[2].Value);
            _hyperlinkInfoList.Add(new(start, start + DrawnCount(words), link.Groups[1].Value, []));
            return new Markup(words).Plain;
        });
    }

    private void InitHyperlinkBox(TextLayout layout)
    {
        var places = Enumerable.Range(0, layout.Plain.Length).Where(place => IsDrawn(layout.Plain[place])).ToList();
        foreach (var link in _hyperlinkInfoList.Where(link => link.StartIndex < link.EndIndex && link.EndIndex <= places.Count))
            link.BoxList.AddRange(layout.BoxesOf(places[link.StartIndex], places[link.EndIndex - 1] + 1));
    }

    private HyperlinkInfo? LinkAt(Vector2 scenePoint)
    {
        var point = Node.ToLocal(scenePoint);
        for (var i = 0; i < Links.Count; i++)
        {
            foreach (var box in Links[i].BoxList)
            {
                if (box.Contains(point))
                    return Links[i];
            }
        }

        return null;
    }

    private void AddVisibleBound()
    {
        foreach (var link in Links)
        {
            var colour = new Colour(Dice.Range(0f, 1f), Dice.Range(0f, 1f), Dice.Range(0f, 1f), 0.2f);
            foreach (var box in link.BoxList)
            {
                var mark = new Node($"GOBoundBox[{link.Name}]", Node) { Size = box.Size, LocalPosition = box.Centre };
                mark.Add(new Block { Colour = colour });
            }
        }
    }

    /// <param name="StartIndex">Counted in drawn characters: no spaces, line feeds or markup.</param>
    /// <param name="Name">The address.</param>
    /// <param name="BoxList">One for each line that it stands on, in the text's own space.</param>
    public sealed record HyperlinkInfo(int StartIndex, int EndIndex, string Name, List<Rect> BoxList);
}
