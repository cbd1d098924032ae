namespace Zandu.Game;

/// <summary>Plays a list of steps that bring elements in, take them out, turn them or make them jump, one after another.</summary>
public sealed class UIAnimator : Component
{
    private const int LeastSeed = 120752680, SeedLimit = 520752680;

    [StoredAs("自动播放")] public bool autoPlay;

    /// <summary>What the end actions hide and show.</summary>
    [StoredAs("目标")] public Node? toggleTarget;

    /// <summary>When above 0, the whole object is destroyed this many seconds after a start.</summary>
    public float destoryTime;

    [StoredAs("动作列表")] public List<UIEffect> actionList = [];
    public List<Particles> pslist = [];

    private int playindex;
    private Action<Node?>? mCallback;
    private bool isInit;
    private UIEffect? curEffect;

    // The corners of the view in the scene, read afresh since the window can be resized between two steps.
    private Vector2 lbwPos => World.Root.Rect.Min;
    private Vector2 rtwPos => World.Root.Rect.Max;
    private Vector2 rbwPos => new(rtwPos.X, lbwPos.Y);
    private Vector2 ltwPos => new(lbwPos.X, rtwPos.Y);

    private Rect View => new(lbwPos, new(rbwPos.X, ltwPos.Y));

    /// <param name="callback">Called, with no object, by each step whose end action is <c>Callback</c>.</param>
    public void StartEffect(Action<Node?>? callback = null)
    {
        StopAllRoutines();
        (mCallback, playindex) = (callback, 0);
        if (actionList.Count > 0)
            PlayEffect(actionList[0]);
        if (destoryTime > 0)
            World.Root.After(destoryTime, Node.Destroy);
    }

    /// <summary>Ends the current step: its event, its end action, then the next step.</summary>
    public void cb()
    {
        if (curEffect is not { } ended)
            throw new InvalidOperationException($"\"{Node}\" has begun no step that could end.");
        ended.eventComplete?.Invoke(this);
        switch (ended.onComplete)
        {
            case UIAnimatorCallbackType.HideTarget: toggleTarget?.SetActive(false); break;
            case UIAnimatorCallbackType.ShowTarget: toggleTarget?.SetActive(true); break;
            case UIAnimatorCallbackType.Callback: Callback(); break;
        }

        if (++playindex < actionList.Count)
            PlayEffect(actionList[playindex]);
    }

    protected override void OnBound()
    {
        pslist = [.. Node.All<Particles>()];
        foreach (var effect in actionList)
            effect.ani ??= Node.TryGet<Animator>();
    }

    protected override void OnShow()
    {
        // All are recorded before any is moved, or a second step on one element would take its hiding place for its home.
        foreach (var effect in actionList.Where(effect => !isInit || effect.oriTarget != effect.target))
            effect.Record();
        isInit = true;
        actionList.ForEach(effect => effect.Prepare(View));
        if (autoPlay)
            StartEffect();
    }

    private static IEnumerable<Wait> DelayAni(float time, Action cb)
    {
        yield return Wait.Seconds(time);
        cb();
    }

    private void Callback() => mCallback?.Invoke(null);

    private void PlayEffect(UIEffect effect)
    {
        if (effect.ps is { } particles)
        {
            Reseed(particles);
            particles.Node.SetActive(true);
            particles.Play();
        }

        effect.StartTweens(View);
        if (effect.aniClipName != "")
            effect.ani?.Play(effect.aniClipName);
        if (!IsLive)
            return;
        curEffect = effect;
        if (effect.completeTime > 0)
            StartRoutine(DelayAni(effect.completeTime, cb));
        else
            cb();
    }

    // Systems that share a fixed seed move as one; they get a new pattern together.
    private void Reseed(Particles leader)
    {
        if (leader.AutoSeed)
            return;
        var seed = Dice.Range(LeastSeed, SeedLimit);
        var twins = pslist.FindAll(other => other != leader && !other.AutoSeed && other.Seed == leader.Seed);
        twins.ForEach(twin => twin.Seed = seed);
        if (twins.Count > 0)
            leader.Seed = seed;
    }
}
