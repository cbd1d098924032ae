namespace Zandu.Game;

/// <summary>A chef watches his cheese. Caught, the hero washes the dishes.</summary>
public sealed class UIZanduLevel4 : TriggerLevel
{
    /// <summary>The chef.</summary>
    public required Image man;

    /// <summary>Marker: the place and turn of the cheese once it is won.</summary>
    public required Node targetEndPos;

    /// <summary>Hidden: the scene of the loss, which replaces hero and chef.</summary>
    public required Node imgFaild;

    protected override void OnWin()
    {
        Swap(man, "2");
        Swap(zandu, "zandu3");
        Pose(target, targetEndPos);
    }

    protected override void OnCaught()
    {
        Hide(zandu, man);
        Show(imgFaild);
    }

    [Loss(Losses.Caught)]
    protected override void OnItem() => OnCaught();
}
