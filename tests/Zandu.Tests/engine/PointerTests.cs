/*
 * Checks which object gets a press by building scenes from inline templates, hanging a Probe on
 * the objects of interest and driving the world's pointer. The probes of a test write to one
 * shared list, each entry prefixed with its object's name, so the list shows both the receiver and
 * the order. Presses then strips out the lifecycle entries before the comparison.
 */
namespace Zandu.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestWorld run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("Block: { takesPointer: true }", "top")]
    [InlineData("Block: {}", "under")]
    [InlineData("Block: { takesPointer: true }, hidden: true", "under")]
    [InlineData("Block: { takesPointer: true }, scale: 0", "under")]
    [InlineData("Block: { takesPointer: true }, CanvasGroup: { blocksPointer: false }", "under")]
    [InlineData("at: [300, 0], objects: [{ at: [-300, 0], size: 50, Block: { takesPointer: true } }]", "top")]
    [InlineData("at: [300, 0], ClipArea: {}, objects: [{ at: [-300, 0], size: 50, Block: { takesPointer: true } }]", "under")]
    public void A_tap_goes_to_the_topmost_object_that_takes_it_or_to_a_handler_above_that(string top, string receiver)
    {
        Listen(run.Build("{ name: under, size: 400, Block: { takesPointer: true } }"));
        // Built second, so it lies over the other. In the cases with a child, the child lands at x
        // = 0, outside its parent's 200 to 400, and has no probe, so its press climbs to the
        // parent.
        Listen(run.Build($"{{ name: top, size: 200, {top} }}"));

        run.Tap(Vector2.Zero);

        Assert.Equal([receiver + " down", receiver + " up", receiver + " click"], Presses());
    }

    [Fact]
    public void Letting_go_elsewhere_is_no_click()
    {
        Listen(run.Build("{ name: a, size: 200, Block: { takesPointer: true } }"));

        run.Drag([Vector2.Zero, new(300, 0)]);

        Assert.Equal(["a down", "a up"], Presses());
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_second_finger_counts_only_with_multi_touch(bool multiTouch, int presses)
    {
        Listen(run.Build("{ name: a, size: 200, Block: { takesPointer: true } }"));
        run.World.Pointer.MultiTouch = multiTouch;

        run.World.Pointer.Down(Vector2.Zero, id: 1);
        run.World.Pointer.Down(Vector2.One, id: 2);
        run.Step();

        // No finger is lifted, so this counts downs alone.
        Assert.Equal(presses, Presses().Count());
    }

    private void Listen(Node node) => node.Add(new Probe(calls, node.Name + " "));

    /// <summary>
    /// Entries read "name call", so names in these tests must contain no space.
    /// </summary>
    private IEnumerable<string> Presses() => calls.Where(call => call.Split(' ')[1] is "down" or "up" or "click");
}
