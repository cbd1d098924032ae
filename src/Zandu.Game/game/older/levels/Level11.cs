namespace Zandu.Game;

/// <summary>Its last picture stays twice as long before the outcome is reported.</summary>
public sealed class Level11 : ThreePictureLevel
{
    protected override void Report(Action outcome) => Node.After(ReportDelay, outcome);
}
