namespace Zandu.Dev;

/// <summary>A collider as it stood when the watching began.</summary>
/// <param name="IsFixed">It neither moved nor went away.</param>
/// <param name="Trail">The outlines that it had along the way, if it did not stay fixed.</param>
public sealed record Thing(string Name, string Tag, Vector2[] Outline, bool WasLive, bool IsFixed, IReadOnlyList<Vector2[]> Trail)
{
    public Vector2 Centre => Outline.Aggregate((a, b) => a + b) / Outline.Length;

    public override string ToString() => $"{(Name == "" ? Tag : Name)} at [{Centre.X:0}, {Centre.Y:0}]";
}
