/*
 * Checks how a ScrollArea moves its content by drag, fling and wheel, and where the content comes
 * to rest. Build makes a view of 400 over content 2000 high that hangs from the top, so Scrolled
 * runs from 0 at the top to 1600 at the bottom. Negative values mean that the content is pulled
 * down past its top.
 */
namespace Zandu.Tests;

public sealed class ScrollAreaTests : IDisposable
{
    private readonly TestWorld run = new();

    private float Scrolled => run.Find("content").AnchoredPosition.Y;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(MovementType.Elastic, -141.9f, 0)]
    [InlineData(MovementType.Clamped, 0, 0)]
    [InlineData(MovementType.Unrestricted, -400, -400)]
    public void Pulled_past_its_end_it_gives_as_its_kind_allows(MovementType movement, float held, float settled)
    {
        Build($"movementType: {movement}, inertia: false");

        // The first 20 only start the drag, and the remaining 400 count. The elastic kind gives
        // way by 400 * (1 - 1 / 1.55) = 141.9 and springs back after release; inertia is off so
        // that nothing coasts.
        run.Drag([new(0, 190), new(0, 170), new(0, -230)], speed: 20, release: false);
        Assert.Equal(held, Scrolled, 0.1f);

        run.World.Pointer.Up(new(0, -230));
        run.Wait(1);
        Assert.Equal(settled, Scrolled, 0.01f);
    }

    [Fact]
    public void A_fling_coasts_to_a_stop_and_a_press_catches_it()
    {
        var area = Build("");

        run.Drag([new(0, -150), new(0, 150)]);
        var letGoAt = Scrolled;
        run.Wait(4);
        Assert.InRange(Scrolled - letGoAt, 350, 450);
        Assert.Equal(Vector2.Zero, area.Velocity);

        run.Drag([new(0, -150), new(0, 150)]);
        // The tap comes while the second fling is still coasting and must stop it at once.
        run.Tap(Vector2.Zero);
        Assert.Equal(Vector2.Zero, area.Velocity);
    }

    [Fact]
    public void The_wheel_scrolls_along_the_axis_whichever_way_it_is_turned()
    {
        var area = Build("movementType: Clamped, scrollSensitivity: 100");

        run.World.Pointer.Wheel(Vector2.Zero, new(0, -3));
        // The larger part of the turn decides, so the sideways 1 adds 100 to the 300 from before.
        // The normalized position is 1 at the top: 1 - 400 / 1600 = 0.75.
        run.World.Pointer.Wheel(Vector2.Zero, new(1, 0.2f));
        run.Step();
        Assert.Equal((new Vector2(0, 400), 0.75f), (area.Content!.AnchoredPosition, area.NormalizedPosition.Y));

        run.World.Pointer.Wheel(Vector2.Zero, new(0, -99));
        run.Step();
        Assert.Equal(1600, Scrolled);
    }

    [Fact]
    public void Content_that_is_shorter_than_the_view_rests_at_the_top_even_in_a_dialog_that_is_popping_in()
    {
        // Content of 100 in a view of 400 has no room to scroll, so the offset of 80 must go back
        // to 0. At a scale of zero the area has no extent on screen, and the way back must not
        // depend on that.
        var area = Build("");
        (area.Content!.Size, area.Content.AnchoredPosition, area.Node.Scale) = (new(100), new(0, 80), Vector2.Zero);

        run.Wait(1);

        Assert.Equal(0, Scrolled, 0.01f);
    }

    private ScrollArea Build(string settings) => run.Build($$"""
        size: 400
        ScrollArea: { content: content, {{settings}} }
        objects: [{ name: content, anchor: top, pivot: [0.5, 1], size: [400, 2000] }]
        """).Get<ScrollArea>();
}
