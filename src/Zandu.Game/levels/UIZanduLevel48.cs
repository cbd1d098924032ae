/*
 * Each outcome hides the loot and gives the hero and the man a matching pair of sprites.
 */
namespace Zandu.Game;

/// <summary>Grandfather (GameEnd) has set mousetraps (ItemEnd) round the biscuit jar.</summary>
public sealed class UIZanduLevel48 : RelayLevel
{
    /// <summary>Grandfather.</summary>
    public required Image man;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu4");
        Swap(man, "1.4");
    }

    /// <summary>
    /// The catch takes "zandu2" and the item "zandu3", the reverse of UIZanduLevel38, so these
    /// bodies can't be copied across.
    /// </summary>
    protected override void OnCaught()
    {
        Hide(target);
        Swap(man, "1.2");
        Swap(zandu, "zandu2");
    }

    protected override void OnItem()
    {
        Hide(target);
        Swap(man, "1.3");
        Swap(zandu, "zandu3");
    }
}
