namespace Zandu.Game;

/// <summary>A suitor brings a bouquet across a busy street; the hero would rather hand it to the girl himself.</summary>
public sealed class UIZanduLevel8 : TriggerLevel
{
    /// <summary>Drawn facing left. They drive left for ever, across the whole width.</summary>
    public required Node imgGreenCar, imgRedCar;

    /// <summary>The girl and her suitor.</summary>
    public required Image imgGirl, imgEnemy;

    /// <summary>Marker: where the hero lands when he loses.</summary>
    public required Node trsZanduLosPos;

    protected override void StartScenery()
    {
        Traffic.Start(imgGreenCar);
        Traffic.Start(imgRedCar);
    }

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Swap(imgEnemy, "2_3");
        Swap(imgGirl, "1_3");
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu2");
        Place(zandu, trsZanduLosPos);
        Swap(imgEnemy, "2_2");
        Swap(imgGirl, "1_2");
        Hide(target);
    }

    [Loss(Losses.Caught)]
    protected override void OnItem() => OnCaught();
}
