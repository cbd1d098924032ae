namespace Zandu.Game;

/// <summary>
/// Two hunters (ItemEnd) patrol before what will set someone free. Markers: "sharkEndPos1" and "sharkEndPos2", their far ends.
/// </summary>
public sealed class UIZanduLevel76 : RelayLevel
{
    /// <summary>
    /// The first is drawn facing the way it sets off; the second is drawn facing away from its marker and starts at x scale -1.
    /// Both are hidden at the loss, so the hero's "zandu2" may show them.
    /// </summary>
    public required Node shark1, shark2;

    /// <summary>At alpha 0: the one who is set free.</summary>
    public required Image girlLast;

    protected override void StartScenery()
    {
        Patrol(shark1, to: Point("sharkEndPos1"), leg: 2, turn: 0.5f);
        Patrol(shark2, to: Point("sharkEndPos2"), leg: 2, turn: 0.5f, homeScale: -1);
    }

    protected override void OnWin()
    {
        Hide(target);
        Reveal(girlLast);
        Swap(zandu, "zandu3");
        ArmOff();
    }

    protected override void OnItem()
    {
        Hide(shark1, shark2);
        Swap(zandu, "zandu2");
    }
}
