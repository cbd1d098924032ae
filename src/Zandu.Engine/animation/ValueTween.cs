namespace Zandu.Engine;

/// <summary>Moves one value from where it stands when the tween begins.</summary>
/// <param name="show">Given the start value and the eased progress from 0 to 1.</param>
internal sealed class ValueTween<T>(Node owner, float duration, Func<T> read, Action<T, float> show) : Tween(owner)
{
    private T from = default!;

    internal override float Duration => duration;

    private protected override void Begin() => from = read();

    private protected override void Show(float progress, int loop) => show(from, progress >= 1 ? 1 : Ease.Apply(progress));
}
