namespace Zandu.Game;

/// <summary>
/// A wheel of fortune makes one of four balloons the loot; the other three then lose, as all four do while it spins. A poodle
/// (ItemEnd) patrols. There is no hint and no pointer. Marker: "dogEndPos".
/// </summary>
public sealed class UIZanduLevel61 : RelayLevel
{
    /// <summary>The yellow, green and purple balloons. The red one is <see cref="ZanduLevel.target"/>.</summary>
    public required Image targetY, targetG, targetP;

    /// <summary>At alpha 0: the hero after touching the poodle, and winning (the same picture for every colour).</summary>
    public required Image zanduMiddle, zanduLast;

    /// <summary>Drawn facing the way it sets off.</summary>
    public required Image dog;

    /// <summary>
    /// The wheel, under a fixed pointer. Going clockwise from that pointer it stops at 42 or 84 degrees for green, 126 or 168
    /// for purple, 210 or 252 for red, and 294 for yellow.
    /// </summary>
    public required Node dial;

    /// <summary>Must have every slot of <see cref="HiddenSlots"/>. Only its other slots are ever seen.</summary>
    public required Skeleton animator;

    private const int cyclesNum = 5, StopEvery = 42;
    private const float duration = 3;

    private static readonly string[] HiddenSlots =
    [
        "Zandibody", "Zanduhand", "hand", "dog", "Zandu3", "Zandu2",
        "YELLOW", "RED", "PURPLE", "GREEN", "Turntable", "pointer", "bj",
    ];

    private Image? endTarget;
    private string? colour;

    public override string? Variant => colour;

    private Image targetR => target;

    protected override void OnOpenUI()
    {
        Hide(goTargetTips);
        SetSlots(animator, HiddenSlots, alpha: 0);
    }

    protected override void StartScenery()
    {
        targetR.Node.Tag = targetY.Node.Tag = targetG.Node.Tag = targetP.Node.Tag = Tags.GameEnd;
        zp();
        Patrol(dog, to: Point("dogEndPos"), leg: 2, turn: 0);
        CycleFrames("DogAni", dog, prefix: "dog", frames: 2, every: 0.2f);
    }

    protected override void OnWin()
    {
        Hide(endTarget!);
        Switch(zandu, to: zanduLast);
    }

    [Loss(Losses.WrongColour, HasPictures = false)]
    protected override void OnCaught() => ResetArm();

    protected override void OnItem()
    {
        Halt(dog);
        StopRoutine("DogAni");
        Switch(zandu, to: zanduMiddle);
    }

    /// <summary>Spins the wheel.</summary>
    private void zp()
    {
        var last = StopEvery * Dice.Range(1, 8);
        dial.RotateTo(last + 360 * cyclesNum, duration).WithEase(Ease.OutQuad).OnComplete(() =>
        {
            (endTarget, colour) = last switch
            {
                < 90 => (targetG, "green"),
                < 180 => (targetP, "purple"),
                < 270 => (targetR, "red"),
                _ => (targetY, "yellow"),
            };
            endTarget.Node.Tag = Tags.GameWin;
        });
    }
}
