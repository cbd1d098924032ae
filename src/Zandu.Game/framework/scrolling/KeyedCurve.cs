namespace Zandu.Game;

/// <summary>A smooth curve through keys, flat at each of them and level beyond the first and the last.</summary>
public sealed class KeyedCurve
{
    /// <summary>Pairs of [where, value], in rising order.</summary>
    public Vector2[] Keys { get; set; } = [];

    public float Evaluate(float at)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            if (at >= Keys[i].X)
                continue;
            var t = at > Keys[i - 1].X ? (at - Keys[i - 1].X) / (Keys[i].X - Keys[i - 1].X) : 0;
            return float.Lerp(Keys[i - 1].Y, Keys[i].Y, t * t * (3 - 2 * t));
        }

        return Keys.Length > 0 ? Keys[^1].Y : 1;
    }
}
