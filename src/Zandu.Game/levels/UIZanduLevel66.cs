namespace Zandu.Game;

/// <summary>
/// A traffic warden (GameEnd) and a car trying to park (ItemEnd) are in the way of a hot dog. Marker: "CarEndPos".
/// </summary>
public sealed class UIZanduLevel66 : RelayLevel
{
    /// <summary>The warden and the vendor.</summary>
    public required Image man, man1;

    /// <summary>At alpha 0: the warden and his baton at the catch.</summary>
    public required Image manMiddle, stick;

    /// <summary>Drawn facing the way it sets off.</summary>
    public required Node car;

    protected override void StartScenery() => Patrol(car, to: Point("CarEndPos"), leg: 2, turn: 0.5f);

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu4");
        Swap(man, "1.2");
        Swap(man1, "2.3");
    }

    protected override void OnCaught()
    {
        Hide(target);
        Switch(man, to: manMiddle);
        Reveal(stick);
        Swap(man1, "2.2");
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Halt(car);
        Swap(zandu, "zandu2");
    }
}
