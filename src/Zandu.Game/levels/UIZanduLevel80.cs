namespace Zandu.Game;

/// <summary>
/// A stallholder (GameEnd) paces before a giant plush, while a boy (ItemEnd) shows off to his sister. Marker: "manEndPos".
/// </summary>
public sealed class UIZanduLevel80 : RelayLevel
{
    /// <summary>The stallholder, at scale 0.8, drawn facing the way he sets off.</summary>
    public required Node man;

    /// <summary>The boy and his sister.</summary>
    public required Image boy, girl;

    /// <summary>At alpha 0: stallholder and boy at the catch.</summary>
    public required Image manLast, boyMiddle;

    /// <summary>At alpha 0: stallholder and plush after the boy is touched.</summary>
    public required Image manMiddle, targetMiddle;

    protected override void StartScenery() => Patrol(man, to: Point("manEndPos"), leg: 3, turn: 2, homeScale: 0.8f);

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu4");
        Swap(boy, "2.4");
        Swap(girl, "3.4");
    }

    protected override void OnCaught()
    {
        Hide(target, man);
        Reveal(manLast);
        Swap(girl, "3.2");
        Switch(boy, to: boyMiddle);
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Hide(target, man);
        Reveal(targetMiddle, manMiddle);
        Swap(girl, "3.2");
        Swap(boy, "2.2");
        Swap(zandu, "zandu2");
    }
}
