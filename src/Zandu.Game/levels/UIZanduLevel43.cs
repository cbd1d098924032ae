namespace Zandu.Game;

/// <summary>
/// Two takes, in either order: a swimmer's costume tail (the loot) and the sun. Gulls and fish (ItemEnd) cost a fault, and play
/// goes on. Markers: "SeaBirdStartPos1", "SeaBirdEndPos1", "SeaBirdStartPos2" and "SeaBirdEndPos2".
/// </summary>
public sealed class UIZanduLevel43 : RelayLevel
{
    /// <summary>The sun: a direct child of the screen, tagged GameWin like the tail.</summary>
    public required Node target1;

    /// <summary>Points at the tail; here <see cref="ZanduLevel.goTargetTips"/> points at the sun.</summary>
    public required Node goTargetTips1;

    /// <summary>The fair sky, and (at alpha 0) the rain that comes when the sun is gone.</summary>
    public required Image cloud, rainCloud;

    /// <summary>The swimmer at the start. The tail is drawn over her wetsuit and flippers.</summary>
    public required Image mermaid;

    /// <summary>At alpha 0: she with only the tail gone, with only the sun gone, and with both gone.</summary>
    public required Image mermaidNoTailRain, mermaidTailRain, mermaidTailLast;

    /// <summary>At alpha 0: the hero winning. After a loss he is "zandu2" for a second, then "zandu1.1", ready again.</summary>
    public required Image zanduLast;

    /// <summary>They share their sprites, so both are drawn facing, and set off, the same way. They leave with the sun.</summary>
    public required Image seaBird1, seaBird2;

    /// <summary>Each leaps 100 units up from where it stands, and drops back.</summary>
    public required Node seaFish1, seaFish2, seaFish3;

    private Vector2 initTargetPos, initTargetPos1;
    private bool isTail, isSun;

    protected override bool ReleaseConfirmsWin => false;

    protected override void HideTargetTips() => Hide(goTargetTips, goTargetTips1);

    protected override void StartScenery()
    {
        (initTargetPos, initTargetPos1) = (target.Node.Position, target1.Position);
        Patrol(seaBird1, to: Point("SeaBirdEndPos1"), leg: 2, turn: 0.5f, home: Point("SeaBirdStartPos1"));
        Patrol(seaBird2, to: Point("SeaBirdEndPos2"), leg: 2, turn: 0.5f, home: Point("SeaBirdStartPos2"));
        Leap(seaFish1, rest: 0.5f);
        Leap(seaFish2, rest: 1);
        Leap(seaFish3, rest: 0.8f);
        FlapWings(seaBird1, seaBird2);
    }

    protected override void PollLoot()
    {
        if (!IsArmHome)
            return;

        // The arm carries only the first piece that it ever touched, so a second take can only be the other one.
        if (isTail || (!isSun && line.target == target1))
            TakeSun();
        else
            TakeTail();

        if (isTail && isSun)
        {
            WinAsItStands();
            return;
        }

        Show(isTail ? goTargetTips : goTargetTips1);
        ResetArm();
        Node.After(0.2f, FreeArm);
    }

    protected override void OnWin()
    {
        ArmOff();
        Conceal(mermaidNoTailRain, mermaidTailRain);
        Reveal(mermaidTailLast);
        Switch(zandu, to: zanduLast);
        ZanduDate.isWinGame = true;
    }

    protected override void OnItem()
    {
        Swap(zandu, "zandu2");
        PlayOn();
        ZanduDate.instance.Refre();
        DropLoot();
        line.isMove = false;
        Node.After(1, () =>
        {
            Swap(zandu, "zandu1.1");
            line.InitPos();
            FreeArm();
        });
    }

    private static void Leap(Node fish, float rest) => Patrols.Shuttle(fish, to: fish.Position + new Vector2(0, 100), leg: 1, rest);

    private void TakeTail()
    {
        isTail = true;
        Hide(target);
        Switch(mermaid, to: mermaidNoTailRain);
    }

    private void TakeSun()
    {
        isSun = true;
        Switch(mermaid, to: isTail ? mermaidNoTailRain : mermaidTailRain);
        Switch(cloud, to: rainCloud);
        Hide(target1, seaBird1, seaBird2);
    }

    // A piece touched in the same instant as a gull must not stay in the arm's grasp.
    private void DropLoot()
    {
        if (!isTail && !isSun)
            (line.target, target.Node.Position, target1.Position) = (null, initTargetPos, initTargetPos1);
    }
}
