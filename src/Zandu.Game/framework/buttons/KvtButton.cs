namespace Zandu.Game;

/// <summary>A button that can be limited to one press, and to a least time between presses.</summary>
public class KvtButton : Selectable
{
    [StoredAs("只能触碰一次")] public bool onlyOnce;

    /// <summary>Seconds, counted from the last press that fired. A press that comes sooner is lost.</summary>
    [StoredAs("重复触碰间隔")] public float repeatInterval;

    private ButtonClickedEvent? m_OnClick;
    private double curTime;
    private bool isFirst = true;

    public delegate void ButtonClickedEvent();

    [StoredAs(nameof(m_OnClick))] public ButtonClickedEvent? onClick { get => m_OnClick; set => m_OnClick = value; }

    protected override void Activate() => Press();

    private void Press()
    {
        if ((onlyOnce && !isFirst) || Time.Now - curTime < repeatInterval)
            return;
        curTime = Time.Now;
        isFirst &= !onlyOnce;
        m_OnClick?.Invoke();
    }
}
