/*
 * Checks tweens, timers and sequences on a bare node by letting TestWorld's clock run and reading
 * the node's pose or a count of completions. The node is not placed in the scene, and each test
 * gets a fresh one. Expected values follow from linear time at 60 frames a second.
 */
namespace Zandu.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld run = new();
    private readonly Node node = new("mover");
    private int completions;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_tween_starts_from_where_its_object_stands_after_the_delay_and_goes_on_while_it_is_hidden()
    {
        node.MoveLocalXTo(300, 1).WithDelay(0.5f).WithEase(Ease.Linear).OnComplete(() => completions++);
        // Set after the tween is made but within its delay, so 100 is the start. One second in,
        // half of the move is done: 200. The y of 7 must survive, as only x is tweened.
        node.LocalPosition = new(100, 7);
        node.SetActive(false);

        run.Wait(1);
        Assert.Equal(200, node.LocalPosition.X, 0.1f);
        run.Wait(2);
        Assert.Equal((new Vector2(300, 7), 1), (node.LocalPosition, completions));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tweens_timers_and_sequences_end_silently_with_their_owner(bool destroyed)
    {
        node.ScaleTo(2, 1).OnComplete(() => completions++);
        node.DoDelay(1).OnComplete(() => completions++);
        node.Sequence().Append(node.RotateTo(90, 1)).AppendCallback(() => completions++);
        run.Wait(0.5f);
        var pose = node.LocalMatrix;

        if (destroyed)
            node.DestroyNow();
        else
            node.KillTweens();
        // Long enough for all three to have finished, had they gone on.
        run.Wait(1);

        Assert.Equal((pose, 0), (node.LocalMatrix, completions));
    }

    [Fact]
    public void A_looped_sequence_plays_its_steps_in_order_on_every_pass()
    {
        var seen = new List<(long Frame, float X, float Scale)>();
        node.Sequence().Append(node.MoveLocalXTo(100, 0.5f)).Join(node.ScaleTo(2, 0.25f)).AppendCallback(Note)
            .AppendPause(0.25f).Append(node.MoveLocalXTo(0, 0.25f)).AppendCallback(Note).Looped(2);

        run.Wait(3);

        // The move ends at 0.5 s, frame 30; a pause and the move back, 0.25 s each, end at frame
        // 60. The second pass adds 60. Scale stays at 2 because no step brings it back.
        Assert.Equal([(30, 100, 2), (60, 0, 2), (90, 100, 2), (120, 0, 2)], seen);

        void Note() => seen.Add((Time.Frame, MathF.Round(node.LocalPosition.X), node.Scale.X));
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.Apply(0), 0.002f);
        Assert.Equal(1, ease.Apply(1), 0.002f);
        // Neighbouring points a thousandth apart may differ by 0.06, which leaves room for steep
        // curves but not for a jump.
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.06f));
    });

    /// <summary>
    /// The cast goes by number, so renumbering the members of Ease fails here even when each curve
    /// is still right.
    /// </summary>
    [Theory]
    [InlineData(5, 0.0625f)]
    [InlineData(6, 0.4375f)]
    [InlineData(10, 0.0625f)]
    [InlineData(30, 0.4727f)]
    public void Eases_keep_their_stored_numbers(int code, float atAQuarter) => Assert.Equal(atAQuarter, ((Ease)code).Apply(0.25f), 0.001f);
}
