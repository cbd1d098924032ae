namespace Zandu.Game;

/// <summary>A bone by the kennel, with its dog (GameEnd) and squeaky toys (ItemEnd).</summary>
public sealed class UIZanduLevel3 : TriggerLevel
{
    /// <summary>Its sprite "dog3" serves both for the win and for the catch.</summary>
    public required Image dog;

    /// <summary>Markers for the win: the place and turn of the bone, and the place of the dog.</summary>
    public required Node targetEndPos, dogEndPos;

    protected override void OnWin()
    {
        Swap(dog, "dog3");
        Place(dog, dogEndPos);
        Swap(zandu, "zandu3");
        Pose(target, targetEndPos);
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu2");
        Swap(dog, "dog3");
    }

    protected override void OnItem()
    {
        Swap(zandu, "zandu2");
        Swap(dog, "dog2");
    }
}
