namespace Zandu.Game;

/// <summary>
/// A robot claw (GameEnd) has a mechanic cornered. First the switch that opens a gate; then the oil drum behind it, which
/// slides over the claw, tips and jams it. Here "zandu2" is the winning pose.
/// </summary>
public sealed class UIZanduLevel82 : TwoPhaseLevel
{
    /// <summary>The switch, tagged ItemWin.</summary>
    public required Node switchCollider;

    /// <summary>Moves to local y = 220 when the switch is touched.</summary>
    public required Node imgGate;

    /// <summary>A small picture in the pointer, which changes to "oilDrum" for the second take.</summary>
    public required Image imgTarget;

    /// <summary>Marker: where the drum slides to, before it tips 60 degrees anticlockwise.</summary>
    public required Node trsOilDrumTargetPos;

    /// <summary>Hidden: the spill at the mouth of the tipped drum.</summary>
    public required Node imgOilDrumTargetPos;

    /// <summary>The oil, which starts with fill amount 0 and spreads from its left edge.</summary>
    public required Image imgOil;

    /// <summary>The claw, whose clip stops dead at the win.</summary>
    public required Animator aniHand;

    /// <summary>Hidden: smoke from the jammed claw, with a clip that plays by itself.</summary>
    public required Node aniSmoke;

    /// <summary>The mechanic.</summary>
    public required Image imgGirl;

    protected override Node Opener => switchCollider;

    private Node goOilDrum => target;

    protected override void StartScenery()
    {
        base.StartScenery();
        goOilDrum.Tag = "";
    }

    protected override Tween OpenTheWay() => imgGate.MoveLocalYTo(220, 0.5f);

    protected override void StartSecondPhase()
    {
        goOilDrum.Tag = Tags.GameWin;
        Swap(imgTarget, "oilDrum");
    }

    protected override void OnWin()
    {
        ArmOff();
        ReportAfter(Node.Sequence()
            .Append(goOilDrum.MoveTo(trsOilDrumTargetPos.Position, 0.5f))
            .Append(goOilDrum.RotateTo(60, 0.5f))
            .AppendCallback(() => Show(imgOilDrumTargetPos))
            .Append(Node.Animate(() => imgOil.FillAmount, fill => imgOil.FillAmount = fill, 1, 0.5f))
            .AppendCallback(JamTheClaw));
    }

    protected override void OnCaught() => Swap(zandu, "zandu3");

    private void JamTheClaw()
    {
        Show(aniSmoke);
        Swap(imgGirl, "girl2");
        aniHand.Speed = 0;
        Swap(zandu, "zandu2");
    }
}
