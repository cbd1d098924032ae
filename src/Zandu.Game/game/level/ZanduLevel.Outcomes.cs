namespace Zandu.Game;

// Once a frame the flags that the arm has raised are read, and at most one outcome is shown and reported. A level
// overrides the branches that it has; a touch whose branch it leaves alone does nothing.
public abstract partial class ZanduLevel
{
    private const float PassDelay = 2, RestartDelay = 2;

    /// <summary>Whether the level is won. Nothing is polled from then on.</summary>
    protected bool isPass;

    private AfterLoss afterLoss;
    private Tween? reportAwaits;

    private enum AfterLoss { ManagerRestarts, LevelRestarts, PlayGoesOn }

    /// <summary>Raised when an outcome's pictures go up, with <see cref="Cue.Win"/> or the name of the loss.</summary>
    public event Action<string>? Decided;

    /// <summary>The name of the latest loss on this screen; see <see cref="Losses"/>.</summary>
    public string? LastLoss { get; private set; }

    public int LossCount { get; private set; }

    /// <summary>The losses that the level has pictures for.</summary>
    public virtual IEnumerable<string> DistinctLosses =>
        Branches.All.Where(loss => loss.HasPictures).Select(loss => loss.Name).Distinct();

    /// <summary>The collider tags that the level acts on.</summary>
    public virtual IEnumerable<string> HeededTags => [Tags.Point, Tags.GameWin, .. Branches.All.Select(loss => loss.Tag)];

    public virtual bool LosesWhenIdle => false;

    /// <summary>Whether touching the loot is enough, so that it need not be pulled home.</summary>
    protected virtual bool WinsAtTouch => false;

    protected bool IsArmShown => line.Node.IsActive;

    protected bool IsArmHome => line.linePosList.Count <= 1 && line.hand.IsActive;

    private LossBranches Branches => field ??= LossBranches.Of(GetType());

    /// <summary>The pictures of the win.</summary>
    protected abstract void OnWin();

    /// <summary>The pictures after a touch of something tagged GameEnd.</summary>
    protected virtual void OnCaught() { }

    /// <summary>The pictures after a touch of something tagged ItemEnd.</summary>
    protected virtual void OnItem() { }

    /// <summary>The pictures after a touch of something tagged DogEnd.</summary>
    protected virtual void OnDog() { }

    protected override void LateUpdate()
    {
        if (!isPass && ZanduDate.isReadyWinGame)
            PollLoot();
        if (isPass)
            return;
        if (ZanduDate.isReadyFailGame && IsArmShown && Branches.Caught is { } caught)
            Lose(caught.Name, OnCaught);
        if (ZanduDate.isItemFailGame && IsArmShown)
            PollItem();
        if (ZanduDate.isDogFailGame && IsArmShown && Branches.Dog is { } dog)
            Lose(dog.Name, OnDog);
    }

    /// <summary>Each frame from the touch of the loot on.</summary>
    protected virtual void PollLoot()
    {
        if (WinsAtTouch || IsArmHome)
            Win();
    }

    /// <summary>Each frame from the touch of an item on, while the arm is shown.</summary>
    protected virtual void PollItem()
    {
        if (Branches.Item is { } item)
            Lose(item.Name, OnItem);
    }

    protected void Win()
    {
        isPass = true;
        Hide(line.hand);
        if (WinsAtTouch)
            ArmOff();
        OnWin();
        Decided?.Invoke(Cue.Win);
        Report(() =>
        {
            ZanduDate.instance.Refre();
            ReportPass();
        });
    }

    /// <summary>A win that leaves the arm and the flags to <see cref="OnWin"/>.</summary>
    protected void WinAsItStands()
    {
        isPass = true;
        OnWin();
        Decided?.Invoke(Cue.Win);
        Report(ReportPass);
    }

    protected void Lose(string loss, Action showPictures)
    {
        (LastLoss, LossCount, afterLoss) = (loss, LossCount + 1, AfterLoss.ManagerRestarts);
        ArmOff();
        showPictures();
        Decided?.Invoke(loss);
        Report(ReportLoss);
    }

    /// <summary>Within a branch: the outcome is reported only when this tween is done.</summary>
    protected void ReportAfter(Tween tween) => reportAwaits = tween;

    /// <summary>Within a loss: the level starts the stage again itself, even beneath the try-again screen.</summary>
    protected void RestartItself() => afterLoss = AfterLoss.LevelRestarts;

    /// <summary>Within a loss: it costs a fault, but the stage does not start again.</summary>
    protected void PlayOn() => afterLoss = AfterLoss.PlayGoesOn;

    private static void ReportPass() => UIManager.Instance.GetImgCorrect(Vector2.Zero, PassDelay);

    private void ReportLoss()
    {
        UIManager.Instance.GetImgWrong(Vector2.Zero, afterLoss == AfterLoss.ManagerRestarts);
        if (afterLoss == AfterLoss.LevelRestarts)
            WhenDone(Node.After(RestartDelay), UIManager.Instance.RestartLevel);
    }

    private void Report(Action report)
    {
        if (reportAwaits is null)
            report();
        else
            WhenDone(reportAwaits, report);
        reportAwaits = null;
    }

    // A level that was left or replaced is hidden at once, but its timers run on until it is destroyed.
    private void WhenDone(Tween tween, Action step) => tween.OnComplete(() =>
    {
        if (IsShown)
            step();
    });
}
