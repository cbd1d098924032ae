namespace Zandu.Game;

/// <summary>A girl on stilts holds her candy floss high.</summary>
public sealed class UIZanduLevel33 : RelayLevel
{
    /// <summary>The girl on stilts.</summary>
    public required Image girl;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Swap(girl, "1.3");
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu2");
        Swap(girl, "1.2");
        RestartItself();
    }
}
