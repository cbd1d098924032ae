namespace Zandu.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InOutSine, InBack, OutBack }

public static class Easing
{
    /// <summary>What a tween uses unless it is told otherwise.</summary>
    public const Ease Default = Ease.OutQuad;

    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        _ => t,
    };
}
