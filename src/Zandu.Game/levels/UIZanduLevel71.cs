namespace Zandu.Game;

/// <summary>
/// A prop (the loot, which does not travel with the hand) holds up a roof of snow. Pull it and a bully gets the lot; touch the
/// gutter (ItemEnd) and the hero does.
/// </summary>
public sealed class UIZanduLevel71 : RelayLevel
{
    /// <summary>The bully (GameEnd) and the child he teases.</summary>
    public required Image imgMan, imgPeople;

    /// <summary>Hidden: the sliding snow, the same for the win and the gutter.</summary>
    public required Node imgFall;

    protected override void StartScenery() => FixLoot();

    protected override void OnWin()
    {
        Hide(target);
        Show(imgFall);
        Swap(zandu, "zandu4");
        Swap(imgMan, "1.4");
        Swap(imgPeople, "2.3");
        ArmOff();
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu3");
        Swap(imgMan, "1.3");
        Swap(imgPeople, "2.2");
    }

    protected override void OnItem()
    {
        Swap(zandu, "zandu2");
        Show(imgFall);
        Swap(imgMan, "1.2");
    }
}
