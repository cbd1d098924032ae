using System.Collections.Concurrent;
using System.Reflection;

namespace Zandu.Engine;

/// <summary>The started components that take one kind of step, in the order in which they started.</summary>
internal sealed class StepList(Action<Component> step)
{
    private readonly List<Component> components = [];

    public void Add(Component component) => components.Add(component);

    public void Run()
    {
        components.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in components)
        {
            if (component.IsLive)
                component.Guarded(step);
        }
    }
}

/// <summary>Which steps a class overrides; most components take none and cost a frame nothing.</summary>
internal readonly record struct StepKinds(bool Physics, bool Update, bool Late)
{
    private static readonly ConcurrentDictionary<Type, StepKinds> known = new();

    public static StepKinds Of(Type type) => known.GetOrAdd(type, static type => new(
        Overrides(type, nameof(Component.PhysicsStep)),
        Overrides(type, nameof(Component.Update)),
        Overrides(type, nameof(Component.LateUpdate))));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);
}
