/*
 * Samples the spline once, with the running length at each sample, so that At can turn a fraction
 * of the length into a point between two samples. At least one point is needed.
 */
namespace Zandu.Engine;

/// <summary>A Catmull-Rom curve through points, travelled at an even speed.</summary>
public sealed class CurvedPath
{
    private const int Resolution = 10;

    private readonly Vector2[] samples;
    private readonly float[] distances;

    public CurvedPath(Vector2[] points)
    {
        // Ten samples a leg and one for the end: three points give 21.
        samples = new Vector2[(points.Length - 1) * Resolution + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var leg = i / Resolution;
            samples[i] = Spline(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), i % Resolution / (float)Resolution);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        }

        // The end points stand in for the neighbours they lack.
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    /// <summary>The point at a fraction of the curve's length.</summary>
    public Vector2 At(float fraction)
    {
        var distance = Math.Max(0, fraction) * distances[^1];
        for (var i = 1; i < samples.Length; i++)
        {
            // The first larger distance is taken, so the divisor is above zero even where points
            // coincide.
            if (distance < distances[i])
                return Vector2.Lerp(samples[i - 1], samples[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
        }

        return samples[^1];
    }

    private static Vector2 Spline(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
