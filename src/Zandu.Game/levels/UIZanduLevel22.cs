namespace Zandu.Game;

/// <summary>
/// An owner (GameEnd) and something live (ItemEnd). There is no atlas. The won loot ends at (-100, 450), so the hero is above.
/// </summary>
public sealed class UIZanduLevel22 : TriggerLevel
{
    /// <summary>The owner.</summary>
    public required Image man;

    /// <summary>The hero: winning, struck by the item, and beaten (half a second after the item, or at the catch).</summary>
    public required Sprite zanduWin, zanduFail, zanduFail2;

    /// <summary>The owner: robbed, and triumphant.</summary>
    public required Sprite manSpriteFail, manSpriteWin;

    protected override void OnWin()
    {
        Swap(man, manSpriteFail);
        Swap(zandu, zanduWin);
        Place(target, -100, 450);
    }

    protected override void OnCaught()
    {
        Swap(zandu, zanduFail2);
        Swap(man, manSpriteWin);
    }

    protected override void OnItem()
    {
        Swap(zandu, zanduFail);
        Swap(man, manSpriteWin);
        Node.After(0.5f, () => Swap(zandu, zanduFail2));
    }
}
