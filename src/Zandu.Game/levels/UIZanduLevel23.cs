namespace Zandu.Game;

/// <summary>A jogger (GameEnd) and his dog (ItemEnd) play with a flying disc.</summary>
public sealed class UIZanduLevel23 : RelayLevel
{
    /// <summary>The jogger and the dog.</summary>
    public required Image man, dog;

    protected override void OnWin()
    {
        Swap(man, "1.3");
        Hide(target);
        Swap(zandu, "zandu4");
    }

    protected override void OnCaught()
    {
        Swap(zandu, "zandu3");
        Swap(man, "1.2");
    }

    protected override void OnItem()
    {
        Swap(zandu, "zandu2");
        Swap(dog, "dog2");
    }
}
