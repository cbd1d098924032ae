namespace Zandu.Game;

/// <summary>
/// A robot wakes in eight seconds, unless its off switch is brought home first. Here "zandu2" is the winning pose.
/// </summary>
public sealed class UIZanduLevel50 : RelayLevel
{
    /// <summary>The inventor (GameEnd).</summary>
    public required Image people;

    /// <summary>At alpha 0: the inventor at the catch, and after the win.</summary>
    public required Image peopleMiddle, peopleLast;

    /// <summary>The robot's head, which wakes as "50.5".</summary>
    public required Image head;

    /// <summary>The seconds left; it starts as "8s".</summary>
    public required Text num;

    /// <summary>At alpha 0: the sign that the robot is off.</summary>
    public required Image mark;

    private static readonly string[] SecondsLeft = ["7s", "6s", "5s", "4s", "3s", "2s", "1s", "0s"];

    public override IEnumerable<string> DistinctLosses => [.. base.DistinctLosses, Losses.Timeout];

    public override bool LosesWhenIdle => true;

    protected override void StartScenery() => StartRoutine(CountDown(), nameof(CountDown));

    protected override void OnWin()
    {
        StopRoutine(nameof(CountDown));
        Hide(target);
        Swap(zandu, "zandu2");
        Reveal(mark);
        Switch(people, to: peopleLast);
        ArmOff();
    }

    protected override void OnCaught()
    {
        StopRoutine(nameof(CountDown));
        Switch(people, to: peopleMiddle);
        Swap(zandu, "zandu3");
    }

    private IEnumerable<Wait> CountDown()
    {
        foreach (var left in SecondsLeft)
        {
            yield return Wait.Seconds(1);
            num.Value = left;
        }

        Lose(Losses.Timeout, OnTimeout);
    }

    private void OnTimeout()
    {
        Swap(head, "50.5");
        Swap(zandu, "zandu3");
        ReportAfter(Node.After(0.5f));
    }
}
