namespace Zandu.Game;

/// <summary>
/// Two cars (ItemEnd) run between the hero and a pizza box. Markers, all out of sight: "carStartPos1", "carEndPos1",
/// "carStartPos2" and "carEndPos2".
/// </summary>
public sealed class UIZanduLevel25 : RelayLevel
{
    /// <summary>
    /// Each is drawn facing its end marker. Its first run begins where it stands, the later ones at its start marker.
    /// </summary>
    public required Node car1, car2;

    /// <summary>The courier, who looks on.</summary>
    public required Image people;

    protected override void StartScenery()
    {
        Run(car1, Point("carStartPos1"), Point("carEndPos1"), seconds: 2);
        Run(car2, Point("carStartPos2"), Point("carEndPos2"), seconds: 2.5f);
    }

    protected override void OnWin()
    {
        Swap(people, "1.3");
        Hide(target);
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Swap(zandu, "zandu2");
        Swap(people, "1.2");
        Halt(car1, car2);
    }

    private static void Run(Node car, Vector2 start, Vector2 end, float seconds) =>
        car.Sequence().Append(car.MoveTo(end, seconds)).AppendCallback(() => car.Position = start).AppendPause(0.1f).Looped();
}
