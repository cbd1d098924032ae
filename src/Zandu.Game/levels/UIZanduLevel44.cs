namespace Zandu.Game;

/// <summary>
/// Two takes under smoke: first the strongwoman's padded pyjama suit, then a touch of the medal. Any other touch, her
/// dumb-bells (GameEnd) included, costs a fault and puts the arm back; play goes on.
/// </summary>
public sealed class UIZanduLevel44 : RelayLevel
{
    /// <summary>A second pointer, at the suit. Only the one at the medal ever comes back.</summary>
    public required Node goTargetTips1;

    /// <summary>The strongwoman in her tracksuit (ItemEnd). She can no longer be touched once the suit is off.</summary>
    public required Image women;

    /// <summary>The padded suit, drawn over her, with no collider of its own.</summary>
    public required Image pajamas;

    /// <summary>The reading of her scales, which drops to the sprite "92".</summary>
    public required Image num;

    /// <summary>At alpha 0. It covers for the first 4 s of every 6 s.</summary>
    public required Image fog;

    private FogCycle smoke = null!;
    private Vector2 initTargetPos;
    private bool isUp;

    protected override bool ReleaseConfirmsWin => false;

    protected override void HideTargetTips() => Hide(goTargetTips, goTargetTips1);

    protected override void StartScenery()
    {
        smoke = FogCycle.Drifting(fog, fadeIn: 2, fadeOut: 2, clear: 2);
        initTargetPos = target.Node.Position;
    }

    protected override void PollLoot()
    {
        if (!isUp)
            Lose(Losses.TooEarly, () => Retry(showTips: true));
        else if (!smoke.IsUp)
            Lose(Losses.Seen, () => Retry(showTips: false));
        else
            WinAsItStands();
    }

    protected override void PollItem()
    {
        if (isUp)
            return;
        if (smoke.IsUp)
            TakePajamas();
        else
            base.PollItem();
    }

    protected override void OnWin()
    {
        Swap(zandu, "zandu3");
        Swap(women, "1.2");
        Node.After(0.2f, () =>
        {
            Hide(target);
            ZanduDate.instance.Refre();
            ArmOff();
        });
    }

    [Loss(HasPictures = false)]
    protected override void OnCaught() => Retry(showTips: false);

    [Loss(Losses.Seen, HasPictures = false)]
    protected override void OnItem() => Retry(showTips: true);

    private void TakePajamas()
    {
        isUp = true;
        SetTouchable(women, false);
        Swap(num, "92");
        pajamas.FadeTo(0, 1).OnComplete(() => Hide(pajamas));
        ZanduReset(showTips: true);
    }

    private void Retry(bool showTips)
    {
        PlayOn();
        ZanduReset(showTips);
    }

    private void ZanduReset(bool showTips)
    {
        if (showTips)
            Show(goTargetTips);

        // By the time a wrong take is noticed, the arm has begun to drag the medal away.
        target.Node.Position = initTargetPos;
        ResetArm();
        Node.After(0.5f, FreeArm);
    }
}
