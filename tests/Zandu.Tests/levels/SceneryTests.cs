/*
 * Runs the moving scenery by itself, on one image in a bare test world with no level around it.
 * The constructor builds a new actor at (100, 50) with alpha 0 for each test case, and Dispose
 * ends the world. A test starts one routine, moves the world's time on by seconds or by frames,
 * and reads the actor's pose, sprite or alpha. Timetables are read through EachHalfSecond, which
 * samples between the changes and not on them.
 */
namespace Zandu.Tests;

public sealed class SceneryTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Image actor;

    public SceneryTests() => actor = world.Build("{ name: actor, at: [100, 50], Image: { alpha: 0 } }").Get<Image>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// One round is 2 out, 0.5 turn, 2 home, 0.5 turn: 5 seconds. At 2.5 the actor is still at 400
    /// but has turned, at 4.5 it is home, and at 5 it faces outward again. 52.5 is ten rounds and
    /// 2.5 seconds, so it must match the second row.
    /// </summary>
    [Theory]
    [InlineData(2, 400, 0.8f)]
    [InlineData(2.5f, 400, -0.8f)]
    [InlineData(4.5f, 100, -0.8f)]
    [InlineData(5, 100, 0.8f)]
    [InlineData(52.5f, 400, -0.8f)]
    public void A_patrol_walks_out_turns_walks_home_and_turns_again(float after, float x, float scale)
    {
        actor.Node.Scale = new(0.8f);
        Patrols.Start(actor, to: new(400, 50), leg: 2, turn: 0.5f, homeScale: 0.8f);

        world.Wait(after);

        Assert.Equal(x, actor.Node.Position.X, tolerance: 0.1);
        Assert.Equal(scale, actor.Node.Scale.X, tolerance: 0.01);
    }

    /// <summary>
    /// With the same 5-second round, 1 is on the way out, 2.2 in the far turn and 3.5 on the way
    /// home. The 7 seconds waited afterwards are longer than a round, so a surviving tween would
    /// show.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2.2f)]
    [InlineData(3.5f)]
    public void A_halted_patrol_stays_as_it_is_on_a_leg_or_in_a_turn(float haltedAt)
    {
        Patrols.Start(actor, to: new(400, 50), leg: 2, turn: 0.5f);
        world.Wait(haltedAt);
        var pose = actor.Node.LocalMatrix;

        actor.Node.KillTweens();
        world.Wait(7);

        Assert.Equal(pose, actor.Node.LocalMatrix);
    }

    [Fact]
    public void A_bouncing_actor_turns_at_its_bounds_and_waits_while_something_is_touched()
    {
        Bounce.Start(actor, left: 90, right: 120);

        // The actor goes left first, one unit a step: 10 steps to 90, then 5 back to 95. The scale
        // is -1 while it walks right.
        world.Step(15);
        Assert.Equal((95, -1), (actor.Node.Position.X, actor.Node.Scale.X));

        ZanduDate.isDogFailGame = true;
        world.Step(30);
        Assert.Equal(95, actor.Node.Position.X);

        // Clearing the static flag lets the walk go on: 25 steps to 120, a turn, and 2 steps back
        // to 118.
        ZanduDate.instance.Refre();
        world.Step(27);
        Assert.Equal((118, 1), (actor.Node.Position.X, actor.Node.Scale.X));
    }

    [Fact]
    public void A_car_that_has_left_on_one_side_comes_in_again_on_the_other()
    {
        Traffic.Start(actor);

        // At ten units a step, 118 steps lead from 100 to -1080, and two more bring the car in
        // from the right at 990.
        world.Step(118);
        Assert.Equal(new(-1080, 50), actor.Node.Position);

        world.Step(2);
        Assert.Equal(new(990, 50), actor.Node.Position);
    }

    /// <summary>
    /// The value of first counts from one, like the marks. The dash is the actor's own empty
    /// picture, which stays for the first half second.
    /// </summary>
    [Theory]
    [InlineData(2, "- 2 3 1 2")]
    [InlineData(1, "- 1 2 3 1")]
    public void A_frame_cycle_keeps_the_first_picture_for_one_interval_and_then_goes_round(int first, string expected)
    {
        var frames = Frames();
        actor.StartRoutine(FrameCycles.Endless([actor], frames, every: 0.5f, first));

        Assert.Equal(expected, EachHalfSecond(5, () => FrameShown(frames)));
    }

    [Fact]
    public void A_single_pass_holds_its_last_frame_until_it_is_played_again()
    {
        var frames = Frames();
        var pass = FrameCycles.Once(actor, frames, every: 0.5f);
        Assert.Equal("- 1 2 3 3 3", EachHalfSecond(6, () => FrameShown(frames)));

        // Restarting does not jump to frame 1: the held frame 3 stays for one more interval.
        pass.Restart();

        Assert.Equal("3 1 2", EachHalfSecond(3, () => FrameShown(frames)));
    }

    // One mark for each half second of two rounds: # is cover.
    [Theory]
    [InlineData("drifting", 0, "########....########....")]
    [InlineData("held", 0, ".....#####.....#####")]
    [InlineData("cloud", 0, "############....############....")]
    [InlineData("cloud", 1, "####....############....########")]
    public void Fog_covers_by_its_timetable(string kind, float startAlpha, string expected)
    {
        // The starting alpha matters to the cloud: from 0 it covers for 6 seconds and clears for
        // 2, while from 1 it joins that round for its last 2 covered seconds.
        actor.Alpha = startAlpha;
        var fog = kind switch
        {
            "drifting" => FogCycle.Drifting(actor, fadeIn: 2, fadeOut: 2, clear: 2),
            "held" => FogCycle.Held(actor, wait: 2, fadeIn: 0.5f, hold: 2, fadeOut: 0.5f),
            _ => FogCycle.Cloud(actor, step: 2),
        };

        // Held fog counts as cover while it holds and thins but not while it comes in: 2 + 0.5
        // seconds make five dots, then 2 + 0.5 make five marks.
        Assert.Equal(expected, EachHalfSecond(expected.Length, () => fog.IsUp ? "#" : ".").Replace(" ", ""));
    }

    [Fact]
    public void Fog_that_is_frozen_as_it_thins_goes_on_covering()
    {
        var fog = FogCycle.Held(actor, wait: 2, fadeIn: 0.5f, hold: 2, fadeOut: 0.5f);
        // The fade-out runs from 4.5 to 5 seconds, so 4.7 falls inside it.
        world.Wait(4.7f);

        fog.Freeze();
        world.Wait(1);

        Assert.True(fog.IsUp);
        Assert.InRange(actor.Alpha, 0.1f, 0.9f);
    }

    [Fact]
    public void A_hint_blinks_until_it_is_closed_however_often_it_was_asked_for()
    {
        var blink = new HintBlink(actor);
        blink.Start();
        blink.Start();
        // Each half of a blink takes 0.8 seconds. A second Start must not set a second tween
        // against the first, which would spoil these values.
        foreach (var alpha in new[] { 1, 0, 1 })
        {
            world.Wait(0.8f);
            Assert.Equal(alpha, actor.Alpha, tolerance: 0.01);
        }

        blink.Stop();
        world.Wait(0.8f);

        Assert.False(actor.IsShown);
        Assert.Equal(1, actor.Alpha, tolerance: 0.01);
    }

    [Fact]
    public void Scenery_allocates_nothing_from_its_second_round_on()
    {
        Patrols.Start(actor, to: new(400, 50), leg: 2, turn: 0);
        FogCycle.Drifting(actor, fadeIn: 2, fadeOut: 2, clear: 2);
        NoteBlink.Start(actor, actor, actor);
        Traffic.Start(actor);
        actor.StartRoutine(FrameCycles.Endless([actor], Frames(), every: 0.1f, first: 1));
        // Seven seconds take the patrol (4 seconds a round) and the fog (6) past their first
        // round, where setup may still allocate.
        world.Wait(7);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Wait(13);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Sprite?[] Frames() => [Art.Sprite("hero/sly"), Art.Sprite("hero/joy"), Art.Sprite("hero/sad")];

    /// <summary>
    /// Marks count from one, and a sprite that is not among the frames would read as 0.
    /// </summary>
    private string FrameShown(Sprite?[] frames) => actor.Sprite is null ? "-" : $"{Array.IndexOf(frames, actor.Sprite) + 1}";

    /// <summary>What is seen in the middle of each of the next half seconds.</summary>
    private string EachHalfSecond(int count, Func<string> look) => string.Join(' ', Enumerable.Range(0, count).Select(_ =>
    {
        world.Wait(0.25f);
        var seen = look();
        world.Wait(0.25f);
        return seen;
    }));
}
