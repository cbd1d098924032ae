namespace Zandu.Game;

/// <summary>A postman (GameEnd) waits with a parcel beyond a passing van (ItemEnd).</summary>
public sealed class UIZanduLevel69 : RelayLevel
{
    /// <summary>Drawn facing left. It drives left for ever, across the whole width.</summary>
    public required Node imgCar;

    /// <summary>The postman.</summary>
    public required Image imgMan;

    protected override void StartScenery() => Traffic.Start(imgCar);

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu4");
        Swap(imgMan, "1.3");
        ArmOff();
    }

    protected override void OnCaught()
    {
        Swap(imgMan, "1.2");
        Swap(zandu, "zandu2");
    }

    protected override void OnItem() => Swap(zandu, "zandu3");
}
