/*
 * Checks the masks that leave a hole in a dark or coloured cover: HollowOutMask, the soft hole of
 * the Torch sample, and ImageWithHole. Taps and drags move a hole, then pixel colours and CanTap
 * show what it lets through. The last test skips drawing and reads the computed geometry.
 */
namespace Zandu.Tests;

public class MaskTests
{
    [Fact]
    public void Only_what_is_in_the_hole_can_be_tapped_and_the_hole_follows_it()
    {
        using var run = Sample.Open("Spotlight");
        var (mask, gem) = (run.Find("mask").Get<HollowOutMask>(), run.Find("gem"));
        var dimmed = run.ColourAt(gem.Position);
        Assert.False(run.CanTap(gem));

        run.Tap("hero");
        run.Wait(0.4f);

        Assert.Equal((true, false), (run.CanTap(gem), run.CanTap(run.Find("hero"))));
        Assert.Equal(gem.WorldRect, mask.Hole);
        Assert.True(run.ColourAt(gem.Position).Green > 2 * dimmed.Green);

        // With its target gone the hole is empty after a step, and the mask itself takes the tap.
        gem.DestroyNow();
        run.Step();
        Assert.True(mask.Hole.IsEmpty && run.CanTap(mask));
    }

    [Fact]
    public void A_soft_hole_is_dragged_about()
    {
        using var run = Sample.Open("Torch");
        var gem = run.Find("dark").ToWorld(new(360, -130));
        var dark = run.ColourAt(gem);

        run.Drag([new(-250, -380), gem]);
        var lit = run.ColourAt(gem);
        // Hiding the cover gives the gem's bare colour, which the middle of the hole must match
        // exactly.
        run.Find("dark").SetActive(false);

        Assert.Equal(run.ColourAt(gem), lit);
        Assert.True(lit.Green > 2 * dark.Green);
    }

    [Fact]
    public void Without_a_sprite_the_frame_is_plain_colour_up_to_its_hole()
    {
        using var run = new TestWorld();
        run.Build("{ anchor: fill, ImageWithHole: { colour: '#FF0000' } }");

        // The first two points lie just inside a hole reaching 50 sideways and 100 up and down;
        // the others lie outside.
        Vector2[] points = [new(48, 98), new(-48, -98), new(52, 0), new(0, -102), new(-530, 950)];

        Assert.Equal([0, 0, 255, 255, 255], points.Select(point => (int)run.ColourAt(point).Red));
    }

    [Fact]
    public void Corners_and_borders_shrink_to_the_room_there_is()
    {
        using var run = new TestWorld();
        var frame = run.Build("{ size: 200, ImageWithHole: { radius: 999, triangleNum: 1 } }").Get<ImageWithHole>();
        var triangles = new List<Vector2>();

        frame.RoundRect(triangles);

        // Four corners with one triangle of three points each. The radius of 999 shrinks to 50,
        // half the hole's width.
        Assert.Equal(12, triangles.Count);
        Assert.Equal([new(50, 100), new(0, 100), new(50, 50)], triangles[..3].Select(point => Vector2.Round(point)));
        // Borders first scale with the rect against the frame's 200: 100 and 300 become 50 and
        // 150, and 10 becomes 20. As 50 + 150 exceeds the width of 100, both are halved to 25 and
        // 75.
        Assert.Equal(new(25, 20, 75, 20), frame.GetAdjustedBorders(new(100, 10, 300, 10), new(Vector2.Zero, new(100, 400))));
    }
}
