namespace Zandu.Game;

/// <summary>Shows sprites one after another. The <see cref="FrameController"/> advances it, in physics steps.</summary>
public sealed class FrameAnimator : Component
{
    // Five steps of 0.02 s are 0.1 s, although five floats do not quite add up to it.
    private const float Slack = 1e-5f;

    public List<Sprite> frameSprites = [];

    /// <summary>Seconds for the whole list.</summary>
    [StoredAs("播放时长")] public float playDuration = 1;

    [StoredAs("循环播放")] public bool loop;
    [StoredAs("自动播放")] public bool autoPlay;

    /// <summary>The targets; by default the image on its own object.</summary>
    public Image? sp, img;

    [EditorReadOnly] public bool isStop;

    private readonly Dictionary<int, Action> callbacks = [];
    private float frameIntervals = 1;
    private int frameIndex;
    private float curFrameTime;
    private Action? onComplete;
    private bool wasToldWhatToDo;

    private float Interval => frameSprites.Count > 0 ? playDuration / frameSprites.Count : float.PositiveInfinity;

    /// <summary>From the start; a looping one goes on from where it was paused.</summary>
    public void Play()
    {
        if (!loop)
            Stop();
        (isStop, wasToldWhatToDo) = (false, true);
    }

    public void Pause() => isStop = wasToldWhatToDo = true;

    public void Stop()
    {
        Pause();
        (frameIndex, curFrameTime) = (0, 0);
    }

    /// <summary>Sets the one callback for the last frame of each pass.</summary>
    public void OnComplete(Action callback) => onComplete = callback;

    public void SetFrameEvent(int index, Action callback) => callbacks[index] = callback;

    public void DoFrameAni()
    {
        if (IsDestroyed || isStop || (curFrameTime += Time.PhysicsDelta) < frameIntervals - Slack || frameSprites.Count == 0)
            return;
        (frameIntervals, curFrameTime) = (Interval, 0);
        var shown = frameIndex % frameSprites.Count;
        frameIndex = (shown + 1) % frameSprites.Count;

        // The state is settled before anybody is told, so that a callback may stop it or play it again.
        var isLast = frameIndex == 0;
        isStop = isLast && !loop;
        SetSprite(frameSprites[shown]);
        callbacks.GetValueOrDefault(shown)?.Invoke();
        if (isLast)
            onComplete?.Invoke();
    }

    protected override void OnBound() => img ??= Node.TryGet<Image>();

    protected override void OnShow() => FrameController.This!.AddFrameAni(this);

    protected override void OnHide() => FrameController.This?.RemoveFrameAni(this);

    protected override void OnStart()
    {
        if (!wasToldWhatToDo)
            isStop = !autoPlay;
        frameIntervals = Interval;
    }

    private void SetSprite(Sprite sprite)
    {
        img?.Sprite = sprite;
        sp?.Sprite = sprite;
    }
}
