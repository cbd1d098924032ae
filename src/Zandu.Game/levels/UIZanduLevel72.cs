namespace Zandu.Game;

/// <summary>
/// A diver (GameEnd) and two fish guard a ship's bell, which does not travel with the hand. The fish swim between x = -250 and
/// 350, setting off to the left.
/// </summary>
public sealed class UIZanduLevel72 : RelayLevel
{
    /// <summary>Tagged ItemEnd, drawn facing left. Hidden once touched.</summary>
    public required Node imgFish1;

    /// <summary>Tagged DogEnd, drawn facing right. Hidden once touched; the hero's "zandu3" serves for both fish.</summary>
    public required Node imgFish2;

    /// <summary>The diver.</summary>
    public required Image imgMan;

    /// <summary>Marker: the place of the bell once it is won.</summary>
    public required Node trsTargetEndPos;

    /// <summary>Hidden: the scene of the catch, which replaces hero and diver.</summary>
    public required Node goFail;

    protected override void StartScenery()
    {
        FixLoot();
        Bounce.Start(imgFish1);
        Bounce.Start(imgFish2, drawnFacingLeft: false);
    }

    protected override void OnWin()
    {
        Place(target, trsTargetEndPos);
        Swap(zandu, "zandu4");
        Swap(imgMan, "1.3");
        ArmOff();
    }

    protected override void OnCaught()
    {
        Show(goFail);
        Hide(zandu, imgMan);
    }

    protected override void OnItem()
    {
        Hide(imgFish1);
        Swap(zandu, "zandu3");
    }

    protected override void OnDog()
    {
        Hide(imgFish2);
        Swap(zandu, "zandu3");
    }
}
