namespace Zandu.Bench;

/// <summary>One playing of a stage.</summary>
/// <param name="Opening">Milliseconds from the request to its first frame shown.</param>
/// <param name="Moving">The frames of its solution in which the hand moved.</param>
/// <param name="Resting">Frames in which nobody touched it.</param>
internal sealed record StageVisit(double Stage, double Opening, List<Cost> Moving, List<Cost> Resting, double Megabytes)
{
    public double MedianFrame() => Moving.Select(frame => frame.Milliseconds).Median();
}
