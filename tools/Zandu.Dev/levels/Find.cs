namespace Zandu.Dev;

/// <summary>A route that was played and brought a take off.</summary>
public sealed record Find(int Corners, float Delay, Vector2[] Points, bool PastMovers = false)
{
    public override string ToString() => (Delay > 0 ? $"{{ wait: {Delay:0.##} }}, " : "")
        + $"{{ drag: [{string.Join(", ", Points.Select(point => $"[{point.X:0}, {point.Y:0}]"))}] }}"
        + (PastMovers ? ", with the moving dangers left out" : "");
}
