namespace Zandu.Game;

/// <summary>A grocer and two gossiping shoppers stand round the melon. Here "zandu2" is the winning pose.</summary>
public sealed class UIZanduLevel9 : TriggerLevel
{
    /// <summary>The grocer.</summary>
    public required Image imgEnemy;

    /// <summary>The shoppers.</summary>
    public required Image imgEnemy1, imgEnemy2;

    /// <summary>Marker: the place of the melon once it is won.</summary>
    public required Node trsTargetEndPos;

    /// <summary>Hidden: the scene of the loss, which replaces hero, grocer and melon.</summary>
    public required Node goLose;

    protected override void OnWin()
    {
        Place(target, trsTargetEndPos);
        Swap(zandu, "zandu2");
        Swap(imgEnemy, "3_2");
        Swap(imgEnemy1, "1_2");
        Swap(imgEnemy2, "2_2");
    }

    protected override void OnCaught()
    {
        Hide(zandu, imgEnemy, target);
        Show(goLose);
        Swap(imgEnemy1, "1_3");
        Swap(imgEnemy2, "2_3");
    }

    [Loss(Losses.Caught)]
    protected override void OnItem() => OnCaught();
}
