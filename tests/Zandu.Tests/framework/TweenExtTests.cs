/*
 * Checks the timing and maths helpers: delayed callbacks, durations as text, curved moves, Bezier
 * points and delayed removal of children. Timings are compared with Time.Frame, which starts at 0
 * in a fresh world and runs at 60 frames a second.
 */
using KorvatFW;

namespace Zandu.Tests;

public sealed class TweenExtTests : IDisposable
{
    private readonly TestWorld run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Even a delay of 0 waits for the first frame, so a caller can still attach OnComplete after
    /// DoDelay returns.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 30)]
    public void A_timer_fires_once_on_time_and_never_inside_the_call(float seconds, long frame)
    {
        var fired = new List<long>();
        new Node("owner").DoDelay(seconds).OnComplete(() => fired.Add(Time.Frame));

        run.Wait(1);

        Assert.Equal([frame], fired);
    }

    /// <summary>
    /// The sign is dropped: -125 reads as 2:05. The largest unit never wraps, so 3661 gives 61:01
    /// in minutes and 360000 gives 100 hours, whereas ToSecond keeps only the remainder below 60.
    /// </summary>
    [Theory]
    [InlineData(0, "00", "0:00", "00:00:00")]
    [InlineData(-125, "05", "2:05", "00:02:05")]
    [InlineData(3661, "01", "61:01", "01:01:01")]
    [InlineData(360000, "00", "6000:00", "100:00:00")]
    public void Durations_are_written_out(long seconds, string second, string minute, string hour) =>
        Assert.Equal((second, minute, hour), (seconds.ToSecond(), seconds.ToMinute(), seconds.ToHour()));

    [Theory]
    [InlineData(0, 200)]
    [InlineData(200, 100)]
    public void A_curved_move_passes_its_turned_midpoint_and_arrives(float startX, float midpointY)
    {
        var node = new Node("mover") { Position = new(startX, 0) };
        var path = new List<Vector2>();

        // Records the position before each step, so the arrival is missing from path and is read
        // from the node instead. Sampling once a frame can miss the exact midpoint, hence the
        // tolerance of 3.
        for (var move = node.DoBezierMove(new(startX, 400), 3, dir: true, ang: 60); move.IsRunning; run.Step())
            path.Add(node.Position);

        Assert.Equal(new(startX, 400), node.Position);
        Assert.Contains(path, point => Vector2.Distance(point, new(startX, midpointY)) < 3);
    }

    [Fact]
    public void Bezier_points_are_weighted_as_usual()
    {
        // At 0.5 the weights are 1/4, 1/2, 1/4, giving (32/4, 16/2). At 0.25 the cubic's are
        // 27/64, 27/64, 9/64, 1/64, giving x = 9 + 1 and y = 27.
        Assert.Equal(new(8, 8), Besizer.Bezier2(Vector2.Zero, new(0, 16), new(32, 0), 0.5f));
        Assert.Equal(new(10, 27), Besizer.Bezier3(Vector2.Zero, new(0, 64), new(64, 0), new(64, 0), 0.25f));
    }

    /// <summary>
    /// A negative delay removes the children inside the call, at frame 0; zero still waits for the
    /// coming frame.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0.5f, 30)]
    public void Children_are_removed_at_once_at_the_end_of_the_frame_or_later(float delay, long frame)
    {
        var parent = run.Build("objects: [{}, {}, {}]");

        parent.RemoveAllChild(delay);
        run.WaitUntil(() => parent.Children.Count == 0);

        Assert.Equal(frame, Time.Frame);
    }
}
