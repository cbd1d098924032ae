/*
 * Drives an arm with a simulated finger through a scene with a crate, some loot and a guard, and
 * checks where the hand ends up, which bends the arm keeps and which game flags are set. The
 * constructor builds the scene and connects the drag surface to the arm, so pointer input travels
 * from the world through the surface to LineColliderPoint. Most tests then call Lead and read the
 * hand, the bends or ZanduDate.
 */
namespace Zandu.Tests;

public sealed class ArmTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly LineColliderPoint arm;

    // The shoulder is at (-400, -300). A crate stands between it and the loot, and a guard beyond the crate's foot.
    public ArmTests()
    {
        var scene = world.Build("""
            anchor: fill
            objects:
              - { like: Prefabs/Parts/Level/Surface }
              - { name: crate, tag: Point, PolygonCollider: { points: [[-50, -50], [50, -50], [50, 50], [-50, 50]] } }
              - { name: loot, tag: GameWin, at: [400, -100], CapsuleCollider: { size: [60, 100] } }
              - { name: guard, tag: GameEnd, at: [200, -400], BoxCollider: { size: [100, 400] } }
              - { like: Prefabs/Parts/Level/Arm, with: { shoulder: [-400, -300], hand: [-400, -200] } }
              - { name: hand, at: [-400, -200], objects: [{ name: glove }] }
            """);
        arm = scene.Find<LineColliderPoint>("line");
        var surface = scene.Find<ItemDrags>("itemDrags");
        // Without these two callbacks the surface would have nothing to pass the finger's press
        // and movement on to.
        surface.SetPointerDown(arm.DragStart);
        surface.SetDrag(arm.DragMove);
        world.Step();
    }

    /// <summary>
    /// The list runs from the shoulder to the hand, so dropping both ends leaves the corners in
    /// between. With a single point left it is empty.
    /// </summary>
    private Vector2[] Bends => [.. arm.linePosList.Skip(1).SkipLast(1)];

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_hand_creeps_to_the_finger_and_stops_at_a_corner_or_the_edge_of_play()
    {
        world.World.Pointer.Down(new(-400, -100));
        world.Step(6);
        // The hand covers 90 units in six steps, 15 a step, and so has not yet reached the finger
        // at -100.
        Assert.Equal(new(-400, -110), arm.hand.Position);

        world.World.Pointer.Move(new(-400, 900));
        world.Wait(2);
        Assert.Equal(new(-400, 640), arm.hand.Position);

        world.World.Pointer.Move(new(1, 1));
        world.Wait(2);
        // The finger is now inside the crate, whose top is at y 50. The hand must rest on that
        // side or at most about one step above it.
        Assert.InRange(arm.hand.Position.Y, 50, 66);
    }

    [Fact]
    public void The_arm_bends_at_a_corners_own_vertices_and_comes_off_when_led_back()
    {
        Lead(new(-200, 200), new(200, 200), new(200, -50));
        Assert.Equal([new(-50, 50), new(50, 50)], Bends);

        Lead(new(200, 200), new(-200, 200));
        Assert.Empty(Bends);
    }

    /// <summary>
    /// The angle is taken at the shoulder, from which the bend at (-50, 50) lies at 45 degrees. A
    /// hand at (150, 280) lies at about 46.5 and keeps the bend; at (150, 330) it lies at about
    /// 48.9, beyond the three degrees, and the bend goes.
    /// </summary>
    [Theory]
    [InlineData(-300, -195, 0)] // back alongside the arm, a hair to its far side
    [InlineData(150, 280, 1)] // ahead of the bend, 1.5 degrees to the far side
    [InlineData(150, 330, 0)] // ahead of the bend, 4 degrees to the far side
    public void A_bend_is_released_at_three_degrees_or_at_any_angle_behind_it(float x, float y, int bends)
    {
        Lead(new(-200, 200), new(100, 150));
        Assert.Single(Bends);

        // A straight way back from (100, 150) would run into the crate's top, so the hand is first
        // led closely round the corner.
        Lead(x < 0 ? [new(-30, 62), new(-58, 46), new(x, y)] : [new(x, y)]);

        Assert.Equal(bends, Bends.Length);
    }

    [Fact]
    public void The_loot_comes_home_round_the_bends_and_nothing_counts_on_the_way()
    {
        Lead(new(-200, 200), new(300, 200), new(400, -60));
        // The guard now stands across the arm's first stretch, between the shoulder and the bend,
        // so the returning arm and loot have to pass it without the failure flag being set.
        world.Find("guard").Position = new(-200, -100);
        world.Wait(1);

        Assert.Equal(new(-400, -300), world.Find("loot").Position);
        Assert.Single(arm.linePosList);
        Assert.False(ZanduDate.isReadyFailGame);
    }

    [Fact]
    public void A_winning_item_pulls_the_arm_back_although_there_is_no_loot_to_carry()
    {
        world.Find("loot").Tag = Tags.ItemWin;

        Lead(new(-200, 200), new(300, 200), new(400, -60));
        world.Wait(1);

        Assert.True(ZanduDate.isItemWinGame);
        Assert.Single(arm.linePosList);
    }

    [Fact]
    public void A_reset_under_a_finger_that_is_still_down_waits_for_a_new_press()
    {
        world.Drag([arm.hand.Position, new(-200, 200), new(300, 200), new(400, 100)], release: false);

        arm.InitPos();
        // The straight way to this point crosses the guard, so a hand that still followed the
        // finger would leave its place and could set the failure flag.
        world.World.Pointer.Move(new(400, -500));
        world.Wait(2);

        Assert.Equal(new(-400, -200), arm.hand.Position);
        Assert.False(ZanduDate.isReadyFailGame);
    }

    [Fact]
    public void A_hand_that_is_home_does_not_fly_off_to_a_finger_that_is_still_down()
    {
        world.Find("loot").Tag = Tags.ItemWin;

        world.Drag([arm.hand.Position, new(-200, 200), new(300, 200), new(400, -60)], release: false);
        world.Wait(2);

        Assert.Equal(new(-400, -300), arm.hand.Position);
    }

    [Fact]
    public void A_tap_while_the_arm_is_frozen_is_not_taken_up_by_a_later_press_on_a_button()
    {
        // The block takes the second press for itself, so the surface gets no new one. Any
        // movement of the hand would have to come from the earlier tap.
        world.Build("{ at: [300, 800], size: [100, 100], Block: { takesPointer: true } }");
        arm.isMove = false;
        world.Tap(new Vector2(-400, 300));
        arm.isMove = true;

        world.Tap(new Vector2(300, 800));

        Assert.Equal(new(-400, -200), arm.hand.Position);
    }

    /// <summary>
    /// The drag starts at the hand's present position, so calls can follow one another without a
    /// jump.
    /// </summary>
    private void Lead(params Vector2[] points) => world.Drag([arm.hand.Position, .. points]);
}
