namespace Zandu.Game;

/// <summary>A botanist (GameEnd) and flytraps (ItemEnd) surround an orchid.</summary>
public sealed class UIZanduLevel34 : RelayLevel
{
    /// <summary>The botanist.</summary>
    public required Image man;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu4");
        Swap(man, "1.3");
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu2");
        Swap(man, "1.2");
        RestartItself();
    }

    protected override void OnItem()
    {
        Swap(zandu, "zandu3");
        RestartItself();
    }
}
