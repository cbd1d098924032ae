namespace Zandu.Game;

/// <summary>The first scene's one ticker for all flip-books, which have no step of their own.</summary>
public sealed class FrameController : Component
{
    /// <summary>Not used.</summary>
    public int roleIndex;

    private readonly List<FrameAnimator> listAni = [];
    private readonly Dictionary<float, float> dicDeltaTime = [];

    public static FrameController? This => PerRun<Latest>.Value.Controller;

    public void AddFrameAni(FrameAnimator animator) => listAni.Add(animator);

    public void RemoveFrameAni(FrameAnimator animator) => listAni.Remove(animator);

    protected override void OnCreate() => PerRun<Latest>.Value.Controller = this;

    protected override void PhysicsStep()
    {
        for (var i = 0; i < listAni.Count; i++)
            listAni[i].DoFrameAni();
    }

    /// <summary>Asked once a step, it is true once in every <paramref name="dtime"/> seconds.</summary>
    private bool IsDeltaTime(float dtime)
    {
        var gathered = dicDeltaTime.GetValueOrDefault(dtime) + Time.PhysicsDelta;
        var isDue = dicDeltaTime.ContainsKey(dtime) && gathered >= dtime;
        dicDeltaTime[dtime] = isDue ? gathered - dtime : gathered;
        return isDue;
    }

    private sealed class Latest
    {
        public FrameController? Controller;
    }
}
