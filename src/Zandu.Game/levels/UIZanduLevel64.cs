namespace Zandu.Game;

/// <summary>A monster (ItemEnd) keeps a hiker in a sack. Pull its cord, and he climbs out waving.</summary>
public sealed class UIZanduLevel64 : RelayLevel
{
    /// <summary>The monster, and the tied sack with the hiker inside.</summary>
    public required Image moster, man;

    /// <summary>At alpha 0: monster and hero after the win.</summary>
    public required Image mosterLast, zanduLast;

    /// <summary>At alpha 0: the hero in the monster's hands.</summary>
    public required Image zanduMiddle;

    /// <summary>
    /// The hiker climbing out, made of <see cref="HikerSlots"/>. He is unseen until the win plays his "animation" once.
    /// </summary>
    public required Skeleton animator;

    private static readonly string[] HikerSlots = ["hair", "rhand", "lhand", "bag", "face", "foot"];

    protected override void OnOpenUI() => SetSlots(animator, HikerSlots, alpha: 0);

    protected override void OnWin()
    {
        Hide(target);
        Switch(zandu, to: zanduLast);
        Switch(moster, to: mosterLast);
        Conceal(man);

        // Shown with the clip's first pose, not for a frame in the pose that it rests in.
        animator.Started += _ => SetSlots(animator, HikerSlots, alpha: 1);
        PlayOnce(animator);
    }

    protected override void OnItem() => Switch(zandu, to: zanduMiddle);
}
