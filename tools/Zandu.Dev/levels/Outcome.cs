namespace Zandu.Dev;

/// <summary>How one attempt at a level ended.</summary>
/// <param name="Takes">For each thing taken, the corners that the arm was round.</param>
public sealed record Outcome(bool Won, string? Loss, IReadOnlyList<int> Takes, double Seconds, Vector2 Hand)
{
    public override string ToString() =>
        Won ? "wins" : $"{(Loss is null ? "ends with nothing decided" : $"loses ({Loss})")} at {Seconds:0.00} s, hand at [{Hand.X:0}, {Hand.Y:0}]";
}
