namespace Zandu.Game;

/// <summary>
/// A touch lifts the bucket off a whole castle, past a sunbather (GameEnd) and two crabs (ItemEnd). Here "zandu2" is the
/// winning pose. Markers: "CrabEndPos1" and "CrabEndPos2", the crabs' far ends.
/// </summary>
public sealed class UIZanduLevel46 : RelayLevel
{
    /// <summary>The sunbather.</summary>
    public required Image man;

    /// <summary>At alpha 0, where the bucket stands.</summary>
    public required Image castle;

    /// <summary>They scuttle to and fro without turning round.</summary>
    public required Node crab1, crab2;

    protected override bool WinsAtTouch => true;

    protected override void StartScenery()
    {
        Patrols.Shuttle(crab1, to: Point("CrabEndPos1"), leg: 2);
        Patrols.Shuttle(crab2, to: Point("CrabEndPos2"), leg: 2);
    }

    protected override void OnWin()
    {
        Hide(target);
        Reveal(castle);
        Swap(zandu, "zandu2");
    }

    protected override void OnCaught()
    {
        Swap(man, "46.3");
        Swap(zandu, "zandu3");
    }

    [Loss(Losses.Caught)]
    protected override void OnItem()
    {
        OnCaught();
        RestartItself();
    }
}
