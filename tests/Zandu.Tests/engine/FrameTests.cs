/*
 * Pins the order in which a frame calls components, pointer, routines and tweens. Probes write the
 * name of each callback into a list, usually the shared calls field, while the TestWorld in run is
 * stepped by hand, and the test compares that list with the expected order. Where the setup itself
 * adds entries, calls is cleared before the step under test.
 */
namespace Zandu.Tests;

public sealed class FrameTests : IDisposable
{
    private readonly TestWorld run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_component_is_created_once_and_shown_and_hidden_with_the_objects_above_it()
    {
        // Under a hidden parent the probe is not even created until the parent is shown.
        var parent = new Node("parent", active: false);
        new Node("child", parent).Add(new Probe(calls));
        run.Step(2);
        Assert.Empty(calls);

        parent.SetActive(true);
        parent.SetActive(false);
        run.Step();
        parent.SetActive(true);
        // DestroyNow works without a step. No frame ran while the probe was visible, so there is
        // no "start" in the list.
        parent.DestroyNow();

        Assert.Equal(["create", "show", "hide", "show", "hide", "destroy"], calls);
    }

    [Fact]
    public void A_frame_keeps_its_order()
    {
        // The first frame is too short for a physics step: 1/60 s is less than 1/50 s. This one is
        // spent so that the frame under test has one.
        run.Step();
        var node = run.Build("{ size: 100, Block: { takesPointer: true } }");
        var probe = node.Add(new Probe(calls));
        node.After(0, () => calls.Add("tween"));
        probe.StartRoutine(Ticks(Wait.Frame));
        run.World.Pointer.Down(Vector2.Zero);
        // Destroy only marks the node; it still takes part in the whole next frame and is hidden
        // and destroyed at its end.
        node.Destroy();
        calls.Clear();

        run.Step();

        Assert.Equal(["start", "physics", "down", "update", "tick", "tween", "late", "hide", "destroy"], calls);
    }

    [Fact]
    public void What_is_made_in_mid_frame_takes_no_step_before_its_start()
    {
        var maker = new Node("maker");
        // The outer probe adds the inner one at its first physics step, in frame 2, and the count
        // keeps it from adding more. The inner one is created and shown there, but its start,
        // physics, update and late all wait for frame 3.
        maker.Add(new Probe([]) { During = call => _ = call == "physics" && calls.Count == 0 ? maker.Add(new Probe(calls)) : null });

        run.Step(3);

        Assert.Equal(["create", "show", "start", "physics", "update", "late"], calls);
    }

    [Fact]
    public void A_second_has_sixty_frames_and_fifty_physics_steps()
    {
        new Node("probe").Add(new Probe(calls));

        run.Wait(1);

        Assert.Equal((60, 50), (calls.Count(call => call == "update"), calls.Count(call => call == "physics")));
    }

    [Theory]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("late")]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on(string failing)
    {
        // The failing probe is made first, so the good one's full list shows that the frame went
        // on after the exception.
        new Node("bad").Add(new Probe([]) { During = call => _ = call == failing ? throw new InvalidOperationException("oops") : 0 });
        new Node("good").Add(new Probe(calls));

        run.Step();

        Assert.Equal(["create", "show", "start", "update", "late"], calls);
        var error = Assert.Single(run.TakeErrors());
        Assert.Contains("oops", error.Message);
        Assert.Contains(nameof(Probe), error.Stack);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_then_keeps_time()
    {
        new Node("owner").Add(new Probe([])).StartRoutine(Ticks(Wait.Seconds(0.1f)));
        Assert.Single(calls);

        // 0.1 s is six frames: 59 frames allow nine more ticks after the first, which makes ten,
        // and the 60th brings the eleventh.
        run.Step(59);
        Assert.Equal(10, calls.Count);
        run.Step();
        Assert.Equal(11, calls.Count);
    }

    [Fact]
    public void Routines_stop_by_name_and_for_good_when_their_object_is_hidden()
    {
        var owner = new Node("owner").Add(new Probe([]));
        var (blink, walk) = (owner.StartRoutine(Ticks(Wait.Frame), "blink"), owner.StartRoutine(Ticks(Wait.Frame), "walk"));

        owner.StopRoutine("blink");
        Assert.Equal((false, true), (blink.IsRunning, walk.IsRunning));

        // Hiding ends the remaining routine, and showing the node again must not revive it.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        calls.Clear();
        run.Step(3);
        Assert.Empty(calls);
    }

    private IEnumerable<Wait> Ticks(Wait between)
    {
        // Endless by design: the routine stops only when its owner stops it, is hidden or is
        // destroyed.
        while (true)
        {
            calls.Add("tick");
            yield return between;
        }
    }
}
