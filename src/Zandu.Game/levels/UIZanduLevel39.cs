namespace Zandu.Game;

/// <summary>
/// Past bare wires (ItemEnd) is the switch that puts out a noisy neighbour's party. A policeman comes for him, or for the hero.
/// </summary>
public sealed class UIZanduLevel39 : RelayLevel
{
    /// <summary>At alpha 0, where the loot is: the thrown switch, which replaces the loot at the touch.</summary>
    public required Image kg;

    /// <summary>The party's lights, and (at alpha 0) the darkness that they fade into.</summary>
    public required Image light, lightLast;

    /// <summary>The neighbour.</summary>
    public required Image man;

    /// <summary>At alpha 0: the policeman at the neighbour's.</summary>
    public required Image policeman;

    /// <summary>At alpha 0: the policeman beside the hero, and the hero after the wires.</summary>
    public required Image policemanD, zanduLast;

    protected override void PollLoot()
    {
        Hide(target);
        Reveal(kg);
        base.PollLoot();
    }

    protected override void OnWin()
    {
        Swap(zandu, "zandu3");
        light.FadeTo(0, 1);
        lightLast.FadeTo(1, 1);
        Reveal(policeman);
        Swap(man, "1.3");
    }

    protected override void OnItem()
    {
        Swap(man, "1.2");
        Reveal(policemanD);
        Switch(zandu, to: zanduLast);
        RestartItself();
    }
}
