/*
 * Turns a written map of times and values into sorted keys, and sets a property of the target to
 * its value at a given time. Read picks the parser, the blend and the setter by property name. A
 * clip then calls Apply for each pose, and uses End when no length is written.
 */
namespace Zandu.Engine;

/// <summary>One property of one thing over time, written as <c>{ seconds: value, … }</c>.</summary>
internal abstract class Keyframes
{
    public abstract float End { get; }

    public static Keyframes Read(IPoseable target, string property, Yaml keys) => property switch
    {
        "at" => new Of<Vector2>(keys, value => value.Vector, Vector2.Lerp, value => target.At = value),
        "turn" => new Of<float>(keys, value => value.Number, float.Lerp, value => target.Turn = value),
        "scale" => new Of<Vector2>(keys, value => value.Vector, Vector2.Lerp, value => target.Scale = value),
        "alpha" => new Of<float>(keys, value => value.Number, float.Lerp, value => target.Alpha = value),
        "art" => new Of<Sprite>(keys, Art.Sprite, null, value => target.Sprite = value),
        "hidden" => new Of<bool>(keys, value => value.Flag, null, value => target.IsHidden = value),
        _ => throw keys.Error($"\"{property}\" cannot be animated; at, turn, scale, alpha, art and hidden can"),
    };

    /// <summary>The entries of a map from seconds to values, in order of time.</summary>
    public static (float Time, T Value)[] Timed<T>(Yaml keys, Func<Yaml, T> read) =>
        [.. keys.Entries.Select(key => (Time: key.Value.Of(key.Key).Number, read(key.Value))).OrderBy(key => key.Time)];

    public abstract void Apply(float time, Ease ease);

    /// <param name="blend">None for values that jump from key to key.</param>
    private sealed class Of<T>(Yaml written, Func<Yaml, T> read, Func<T, T, float, T>? blend, Action<T> set) : Keyframes
    {
        private readonly (float Time, T Value)[] keys =
            Timed(written, read) is [_, ..] some ? some : throw written.Error("expected at least one key");

        public override float End => keys[^1].Time;

        public override void Apply(float time, Ease ease)
        {
            // Finds the last key that the time has reached, within the slack. With keys at 0, 0.5
            // and 1, a time of 0.6 stops at the second and goes 0.2 of the way to the third,
            // before easing.
            var last = 0;
            while (last + 1 < keys.Length && keys[last + 1].Time <= time + Clip.Slack)
                last++;
            var from = keys[last];
            // The first key's value also holds before its time, and the last one's after it. The
            // slack can pick a key just ahead of the time, whose share would be negative.
            if (blend is null || last + 1 == keys.Length || time <= from.Time)
            {
                set(from.Value);
                return;
            }

            // This key lies beyond the time by more than the slack, so the divisor is above zero
            // even where keys share a time.
            var to = keys[last + 1];
            set(blend(from.Value, to.Value, ease.Apply((time - from.Time) / (to.Time - from.Time))));
        }
    }
}
