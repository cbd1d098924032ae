namespace KorvatFW;

/// <summary>Bezier points, and the move through a turned midpoint.</summary>
public sealed class Besizer
{
    private readonly float _pointCount = 5;

    public static Vector2 Bezier2(Vector2 startPos, Vector2 controlPos, Vector2 endPos, float t) =>
        (1 - t) * (1 - t) * startPos + 2 * t * (1 - t) * controlPos + t * t * endPos;

    public static Vector2 Bezier3(Vector2 startPos, Vector2 controlPos1, Vector2 controlPos2, Vector2 endPos, float t) =>
        (1 - t) * Bezier2(startPos, controlPos1, controlPos2, t) + t * Bezier2(controlPos1, controlPos2, endPos, t);

    /// <summary>Turns a vector about an axis through the origin. With no axis it stays as it is.</summary>
    public Vector3 Rotate(Vector3 source, Vector3 axis, float angle) => axis == Vector3.Zero
        ? source
        : Vector3.Transform(source, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(angle)));

    public Tween DoBezierMov(Node tf, Vector2 endPos, float duration, bool dir)
    {
        var (oneWay, otherWay) = (Dice.Range(-60f, -10f), Dice.Range(10f, 60f));
        return DoBezierMov(tf, endPos, duration, dir, dir ? oneWay : otherWay);
    }

    public Tween DoBezierMov(Node tf, Vector2 endPos, float duration, bool dir, float ang)
    {
        // The turn lifts the midpoint out of the scene's plane; its shadow on the plane is the bend that shows.
        var control = Rotate(new(GetBetweenPoint(tf.Position, endPos), 0), new(tf.Position, 0), ang);
        return tf.MoveThrough([new(control.X, control.Y), endPos], duration);
    }

    private static Vector2 GetBetweenPoint(Vector2 start, Vector2 end, float percent = 0.5f) =>
        GetBetweenPointByDis(start, end, Vector2.Distance(start, end) * percent);

    private static Vector2 GetBetweenPointByDis(Vector2 start, Vector2 end, float distance) => start + (end - start).Unit() * distance;

    private Vector2[] Bezier2Path(Vector2 startPos, Vector2 controlPos, Vector2 endPos) =>
        [.. Enumerable.Range(1, (int)_pointCount).Select(i => Bezier2(startPos, controlPos, endPos, i / _pointCount))];
}
