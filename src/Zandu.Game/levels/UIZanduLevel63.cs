namespace Zandu.Game;

/// <summary>
/// A cook (GameEnd) tosses a flapping fish again and again. From 1.2 s into each toss the fish shows the sprites "177x81_1" to
/// "177x81_40" over 2 s, while its collider stays put. Here the winning pose is plain "zandu".
/// </summary>
public sealed class UIZanduLevel63 : RelayLevel
{
    /// <summary>The cook. His "animation", of 2 s or more, plays again and again until the win.</summary>
    public required Skeleton animator;

    protected override void StartScenery()
    {
        var TargetAni = FrameCycles.Once(target, Frames("177x81_", 40), every: 0.05f);
        var toss = Node.After(1.2f, TargetAni.Restart);

        // Built once and held, so that a toss allocates nothing.
        TargetAni.Kill();
        toss.Kill();
        animator.Started += _ => toss.Restart();
        animator.Completed += _ =>
        {
            if (!isPass)
                PlayOnce(animator);
        };
        PlayOnce(animator);
    }

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu");
    }

    protected override void OnCaught() => Swap(zandu, "zandu3");
}
