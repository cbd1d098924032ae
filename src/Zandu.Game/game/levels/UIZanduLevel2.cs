namespace Zandu.Game;

/// <summary>
/// A gift box at a picnic, with a dog (GameEnd) and a couple (ItemEnd). It has no atlas. The won box ends at (404, -41), so the
/// hero sits on the right.
/// </summary>
public sealed class UIZanduLevel2 : TriggerLevel
{
    /// <summary>The couple. He is hidden after the win and the item loss, so her sprites then show both.</summary>
    public required Image man, woman;

    /// <summary>Hidden after either loss, so the hero's sprites may show it.</summary>
    public required Node dog;

    /// <summary>The hero: winning, caught by the dog, caught by the couple.</summary>
    public required Sprite winSprite, failDogSprite, failManSprite;

    /// <summary>The couple: robbed, and disturbed.</summary>
    public required Sprite winmanSprite, womenFailSprite;

    protected override void OnWin()
    {
        Place(target, 404, -41);
        Swap(zandu, winSprite);
        Swap(woman, winmanSprite);
        Hide(man);
    }

    protected override void OnCaught()
    {
        Hide(dog);
        Swap(zandu, failDogSprite);
    }

    protected override void OnItem()
    {
        Hide(dog, man);
        Swap(woman, womenFailSprite);
        Swap(zandu, failManSprite);
    }
}
