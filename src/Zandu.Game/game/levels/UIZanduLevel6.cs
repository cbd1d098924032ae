namespace Zandu.Game;

/// <summary>A cat watches the cake. Once touched it sits on it, which is the cake's sprite "2".</summary>
public sealed class UIZanduLevel6 : TriggerLevel
{
    /// <summary>Hidden: the scene of the win, which replaces hero and cake.</summary>
    public required Node goWin;

    protected override void OnWin()
    {
        Hide(target, zandu);
        Show(goWin);
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu2");
        Swap(target, "2");
    }

    [Loss(HasPictures = false)]
    protected override void OnItem() { }
}
