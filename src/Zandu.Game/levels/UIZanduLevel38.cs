namespace Zandu.Game;

/// <summary>A skier (GameEnd) keeps her cocoa beneath icicles (ItemEnd).</summary>
public sealed class UIZanduLevel38 : RelayLevel
{
    /// <summary>The skier.</summary>
    public required Image people;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu4");
        Swap(people, "2.4");
    }

    protected override void OnCaught()
    {
        Swap(people, "2.3");
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Swap(people, "2.2");
        Swap(zandu, "zandu2");
        RestartItself();
    }
}
