/*
 * Calls the static helpers of UniversalTool with values at their edges: number and time formats,
 * dates, plane geometry, text filters, shuffling and text measurement. Most need nothing but their
 * arguments. The tests of dates, shuffling and text layout first make a TestWorld, and it must
 * stay alive while the helpers run.
 */
using System.Globalization;
using static Zandu.Game.UniversalTool;

namespace Zandu.Tests;

public class UniversalToolTests
{
    /// <summary>
    /// The corners go round the outline in order, each joined to the next and the last to the
    /// first.
    /// </summary>
    private static readonly Vector2[] square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    [Fact]
    public void Numbers_read_the_same_where_a_comma_is_the_decimal_point()
    {
        // All texts are made under the comma culture, but compared only once the machine's own is
        // back, so a mismatch cannot leave the wrong culture in force.
        var machine = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        string[] texts = [1.99.ToText(), NumberFormat(9), NumberFormat(10), GetRewardFormat(1500, 1), GetRewardFormat(999_999, 0),
            GetRewardFormat(2.5e6, 0), GetRewardFormat(999, 0), GetRewardFormat(3e12, 2)];
        CultureInfo.CurrentCulture = machine;

        // The unit is chosen before rounding: 999,999 is 999.999 thousand and becomes 1000K, not
        // 1M. With no decimals 2.5 goes down to 2, and 3T shows that trailing zeros are dropped.
        Assert.Equal(["1.99", "09", "10", "1.5K", "1000K", "2M", "999", "3T"], texts);
    }

    /// <summary>
    /// Rank 0 earns the same as rank 3. The pairs 10 and 11, and 1000 and 1001, lie on either side
    /// of a step in the reward.
    /// </summary>
    [Fact]
    public void A_better_rank_earns_more() =>
        Assert.Equal([3000, 10000, 5000, 3000, 1500, 1000, 50, 0], new[] { 0, 1, 2, 3, 10, 11, 1000, 1001 }.Select(GetRewardCoin));

    /// <summary>
    /// Hours are neither padded nor wrapped at 24: 90061 seconds are 25 hours, 1 minute and 1
    /// second.
    /// </summary>
    [Fact]
    public void A_countdown_goes_on_past_a_day() =>
        Assert.Equal(["0:00:59", "0:01:00", "0:59:59", "25:01:01"], new long[] { 59, 60, 3599, 90061 }.Select(GetTimeFormat));

    [Fact]
    public void Dates_are_local_with_the_offset_in_force_at_the_time()
    {
        // Berlin is two hours ahead of UTC in summer, so 22:30 on 30 June is already 00:30 on 1
        // July there. In January it is one hour ahead.
        var summerNight = new BerlinCalendar { Now = new(2026, 6, 30, 22, 30, 0, TimeSpan.Zero) };
        using var world = new TestWorld(platform => platform with { Calendar = summerNight });

        Assert.Equal("2026-07-01 00:30:00", ConvertLongToDateTime(GetDateTimeNow()));
        Assert.Equal("2026-01-31 23:30:00", ConvertLongToDateTime(Unix("2026-01-31T22:30Z")));
        // Only an hour apart, but local midnight lies between them: 23:30 on 31 January and 00:30
        // on 1 February.
        Assert.Equal(1, GetDaysDifference(Unix("2026-01-31T22:30Z"), Unix("2026-01-31T23:30Z")));
        Assert.Equal(-365, GetDaysDifference(Unix("2026-03-01T12:00Z"), Unix("2025-03-01T12:00Z")));
        // The second text is the UTC time of this very moment, yet yesterday by the local date.
        // Null counts as not today, while a date without a time throws, as checked below.
        Assert.Equal([true, false, false], new[] { "2026-07-01-23:59:59", "2026-06-30-22:30:00", null }.Select(IsToday));
        Assert.Equal([true, false, false], new[] { "2026-07-31-00:00:00", "2025-07-01-00:00:00", "" }.Select(IsToMonth));
        Assert.Throws<FormatException>(() => IsToday("2026-07-01"));

        static long Unix(string time) => DateTimeOffset.Parse(time, CultureInfo.InvariantCulture).ToUnixTimeSeconds();
    }

