namespace Zandu.Engine;

public static class Vectors
{
    /// <summary>Positive when <paramref name="other"/> points to the left of <paramref name="vector"/>.</summary>
    public static float Cross(this Vector2 vector, Vector2 other) => vector.X * other.Y - vector.Y * other.X;

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>A quarter turn anticlockwise.</summary>
    public static Vector2 Left(this Vector2 vector) => new(-vector.Y, vector.X);

    public static Vector2 Turned(this Vector2 vector, float degrees) =>
        degrees == 0 ? vector : Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float Heading(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + (to - from).Unit() * maxStep;
}
