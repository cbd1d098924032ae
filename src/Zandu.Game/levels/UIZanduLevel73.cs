namespace Zandu.Game;

/// <summary>A farmer, a judge and a sheepdog guard the prize pumpkin, which does not travel with the hand.</summary>
public sealed class UIZanduLevel73 : RelayLevel
{
    /// <summary>The farmer (GameEnd) and the judge (ItemEnd).</summary>
    public required Image imgMan, imgMan1;

    /// <summary>
    /// Tagged DogEnd, drawn facing left. It walks between x = -250 and 350, and is hidden once touched, so the hero's "zandu2"
    /// shows both.
    /// </summary>
    public required Node imgDog;

    /// <summary>Marker: the place of the pumpkin once it is won.</summary>
    public required Node trsTargetEndPos;

    protected override void StartScenery()
    {
        FixLoot();
        Bounce.Start(imgDog);
    }

    protected override void OnWin()
    {
        Place(target, trsTargetEndPos);
        Swap(zandu, "zandu5");
        Swap(imgMan, "1.4");
        Swap(imgMan1, "2.3");
        ArmOff();
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu4");
        Swap(imgMan, "1.2");
        Swap(imgMan1, "2.3");
    }

    protected override void OnItem()
    {
        Swap(zandu, "zandu3");
        Swap(imgMan, "1.3");
        Swap(imgMan1, "2.2");
    }

    protected override void OnDog()
    {
        Hide(imgDog);
        Swap(zandu, "zandu2");
        Swap(imgMan, "1.3");
        Swap(imgMan1, "2.3");
    }
}