    [Theory]
    [InlineData(2, 2, 0, 2, 2, 0, 1, 1, 1)]
    [InlineData(1, 1, 4, 0, 5, -1, -1, 2, 2)]
    [InlineData(2, 2, 2, 2, 3, 0, 1, 2, 2)]
    [InlineData(3, 3, 0.1f, -7, 0.1f, 9, 1, 0.1f, 0.1f)]
    [InlineData(1, 0, 0, 1, 1, 1, 0, -9, -9)]
    [InlineData(0, 0, 0, 1, 1, 5, 0, -9, -9)]
    public void A_segment_from_the_origin_crosses_another(
        float bx, float by, float cx, float cy, float dx, float dy, int result, float x, float y)
    {
        // The starting value is a mark: result 0, for parallel segments or one without length,
        // leaves it alone. Result -1 still writes the point where the extended lines meet: y = x
        // and x + y = 4 give (2, 2), beyond both segments.
        var crossing = new Vector2(-9);

        Assert.Equal(result, GetIntersection(Vector2.Zero, new(bx, by), new(cx, cy), new(dx, dy), ref crossing));
        Assert.Equal(new(x, y), crossing);
    }

    [Fact]
    public void Polygons_hold_points_and_cross_at_their_outlines()
    {
        Assert.Equal([false, true, false], new[] { -0.5f, 0.5f, 1.5f }.Select(x => IsPointInPolygon(new(x, 0.5f), square)));
        Assert.True(GetRectLineIntersect(square, [new(-1, 0.4f), new(0.5f, 0.5f), new(-1, 0.6f)]));
        // The smaller square spans 0.25 to 0.75 and lies wholly inside. Since only outlines count,
        // that is no intersection.
        Assert.False(GetRectLineIntersect(square, [.. square.Select(corner => corner / 2 + new Vector2(0.25f))]));
    }

    [Fact]
    public void Texts_are_filtered_and_checked()
    {
        // With no digit to keep, RemoveNotNumber gives "0" and not an empty text.
        Assert.Equal(("ab", "12", "0"), (RemoveNumber("a1b2"), RemoveNotNumber("a1b2"), RemoveNotNumber("abc")));
        Assert.Equal(["12", "3"], GetPathPoint("a12b3", @"\d+")!);
        Assert.Null(GetPathPoint(" ", " "));
        Assert.Equal(["a", "b"], GetStringSplit(",a;;b", [',', ';']));
        Assert.Equal([true, false, false, false], new[] { "a.b@example.org", "x a@example.org", "a@b", null }.Select(CheckEmail));
        // The name ending in a line break matters because a pattern closed with $ would let it
        // through.
        Assert.Equal([true, false, false, false], new[] { "赞杜2b", "a b", "ab\n", "" }.Select(CheckNickName));
    }

    [Fact]
    public void A_shuffle_can_give_every_order_and_leaves_the_list_alone()
    {
        using var world = new TestWorld();
        List<char> letters = [.. "abc"];

        // Three letters have six orders. With even odds, a hundred shuffles miss one of them less
        // than once in ten million runs.
        var orders = Enumerable.Range(0, 100).Select(_ => string.Concat(RandomSortList(letters))).Distinct().Order();

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders);
        Assert.Equal("abc", string.Concat(letters));
    }

    [Fact]
    public void A_long_text_is_cut_to_its_room()
    {
        using var world = new TestWorld();
        var text = new Node("text").Add(new Text { Value = "Zandu Tales" });

        Assert.Equal("Zandu Tales", StringEllipsis(text, GetTextLeng(text), "…"));
        Assert.Equal("Zandu…", StringEllipsis(text, GetTextLeng(text, "Zandu") + GetTextLeng(text, "…"), "…"));
        Assert.Equal("Zandu", StringEllipsis(text, GetTextLeng(text, "Zandu"), ""));
        // One unit too little room costs the whole last letter.
        Assert.Equal("Zand", StripLength(text, GetTextLeng(text, "Zandu") - 1));
    }

    [Fact]
    public void A_character_is_found_where_it_is_drawn()
    {
        using var world = new TestWorld();
        var text = new Node("text") { LocalPosition = new(100, 200) }.Add(new Text { Value = "o\nHIH" });
        // Two lines are centred on the node, so the middle of the second is half a line height
        // below it.
        var below = new Vector2(100, 200 - text.FontSize * text.LineSpacing / 2);

        Assert.InRange(Vector2.Distance(below, GetPosAtText(null, text, 4)), 0, 1);
        Assert.InRange(Vector2.Distance(below, GetPosAtText(null, text, "HIH")), 0, 1);
        // A number past the fifth character, or a text that is not there, falls back to the node's
        // own position.
        Assert.All([GetPosAtText(null, text, 6), GetPosAtText(null, text, "x")], at => Assert.Equal(new(100, 200), at));
    }
}
