namespace Zandu.Game;

/// <summary>
/// Two pairs of dangers (ItemEnd) take turns, 3 s each. There is no atlas. The won loot ends at (-61, 573), so the hero is
/// above.
/// </summary>
public sealed class UIZanduLevel21 : TriggerLevel
{
    /// <summary>The owner, who looks on.</summary>
    public required Image man;

    /// <summary>The pair that is shown at the start.</summary>
    public required Node item1, item2;

    /// <summary>Hidden: the pair that takes over.</summary>
    public required Node itemSprite1, itemSprite2;

    /// <summary>The hero: winning, struck, and half a second after that.</summary>
    public required Sprite zanduWin, zanduFail, zanduFail2;

    /// <summary>The owner: robbed, and triumphant.</summary>
    public required Sprite manSpriteFail, manSpriteWin;

    protected override void StartScenery() => Node.Sequence().AppendPause(3).AppendCallback(ChangeItem).Looped();

    protected override void OnWin()
    {
        Swap(man, manSpriteFail);
        Swap(zandu, zanduWin);
        Place(target, -61, 573);
    }

    [Loss(HasPictures = false)]
    protected override void OnCaught() { }

    protected override void OnItem()
    {
        Swap(zandu, zanduFail);
        Swap(man, manSpriteWin);
        Node.After(0.5f, () => Swap(zandu, zanduFail2));
    }

    private void ChangeItem()
    {
        var wasShown = item1.IsActive;
        item1.SetActive(!wasShown);
        item2.SetActive(!wasShown);
        itemSprite1.SetActive(wasShown);
        itemSprite2.SetActive(wasShown);
    }
}
