namespace Zandu.Game;

/// <summary>A jeweller watches her necklace, and calls the police.</summary>
public sealed class UIZanduLevel81 : RelayLevel
{
    /// <summary>The jeweller.</summary>
    public required Image girl;

    /// <summary>At alpha 0 until the catch.</summary>
    public required Image policeman;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu3");
        Swap(girl, "2.3");
    }

    protected override void OnCaught()
    {
        Swap(girl, "2.2");
        Reveal(policeman);
        Swap(zandu, "zandu2");
    }
}
