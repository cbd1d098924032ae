namespace Zandu.Engine;

/// <summary>Something with an alpha that can be faded.</summary>
public interface IFadeable
{
    Node Node { get; }
    float Alpha { get; set; }
}

/// <summary>The ways to start a <see cref="Tween"/>. Each belongs to the object that it is called on.</summary>
public static class Tweens
{
    /// <summary>A tween that changes nothing and completes after <paramref name="seconds"/>.</summary>
    public static Tween After(this Node node, float seconds, Action? callback = null)
    {
        var timer = node.Animate(0, static _ => { }).WithDelay(seconds);
        return callback is null ? timer : timer.OnComplete(callback);
    }

    /// <summary>Calls <paramref name="show"/> each frame with the eased progress from 0 to 1.</summary>
    public static Tween Animate(this Node node, float duration, Action<float> show) =>
        new ValueTween<bool>(node, duration, static () => true, (_, t) => show(t));

    public static Tween Animate(this Node node, Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float>(node, duration, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween Animate(this Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new ValueTween<Vector2>(node, duration, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween MoveTo(this Node node, Vector2 scenePoint, float duration) =>
        node.Animate(() => node.Position, value => node.Position = value, scenePoint, duration);

    public static Tween MoveLocalTo(this Node node, Vector2 to, float duration) =>
        node.Animate(() => node.LocalPosition, value => node.LocalPosition = value, to, duration);

    public static Tween MoveLocalXTo(this Node node, float to, float duration) =>
        node.Animate(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, duration);

    public static Tween MoveLocalYTo(this Node node, float to, float duration) =>
        node.Animate(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, duration);

    public static Tween ScaleTo(this Node node, Vector2 to, float duration) =>
        node.Animate(() => node.Scale, value => node.Scale = value, to, duration);

    public static Tween ScaleTo(this Node node, float to, float duration) => node.ScaleTo(new Vector2(to), duration);

    public static Tween ScaleXTo(this Node node, float to, float duration) =>
        node.Animate(() => node.Scale.X, x => node.Scale = node.Scale with { X = x }, to, duration);

    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        node.Animate(() => node.Rotation, value => node.Rotation = value, degrees, duration);

    public static Tween FadeTo(this IFadeable target, float alpha, float duration) =>
        target.Node.Animate(() => target.Alpha, value => target.Alpha = value, alpha, duration);

    /// <summary>Moves it from where it is along a Catmull-Rom curve through scene points.</summary>
    public static Tween MoveThrough(this Node node, Vector2[] waypoints, float duration) =>
        new ValueTween<CurvedPath>(node, duration, () => new([node.Position, .. waypoints]), (path, t) => node.Position = path.At(t));

    public static Sequence Sequence(this Node node) => new(node);

    /// <summary>Ends every tween and timer of the object, without their callbacks.</summary>
    public static void KillTweens(this Node node) => node.World.Tweens.KillAll(node);
}
