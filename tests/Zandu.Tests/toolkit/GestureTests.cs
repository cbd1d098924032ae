/*
 * Checks two-finger pinching on the picture of the Pinch sample and the events that a
 * UIPointerListener passes on. The pinch tests hold finger 1 at the origin and let Spread move
 * finger 2 along the x axis, so the finger's x is the gap between them. The listener test collects
 * event names in order and compares them as one string.
 */
namespace Zandu.Tests;

public sealed class GestureTests : IDisposable
{
    private readonly TestWorld run = Sample.Open("Pinch");

    private Pointer Pointer => run.World.Pointer;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The scale follows the ratio of gaps: 500 / 200 gives 2.5, while 1400 / 200 = 7 stops at 6
    /// and 100 / 200 stops at 1. From a gap of 0 no ratio exists, so measuring begins at 100, and
    /// 300 / 100 gives 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 200, 500)]
    [InlineData(6, 200, 1400)]
    [InlineData(1, 200, 100)]
    [InlineData(3, 0, 100, 300)]
    public void A_pinch_scales_within_its_bounds_even_when_it_starts_on_one_point(float scale, params int[] distances)
    {
        Pointer.Down(Vector2.Zero, id: 1);
        Pointer.Down(new(distances[0], 0), id: 2);

        Spread(distances);

        Assert.Equal(new(scale), run.Find("picture").Scale);
    }

    [Fact]
    public void A_third_finger_ends_the_pinch_and_the_next_goes_on_from_the_scale_reached()
    {
        Pointer.Down(Vector2.Zero, id: 1);
        Pointer.Down(new(100, 0), id: 2);
        Spread(100, 200);

        Pointer.Down(Vector2.One, id: 3);
        // With three fingers down this move changes nothing. After the third lifts, 400 is the new
        // base: 2 * 600 / 400 = 3.
        Spread(400);
        Pointer.Up(Vector2.One, id: 3);
        Spread(400, 600);

        Assert.Equal(new(3), run.Find("picture").Scale);
    }

    [Theory]
    [InlineData(true, "enter down start drag up click end exit")]
    [InlineData(false, "enter down start drag up end exit")]
    public void A_listener_relays_everything_but_the_clicks_that_the_filter_drops(bool allowed, string expected)
    {
        var heard = new List<string>();
        var listener = UIPointerListener.Get(run.Find("frame"));
        (listener.onEnter, listener.onExit, listener.onDown, listener.onUp) = (Note("enter"), Note("exit"), Note("down"), Note("up"));
        (listener.onStartDrag, listener.onDrag, listener.onEndDrag) = (Note("start"), Note("drag"), Note("end"));
        listener.onClick = Note("click");
        UIPointerListener.ClickListenerHandle = _ => allowed;

        Pointer.Move(Vector2.Zero);
        run.Step();
        // The click is still expected after a drag of 15, between up and end.
        run.Drag([Vector2.Zero, new(15, 0)]);
        Pointer.Move(new(0, 900));
        run.Step(2);

        Assert.Equal(expected, string.Join(' ', heard));

        UIPointerListener.VoidDelegate Note(string name) => _ => heard.Add(name);
    }

    private void Spread(params int[] distances)
    {
        foreach (var distance in distances)
        {
            Pointer.Move(new(distance, 0), id: 2);
            run.Step();
        }
    }
}
