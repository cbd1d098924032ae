namespace Zandu.Game;

/// <summary>
/// The loot must be taken under a cloud, which has to last from the touch until the arm is home. There is no atlas. The loot
/// ends at (381, -88) by the hero, or after a loss at (-7, 28) by its owner.
/// </summary>
public sealed class UIZanduLevel19 : TriggerLevel
{
    /// <summary>The owner (GameEnd).</summary>
    public required Image man;

    /// <summary>Hidden: the policeman, who comes after a catch or a take in the open.</summary>
    public required Node jingcha;

    /// <summary>
    /// The cloud. It fades in, stays, fades out and is gone, 2 s each, and covers unless gone. It may start at alpha 0 or 1.
    /// </summary>
    public required Image yun;

    /// <summary>The hero: winning, after an item, arrested.</summary>
    public required Sprite zanduWIn, zandufail, zandufail2;

    /// <summary>The owner: robbed, and triumphant.</summary>
    public required Sprite manfail, manWin;

    private FogCycle cloud = null!;

    public override IEnumerable<string> DistinctLosses => [.. base.DistinctLosses, Losses.Seen];

    protected override void StartScenery() => cloud = FogCycle.Cloud(yun, step: 2);

    protected override void PollLoot()
    {
        if (cloud.IsUp)
            base.PollLoot();
        else if (IsArmShown)
            Lose(Losses.Seen, OnCaught);
    }

    protected override void OnWin()
    {
        Swap(zandu, zanduWIn);
        Place(target, 381, -88);
        Swap(man, manfail);
    }

    protected override void OnCaught()
    {
        Show(jingcha);
        Log.Info("碰到人");
        Swap(zandu, zandufail2);
        GiveLootBack();
    }

    protected override void OnItem()
    {
        Log.Info("碰到item");
        Swap(zandu, zandufail);
        GiveLootBack();
    }

    private void GiveLootBack()
    {
        Swap(man, manWin);
        Place(target, -7, 28);
    }
}
