namespace Zandu.Game;

public sealed partial class ScrollView
{
    /// <summary>As an index to scroll to: whichever line is nearest to the edge.</summary>
    private const int NearestLine = int.MaxValue;

    private AutoScrollState autoScrollState;

    /// <summary>Whether it settles on a line after the player lets go.</summary>
    [StoredAs("m_AutoAttach")] public bool autoAttach { get; set; }

    [StoredAs("m_AttachSnap")] public AttachSnap attachSnap { get; set; } = new();

    /// <summary>Brings the line that holds an item to the edge, or as near as the ends allow; in a loop, the short way round.</summary>
    public void ScrollTo(int index, float duration)
    {
        if (Content is null)
            return;
        StopMovement();
        autoScrollState = new(Enable: true, duration, Time.Now, CalculateClosestPosition(index));
    }

    public void BackTop() => ScrollTo(0, 0);

    protected override bool Steer()
    {
        if (autoScrollState is not (true, var duration, var startTime, var end))
            return false;
        var progress = Math.Clamp((float)(Time.Now - startTime) / Math.Max(duration, float.Epsilon), 0, 1);
        var position = EaseInOutCubic(Content!.AnchoredPosition[Axis], end, progress);
        if (MathF.Abs(position - end) <= 1)
            (position, autoScrollState) = (end, default);
        MoveContentTo(position);
        return true;
    }

    protected override bool TakesOverSpring()
    {
        if (autoAttach)
            ScrollTo(NearestLine, attachSnap.Duration);
        return autoAttach;
    }

    protected override void OnCoast()
    {
        if (autoAttach && Velocity.Length() < attachSnap.VelocityThreshold)
            ScrollTo(NearestLine, attachSnap.Duration);
    }

    private static float EaseInOutCubic(float start, float end, float value) =>
        float.Lerp(start, end, Ease.InOutCubic.Apply(value));

    private int LineOf(int index)
    {
        if (index == NearestLine)
            return GetLoopIndex(Pitch[Axis] / 2);
        if (!loop)
            return Math.Clamp(index, 0, Math.Max(0, Count - 1)) / PerLine;
        return (int)Math.Floor((double)GetClosestLoopIndex(index) / PerLine);
    }

    /// <summary>Of all the places in the endless sequence that show an item, the nearest.</summary>
    private int GetClosestLoopIndex(int index)
    {
        var first = GetLoopIndex(0) * PerLine;
        var ahead = GetLoopPosition(GetLoopPosition(index, Count) - first, Count);
        return first + (ahead > Count / 2 ? ahead - Count : ahead);
    }

    private float CalculateClosestPosition(int index)
    {
        // The line stands one spacing inside the edge. A target past an end would have the snap chase it for ever.
        var position = (LineOf(index) * Pitch[Axis] - space[Axis] + LeadingMargin) * (IsVertical ? 1 : -1);
        return position + Overshoot(position - Content!.AnchoredPosition[Axis]);
    }

    public struct AttachSnap()
    {
        /// <summary>A coast slower than this, in units a second, snaps.</summary>
        public float VelocityThreshold = 0.5f;

        public float Duration = 0.3f;
    }

    private readonly record struct AutoScrollState(bool Enable, float Duration, double StartTime, float EndScrollPosition);
}
