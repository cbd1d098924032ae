/*
 * Drags one ItemDrags node with a simulated finger and checks both of its uses: as a piece that
 * follows the finger and as a surface that stays put and relays events. Callbacks write to a
 * shared list, which shows their order as well as their arguments.
 */
namespace Zandu.Tests;

public sealed class DragRelayTests : IDisposable
{
    /// <summary>
    /// Must equal the place in the built text, as the drags begin here and InitPos is expected to
    /// return here.
    /// </summary>
    private static readonly Vector2 Start = new(100, -100);

    private readonly TestWorld world = new();
    private readonly ItemDrags relay;
    private readonly List<string> heard = [];

    public DragRelayTests()
    {
        relay = world.Build("{ at: [100, -100], size: [200, 200], Block: { takesPointer: true }, ItemDrags: {} }").Get<ItemDrags>();
        relay.SetData(7, id => heard.Add($"begin {id}"), (id, at) => heard.Add($"end {id} at {at.X} {at.Y}"), dragMoveOffsetY: 200);
        world.Step();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, -400, 500, -400, 700)]
    [InlineData(true, -50, -50, -50, 150)]
    [InlineData(true, -400, 500, -200, 300)]
    [InlineData(true, 400, -600, 100, -100)]
    public void A_piece_rides_above_the_finger_within_its_clamp_and_tells_where_it_was_dropped(
        bool isClamped, float fingerX, float fingerY, float x, float y)
    {
        // The clamp vector is one corner of the allowed area and the starting place is the other;
        // zero means no clamp. With (-200, 300), x stays within -200 to 100 and y within -100 to
        // 300, so a finger at (400, -600), raised by 200, leaves the piece at (100, -100).
        relay.SetClamp(isClamped ? new(-200, 300) : Vector2.Zero);

        world.Drag([Start, new(fingerX, fingerY)]);

        Assert.Equal(new(x, y), relay.Node.Position);
        Assert.Equal(["begin 7", $"end 7 at {x} {y}"], heard);

        relay.InitPos();
        Assert.Equal(Start, relay.Node.Position);
    }

    [Theory]
    [InlineData(0, "press True, down, press False, click, up")]
    [InlineData(15, "press True, down, begin 7, drag, press False, click, up, end 7 at 100 -100")]
    public void A_surface_stays_put_and_relays_a_tap_or_a_drag_in_order(float distance, string expected)
    {
        relay.SetPress(isDown => heard.Add($"press {isDown}"));
        relay.SetPointerDown(_ => heard.Add("down"));
        relay.SetDrag(_ => heard.Add("drag"));
        relay.SetClick(_ => heard.Add("click"));
        relay.SetPointerUp(_ => heard.Add("up"));

        // A distance of 0 is a tap and brings no begin, drag or end. At 15 it is a drag, yet the
        // click still comes, and the end reports the unmoved place.
        world.Drag([Start, Start + new Vector2(distance, 0)]);

        Assert.Equal(expected, string.Join(", ", heard));
    }
}
