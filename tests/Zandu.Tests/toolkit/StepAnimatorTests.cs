/*
 * Checks the timed steps of UIAnimator: where they put an element, when the next step starts, and
 * what they trigger at their end. Stage builds a small scene around the given list of steps, and
 * the tests then let time pass and compare poses at chosen moments. By default the animator starts
 * by itself; a test that passes other settings has to call StartEffect. The last test plays the
 * finished StepAnimator sample instead.
 */
namespace Zandu.Tests;

public class StepAnimatorTests
{
    /// <summary>
    /// The far position changes one axis and keeps the other from the box's home at (10, 20). The
    /// Move actions keep the alpha of 0.8, while the Fade ones, Grow and Shrink go to 0. An action
    /// can also be given by number: 3 comes in from the right and 2 leaves to the left, both
    /// fading.
    /// </summary>
    [Theory]
    [InlineData("MoveInFromLeft", "MoveOutToRight", -640, 20, 640, 20, 0.8f)]
    [InlineData("MoveInFromTop", "MoveOutToBottom", 10, 1010, 10, -1010, 0.8f)]
    [InlineData("3", "2", 640, 20, -640, 20, 0)]
    [InlineData("FadeInFromBottom", "FadeOutToTop", 10, -1010, 10, 1010, 0)]
    [InlineData("FadeIn", "FadeOut", 10, 20, 10, 20, 0)]
    [InlineData("Grow", "Shrink", 10, 20, 10, 20, 0)]
    public void An_element_waits_out_of_sight_comes_in_goes_out_and_does_the_same_when_shown_again(
        string comeIn, string goOut, float fromX, float fromY, float toX, float toY, float alphaAway)
    {
        using var run = new TestWorld();
        var stage = Stage(run, $$"""
            { completeTime: 1 },
            { target: box, action: {{comeIn}}, dur: 0.5, completeTime: 1 },
            { target: box, action: {{goOut}}, dur: 0.5 }
            """);
        var box = stage.Find<Block>("box");
        var scaleAway = comeIn == "Grow" ? 0 : 1;

        for (var showing = 0; showing < 2; showing++)
        {
            // The looks fall at 0.9, 1.8 and 2.7 seconds. The box comes in from 1 to 1.5 and
            // leaves from 2 to 2.5, because completeTime counts from the start of a step, not from
            // the end of its movement.
            run.Wait(0.9f);
            Assert.Equal((new(fromX, fromY), alphaAway, scaleAway), Pose());
            run.Wait(0.9f);
            Assert.Equal((new(10, 20), 0.8f, 1), Pose());
            run.Wait(0.9f);
            Assert.Equal((new(toX, toY), alphaAway, scaleAway), Pose());
            // Hiding and showing the stage restarts the steps, so the second round must find the
            // box away from home again.
            stage.SetActive(false);
            stage.SetActive(true);
        }

        (Vector2, float, float) Pose() => (box.Node.Position, MathF.Round(box.Alpha, 2), box.Node.Scale.X);
    }

    [Fact]
    public void Steps_without_a_wait_run_side_by_side()
    {
        using var run = new TestWorld();
        var box = Stage(run, """
            { target: box, action: RotateRight, ease: Linear, dur: 1 },
            { target: box, action: Jump, ease: Linear, dur: 1, data1: 100, data2: 2.9 }
            """).Find("box");

        // At three quarters the turn has reached -270. The 2.9 counts as two jumps of half a
        // second, so this is the top of the second one: 20 + 100.
        run.Wait(0.75f);
        Assert.Equal((-270, 120), (MathF.Round(box.Rotation), MathF.Round(box.Position.Y)));
        run.Wait(1);
        Assert.Equal((-360, 20), (box.Rotation, box.Position.Y));
    }

    [Fact]
    public void Steps_end_with_their_events_and_actions_and_the_object_can_go_with_them()
    {
        using var run = new TestWorld();
        var stage = Stage(run, """
            { completeTime: 0.5, onComplete: HideTarget },
            { completeTime: 0.5, onComplete: ShowTarget, eventComplete: { target: a, call: Play } },
            { onComplete: Callback }
            """, "目标: box, destoryTime: 2");
        var (animator, calledAt) = (stage.Get<UIAnimator>(), new List<long>());
        Assert.Throws<InvalidOperationException>(animator.cb);

        animator.StartEffect(_ => calledAt.Add(Time.Frame));
        // The looks come at 0.6, 1.2 and 2 seconds, after the first step hid the box at 0.5, after
        // the second showed it and played the particles at 1, and when the stage is destroyed.
        run.Wait(0.6f);
        Assert.Equal((false, false), (stage.Find("box").IsShown, stage.Find<Particles>("a").IsPlaying));
        run.Wait(0.6f);
        Assert.Equal((true, true), (stage.Find("box").IsShown, stage.Find<Particles>("a").IsPlaying));
        run.Wait(0.8f);
        // The third step has no wait and completes as soon as it starts, at 1 second, which is
        // frame 60.
        Assert.Equal([60], calledAt);
        Assert.True(stage.IsDestroyed);
    }

    [Fact]
    public void Particles_that_share_a_fixed_seed_get_a_new_one_together_and_a_lone_one_keeps_its_own()
    {
        using var run = new TestWorld();

        // No step mentions b, but it has the same fixed seed as a and so must receive the same new
        // one. The seed of c is unshared and stays 2.
        var seeds = Stage(run, "{ ps: a }, { ps: c }").All<Particles>().Select(system => system.Seed).ToList();

        Assert.InRange(seeds[0], 120752680, 520752679);
        Assert.Equal([seeds[0], seeds[0], 2], seeds);
    }

    [Fact]
    public void The_sample_starts_over_in_mid_play_and_still_ends_with_everything_in_place()
    {
        using var run = Sample.Open("StepAnimator");
        run.Wait(2.1f);

        // The restart puts the hero outside the screen at once, before another step runs.
        run.Tap("again");
        Assert.False(run.World.Root.Rect.Contains(run.Find("hero").Position));
        run.Wait(5);

        Assert.Equal((new(-330, -580), 1), (run.Find("hero").Position, run.Find("hero").Get<Image>().Alpha));
        Assert.Equal(Vector2.One, run.Find("banner").Scale);
        // Whole turns may remain in the rotation, so only the rest after 360 has to be 0.
        Assert.Equal(0, run.Find("gem").Rotation % 360, 0.01f);
    }

    /// <summary>
    /// The steps are joined into one line because they are inserted within the single line of the
    /// animator's settings. The particles differ only in seed and in whether they play on show,
    /// which the seed and event tests rely on.
    /// </summary>
    private static Node Stage(TestWorld run, string steps, string settings = "自动播放: true") => run.Build($$"""
        anchor: fill
        UIAnimator: { {{settings}}, 动作列表: [{{steps.ReplaceLineEndings(" ")}}] }
        objects:
          - { name: box, at: [10, 20], size: [100, 50], Block: { alpha: 0.8 } }
          - { name: a, Particles: { burst: 3, playsOnShow: false, autoSeed: false, seed: 1 } }
          - { name: b, Particles: { autoSeed: false, seed: 1 } }
          - { name: c, Particles: { autoSeed: false, seed: 2 } }
        """);
}
