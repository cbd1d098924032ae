namespace Zandu.Game;

/// <summary>A warder and his dog (GameEnd) keep the key ring. A lever (ItemEnd) drops hero and warder out of sight.</summary>
public sealed class UIZanduLevel5 : TriggerLevel
{
    /// <summary>The warder and his dog.</summary>
    public required Image Prisonguard, dog;

    protected override void OnWin()
    {
        Swap(Prisonguard, "3");
        Swap(zandu, "zandu3");
        Swap(dog, "dog3");
        Hide(target);
    }

    protected override void OnCaught()
    {
        Swap(Prisonguard, "2");
        Swap(zandu, "zandu2");
        Swap(dog, "dog2");
    }

    protected override void OnItem() => Hide(zandu, Prisonguard);
}
