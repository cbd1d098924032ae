namespace Zandu.Game;

/// <summary>An owner (GameEnd) and his pet (ItemEnd), which gives way to a policeman. There is no atlas.</summary>
public sealed class UIZanduLevel20 : TriggerLevel
{
    /// <summary>The owner.</summary>
    public required Image man;

    /// <summary>The pet.</summary>
    public required Node houzi;

    /// <summary>Hidden: the policeman.</summary>
    public required Node jingcha;

    /// <summary>The hero: winning, caught by the owner, arrested.</summary>
    public required Sprite zanduWin, zanduFail, zanduItemFail;

    /// <summary>The owner: robbed, holding the loot after the catch, watching the arrest.</summary>
    public required Sprite manSpriteFail, manSpriteWin, manSprite1;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, zanduWin);
        Swap(man, manSpriteFail);
    }

    protected override void OnCaught()
    {
        Swap(man, manSpriteWin);
        Swap(zandu, zanduFail);
        Hide(target);
    }

    protected override void OnItem()
    {
        Hide(houzi);
        Show(jingcha);
        Swap(zandu, zanduItemFail);
        Swap(man, manSprite1);
    }
}
