/*
 * Checks the ScrollView that shows many items with few cells, on a list of three columns and a
 * ring of seven items from the VirtualList sample. Cells are named after the item they show, so
 * InView can turn the visible ones into item numbers. The tests scroll by wheel, drag, scrollbar
 * or ScrollTo, wait for the movement to end, and compare those numbers or the position of the
 * content.
 */
namespace Zandu.Tests;

public sealed class VirtualListTests : IDisposable
{
    private readonly TestWorld run = Sample.Open("VirtualList");

    private ScrollView List => run.Find("list").Get<ScrollView>();
    private ScrollView Ring => run.Find("ring").Get<ScrollView>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Ten_thousand_items_are_shown_by_a_few_cells_of_which_only_the_recycled_are_filled_again()
    {
        // The nodes are copied before scrolling, so the later comparison shows that none was
        // added, removed or reordered.
        var cells = List.content!.Children.ToList();
        var filled = new List<int>();
        List.onItemRender += (index, _) => filled.Add(index);

        run.World.Pointer.Wheel(List.Node.Position, new(0, -4));
        run.Step();

        Assert.Equal(1 + 3 * 6, cells.Count);
        Assert.Equal(cells, List.content.Children);
        // Two lines left at the top, and their six cells now show items 18 to 23; the other twelve
        // are not rendered again.
        Assert.Equal([18, 19, 20, 21, 22, 23], filled);
        Assert.Equal(Enumerable.Range(6, 15), InView(List));
        // The label counts from one, so item 18 reads 19.
        Assert.Equal("19", List.content.Find<Text>("18/number").Value);
    }

    /// <summary>
    /// Items go three to a line: 7001 is in the line that starts at 2333 * 3 = 6999. Item 9999 is
    /// alone in the last line, which cannot rise to the top, so the view stops with 9990 first. A
    /// negative index counts as 0.
    /// </summary>
    [Theory]
    [InlineData(7, 6)]
    [InlineData(7001, 6999)]
    [InlineData(9999, 9990)]
    [InlineData(-5, 0)]
    public void It_scrolls_to_the_line_that_holds_an_item_and_back_to_the_top_without_going_round(int index, int firstInView)
    {
        List.ScrollTo(index, 0.3f);
        run.Wait(1);
        // InView also accepts a cell that merely overlaps the edge of the viewport, so CanTap
        // picks the first one that can be reached.
        Assert.Equal(firstInView, InView(List).First(shown => run.CanTap(List.content!.Find($"{shown}"))));

        List.BackTop();
        run.Step();
        Assert.Equal(0, List.content!.AnchoredPosition.Y);
    }

    [Fact]
    public void The_scrollbar_moves_the_list_and_gives_its_room_back_when_it_is_not_needed()
    {
        run.Drag([run.Find("thumb").Position, new(420, -950)], speed: 100);
        Assert.Contains(9999, InView(List));
        Assert.Equal(880 - 44 - 12, List.viewport!.Size.X);

        // Four items need no scrolling: the list returns from its far end, the bar hides and the
        // viewport regains the full 880.
        List.numItems = 4;
        run.Wait(3);

        Assert.Equal([0, 1, 2, 3], InView(List));
        Assert.Equal((false, 880), (run.Find("bar").IsShown, List.viewport.Size.X));
    }

    [Fact]
    public void A_ring_goes_on_before_its_first_item_snaps_to_a_cell_and_is_largest_in_the_middle()
    {
        run.Drag([new(-300, 530), new(0, 530)], speed: 6);
        run.Wait(3);

        // The drag of 300 comes to rest on a whole number of cells, 2 * 216. Item 0 is then in the
        // middle, with 5 and 6 before it.
        Assert.Equal(432, Ring.content!.AnchoredPosition.X);
        Assert.Equal([5, 6, 0, 1, 2], InView(Ring));
        Assert.Equal(1, Ring.content.Find("0").Scale.X, 0.001f);
        Assert.InRange(Ring.content.Find("2").Scale.X, 0.65f, 0.8f);
    }

    /// <summary>
    /// Of seven items, 3 is three cells ahead but four back, and 6 is one back but six ahead. Going
    /// ahead moves the content to the left, hence the minus.
    /// </summary>
    [Theory]
    [InlineData(3, -3)]
    [InlineData(6, 1)]
    public void A_ring_goes_the_short_way_round(int index, int cellsMoved)
    {
        Ring.ScrollTo(index, 0.3f);
        run.Wait(1);

        Assert.Equal(216 * cellsMoved, Ring.content!.AnchoredPosition.X);
    }

    [Fact]
    public void A_snapping_list_that_is_pulled_past_its_end_comes_to_rest_there()
    {
        List.autoAttach = true;

        // The list starts at its top, so pulling down by 400 goes past that end, and the snapping
        // must not hold it there.
        run.Drag([new(0, 0), new(0, -400)]);
        run.Wait(2);

        Assert.Equal(0, List.content!.AnchoredPosition.Y, 0.01f);
        Assert.Equal(Vector2.Zero, List.velocity);
    }

    /// <summary>
    /// Zero items, zero cell size and a fixedCount of 0 are the cases that could lead to a division
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false)]
    [InlineData(0, 100, true)]
    [InlineData(9, 0, false)]
    [InlineData(9, 0, true)]
    public void No_items_or_cells_of_no_size_show_nothing_and_break_nothing(int items, int size, bool loop)
    {
        var list = run.Build($$"""
            size: 600
            ScrollView: { content: c, prefab: p, numItems: {{items}}, fixedCount: 0, loop: {{loop}}, autoAttach: true, scaleCurve: true }
            objects: [{ name: c }, { name: p, size: {{size}} }]
            """).Get<ScrollView>();
        run.Step(3);

        run.Drag([Vector2.Zero, new(0, 200)]);
        list.ScrollTo(3, 0.2f);
        run.Wait(1);

        Assert.Empty(InView(list));
        Assert.Equal(Vector2.Zero, list.content!.AnchoredPosition);
        // The length is finite only if both coordinates are, so one check covers NaN and infinity
        // on either axis.
        Assert.True(float.IsFinite(list.normalizedPosition.Length()));
    }

    /// <summary>
    /// Sorts in reading order, from the top down and then from left to right; y grows upwards,
    /// hence the minus. Hidden children are dropped before the names are parsed, so a shown child
    /// that overlaps the viewport must have a number as its name.
    /// </summary>
    private static IEnumerable<int> InView(ScrollView list) => list.content!.Children
        .Where(cell => cell.IsShown && cell.WorldRect.Overlaps(list.viewport!.WorldRect))
        .OrderBy(cell => -cell.Position.Y).ThenBy(cell => cell.Position.X).Select(cell => int.Parse(cell.Name));
}
