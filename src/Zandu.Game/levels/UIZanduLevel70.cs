namespace Zandu.Game;

/// <summary>Beyond the fire lies what will rescue someone from it.</summary>
public sealed class UIZanduLevel70 : RelayLevel
{
    /// <summary>The fire, which stays as it is.</summary>
    public required Node imgFire;

    /// <summary>Hidden: the one who is rescued.</summary>
    public required Node imgWinGirl;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Show(imgWinGirl);
        ArmOff();
    }

    protected override void OnCaught() => Swap(zandu, "zandu2");

    [Loss(Losses.Caught)]
    protected override void OnItem() => OnCaught();
}
