/*
 * Keeps tweens with their start times and drives them by seeking each to the sequence's time less
 * its start. Insert places the steps and extends the length, and Show turns progress into time.
 */
namespace Zandu.Engine;

/// <summary>Tweens, pauses and callbacks one after another. When looped it always plays forwards.</summary>
public sealed class Sequence(Node owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float length;
    private int currentLoop;

    internal override float Duration => length;

    public Sequence Append(Tween tween) => Insert(length, tween);

    /// <summary>Plays a tween beside the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    /// <summary>
    /// Adds no step, so a Join after it still starts with the last tween, before the pause.
    /// </summary>
    public Sequence AppendPause(float seconds)
    {
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Owner.After(0, callback));

    internal override void Rewind()
    {
        base.Rewind();
        currentLoop = 0;
        RewindSteps();
    }

    private protected override void Show(float progress, int loop)
    {
        if (loop != currentLoop)
        {
            currentLoop = loop;
            // Finishes what the old loop had left, callbacks included, before the steps are
            // rewound.
            PlayTo(length);
            RewindSteps();
        }

        PlayTo(progress * length);
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        steps.Add((start, tween));
        // A tween at 1 with delay 0.5 and duration 2 makes the length at least 3.5.
        length = Math.Max(length, start + tween.Delay + tween.Duration);
        return this;
    }

    private void PlayTo(float time)
    {
        // Checked before each step, since a callback may stop the sequence.
        for (var i = 0; i < steps.Count && IsRunning; i++)
            steps[i].Tween.Seek(time - steps[i].Start);
    }

    private void RewindSteps()
    {
        foreach (var step in steps)
            step.Tween.Rewind();
    }
}
