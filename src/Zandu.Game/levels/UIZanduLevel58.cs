namespace Zandu.Game;

/// <summary>A touch wins the balloon. The knife board (GameEnd) pops it, which is the balloon's sprite "2.2".</summary>
public sealed class UIZanduLevel58 : RelayLevel
{
    /// <summary>At alpha 0: the balloon once it is won.</summary>
    public required Image targetLast;

    /// <summary>The juggler (ItemEnd).</summary>
    public required Image man;

    protected override bool WinsAtTouch => true;

    protected override bool ReleaseConfirmsWin => false;

    protected override void OnWin()
    {
        Hide(target);
        Reveal(targetLast);
        Swap(man, "1.4");
        Swap(zandu, "zandu4");
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu3");
        Swap(target, "2.2");
        Swap(man, "1.3");
    }

    protected override void OnItem()
    {
        Swap(man, "1.2");
        Swap(zandu, "zandu2");
    }
}
