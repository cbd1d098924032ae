namespace Zandu.Game;

/// <summary>Two creatures guard the loot, while an explorer looks on.</summary>
public sealed class UIZanduLevel65 : RelayLevel
{
    /// <summary>The explorer, the creature tagged GameEnd, and the one tagged ItemEnd.</summary>
    public required Image girl, monkey, snake;

    /// <summary>At alpha 0: the explorer at either loss.</summary>
    public required Image girlMiddle;

    /// <summary>At alpha 0: the first creature and the hero at the catch.</summary>
    public required Image monkeyMiddle, monkeyZandu;

    /// <summary>At alpha 0: the second creature and the hero after touching it.</summary>
    public required Image snakeLast, snakeZandu;

    /// <summary>At alpha 0: the explorer and the first creature after the win.</summary>
    public required Image girlLast, monkeyLast;

    protected override void OnWin()
    {
        Hide(target, snake);
        Switch(girl, to: girlLast);
        Swap(zandu, "zandu4");
        Switch(monkey, to: monkeyLast);
    }

    protected override void OnCaught()
    {
        Switch(girl, to: girlMiddle);
        Switch(monkey, to: monkeyMiddle);
        Switch(zandu, to: monkeyZandu);
    }

    protected override void OnItem()
    {
        Switch(girl, to: girlMiddle);
        Switch(snake, to: snakeLast);
        Switch(zandu, to: snakeZandu);
    }
}
