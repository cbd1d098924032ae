namespace Zandu.Game;

/// <summary>Flames (ItemEnd) surround the loot.</summary>
public sealed class UIZanduLevel41 : RelayLevel
{
    /// <summary>At alpha 0: the hero singed, and winning.</summary>
    public required Image zanduMiddle, zanduLast;

    /// <summary>At alpha 0: the loot once it is won.</summary>
    public required Image targetLast;

    /// <summary>The one flame that flickers.</summary>
    public required Image torch;

    protected override void StartScenery() => CycleFrames("TouchAni", torch, prefix: "torch", frames: 4, every: 1);

    protected override void OnWin()
    {
        Hide(target);
        Switch(zandu, to: zanduLast);
        Reveal(targetLast);
    }

    protected override void OnItem() => Switch(zandu, to: zanduMiddle);
}
