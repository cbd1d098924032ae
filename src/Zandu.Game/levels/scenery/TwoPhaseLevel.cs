namespace Zandu.Game;

/// <summary>
/// A level in which touching the object tagged ItemWin opens the way to the loot. The arm is then put back, and the loot,
/// which does not travel with the hand, must be reached in a second take.
/// </summary>
public abstract class TwoPhaseLevel : RelayLevel
{
    private bool isOpened;

    public override IEnumerable<string> HeededTags => [.. base.HeededTags, Tags.ItemWin];

    /// <summary>The object tagged ItemWin.</summary>
    protected abstract Node Opener { get; }

    /// <summary>Starts the change of scene, and returns the tween that ends it.</summary>
    protected abstract Tween OpenTheWay();

    /// <summary>Lets the loot be taken.</summary>
    protected abstract void StartSecondPhase();

    protected override void StartScenery() => FixLoot();

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (isOpened || !ZanduDate.isItemWinGame || !IsArmShown)
            return;
        isOpened = true;
        OpenTheWay().OnComplete(BeginSecondTake);
    }

    private void BeginSecondTake()
    {
        SetTouchable(Opener, false);
        StartSecondPhase();
        Show(goTargetTips);
        ZanduDate.instance.Refre();
        line.InitPos();
    }
}
