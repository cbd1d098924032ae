namespace Zandu.Game;

/// <summary>The end of a step. A template wires it with <c>{ listeners: [{ target: sparks, call: Play }] }</c>.</summary>
public sealed class OnUIEffectComplete
{
    public List<Listener> listeners = [];

    public event Action<UIAnimator>? Raised;

    public void Invoke(UIAnimator animator) => Raised?.Invoke(animator);

    internal void Wire()
    {
        foreach (var call in listeners.Select(listener => NamedCall.Find(listener.target, listener.call)))
            Raised += _ => call();
    }

    public sealed class Listener
    {
        public required Node target;
        public required Yaml call;
    }
}
