namespace Zandu.Game;

/// <summary>The tutorial: a guard sleeps beside the gem. A ghost hand shows the way, so there is no hint.</summary>
public sealed class UIZanduLevel1 : TriggerLevel
{
    /// <summary>The dotted route and the ghost hand on it, shown until the first drag.</summary>
    public required Node goGuideTips, goTipsHand;

    /// <summary>The guard.</summary>
    public required Image imgEnemy;

    /// <summary>Marker: the place and turn of the gem once it is won.</summary>
    public required Node trsTargetEndPos;

    /// <summary>Hidden: the whole scene of the loss, which replaces hero, guard and gem.</summary>
    public required Node imgLose;

    protected override void HideTargetTips() => Hide(goGuideTips, goTargetTips, goTipsHand);

    protected override void OnWin()
    {
        Swap(imgEnemy, "3");
        Swap(zandu, "zandu3");
        Pose(target, trsTargetEndPos);
    }

    protected override void OnCaught()
    {
        Hide(zandu, imgEnemy, target);
        Show(imgLose);
    }

    [Loss(Losses.Caught)]
    protected override void OnItem() => OnCaught();
}
