/*
 * Moves the running tweens on by a frame's seconds, then drops those that have ended, lost their
 * owner or joined a sequence. Tweens add themselves when made and when restarted. Killing only
 * marks a tween, and the sweep at the end of the step takes it off the list.
 */
namespace Zandu.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        // A tween restarted by its own callback is still listed, and a second entry would advance
        // it twice a frame.
        if (!tweens.Contains(tween))
            tweens.Add(tween);
    }

    public void KillAll(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    public void Step(float seconds)
    {
        // What a callback starts takes its first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsRunning && !tween.IsInSequence)
                    tween.Advance(seconds);
            }
            catch (Exception error)
            {
                // Ending the tween that threw lets the others go on, and keeps it from throwing
                // again next frame.
                tween.Kill();
                Log.Exception(error);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsInSequence);
    }
}
