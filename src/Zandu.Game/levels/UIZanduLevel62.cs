namespace Zandu.Game;

/// <summary>A cockroach turns two diners' stomachs; a glass would trap it. Nothing can be lost here. Marker: "EndPos".</summary>
public sealed class UIZanduLevel62 : RelayLevel
{
    /// <summary>Drawn facing the way it sets off. It runs on after the win.</summary>
    public required Node Cockroach;

    /// <summary>The queasy diners, made of <see cref="DinerSlots"/>. Its "animation" plays again and again.</summary>
    public required Skeleton animator;

    /// <summary>At alpha 0: the relieved diners and the hero after the win.</summary>
    public required Image girl1, girl2, zanduLast;

    private static readonly string[] DinerSlots =
    [
        "hair", "rhand2", "rhand1", "chest2", "chest1", "foot", "Vomit2",
        "head2", "Vomit1", "head1", "body1", "lhand1", "body2", "lhand2",
    ];

    protected override void StartScenery()
    {
        animator.Completed += _ => PlayOnce(animator);
        PlayOnce(animator);
        Patrol(Cockroach, to: Point("EndPos"), leg: 2, turn: 0);
    }

    protected override void OnWin()
    {
        Hide(target);
        SetSlots(animator, DinerSlots, alpha: 0);
        Reveal(girl1, girl2);
        Switch(zandu, to: zanduLast);
    }
}
