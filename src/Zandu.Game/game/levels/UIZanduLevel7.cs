namespace Zandu.Game;

/// <summary>A steward and a patrolling hound guard the royal ham.</summary>
public sealed class UIZanduLevel7 : TriggerLevel
{
    /// <summary>The steward.</summary>
    public required Image enemy;

    /// <summary>The hound, drawn facing left, with a clip that plays by itself. It walks between x = -350 and 350.</summary>
    public required Node aniDog;

    /// <summary>Marker: the place and turn of the ham once it is won.</summary>
    public required Node targetEndPos;

    /// <summary>Hidden: the scene of the catch, which replaces hero and hound.</summary>
    public required Node goLose;

    protected override void StartScenery() => Bounce.Start(aniDog, left: -350, right: 350);

    protected override void OnWin()
    {
        Swap(enemy, "1_3");
        Swap(zandu, "zandu3");
        Pose(target, targetEndPos);
    }

    protected override void OnCaught()
    {
        Hide(zandu, aniDog);
        Swap(enemy, "1_2");
        Show(goLose);
    }

    [Loss(HasPictures = false)]
    protected override void OnItem() { }
}
