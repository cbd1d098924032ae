namespace Zandu.Game;

/// <summary>A baker guards her pie with a rolling pin.</summary>
public sealed class UIZanduLevel40 : RelayLevel
{
    /// <summary>The baker.</summary>
    public required Image women;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Swap(women, "1.3");
    }

    protected override void OnCaught()
    {
        Swap(women, "1.2");
        Swap(zandu, "zandu2");
    }
}
