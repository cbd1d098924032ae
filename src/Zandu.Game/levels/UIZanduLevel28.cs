namespace Zandu.Game;

/// <summary>A strongman snores beside his teddy, and cries without it.</summary>
public sealed class UIZanduLevel28 : RelayLevel
{
    /// <summary>The strongman.</summary>
    public required Image people;

    /// <summary>At alpha 0: the strongman at the catch.</summary>
    public required Image peopleLast;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Swap(people, "1.3");
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu2");
        Switch(people, to: peopleLast);
    }
}
