namespace Zandu.Engine;

/// <summary>Curves of progress. Templates may store them by number, so the order is fixed.</summary>
public enum Ease
{
    Unset, Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    Flash, InFlash, OutFlash, InOutFlash,
}

public static class Easing
{
    /// <summary>What a tween uses unless it is told otherwise.</summary>
    public const Ease Default = Ease.OutQuad;

    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.Flash => ThereBackAndThere(t),
        >= Ease.InFlash and <= Ease.InOutFlash => (Ease.InQuad + (ease - Ease.InFlash)).Apply(ThereBackAndThere(t)),

        // Each family is one curve: as it is, turned round, and half of each.
        >= Ease.InSine and <= Ease.InOutBounce => ((ease - Ease.InSine) % 3) switch
        {
            0 => In(ease, t),
            1 => 1 - In(ease - 1, 1 - t),
            _ => t < 0.5f ? In(ease - 2, 2 * t) / 2 : 1 - In(ease - 2, 2 - 2 * t) / 2,
        },
        _ => Default.Apply(t),
    };

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => (MathF.Pow(2, 10 * t) - 1) / 1023,
        Ease.InCirc => 1 - MathF.Sqrt(Math.Max(0, 1 - t * t)),
        Ease.InElastic => In(Ease.InExpo, t) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => Hops(t),
    };

    // Four parabolas, each twice as wide as the last; the fourth is cut off at its top.
    private static float Hops(float t)
    {
        var along = 11 * t + 1;
        var width = MathF.Pow(2, MathF.Floor(MathF.Log2(Math.Max(1, along))));
        return (along - width) * (2 * width - along) / 16;
    }

    private static float ThereBackAndThere(float t) => 1 - MathF.Abs(3 * t % 2 - 1);
}
