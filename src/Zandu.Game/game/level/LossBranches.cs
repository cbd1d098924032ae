/*
 * Reflects over a level's class to learn which loss methods it overrides, and keeps the answer by
 * type, so ZanduLevel can consult it each frame.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zandu.Game;

/// <summary>The loss branches that a level's class has, which are those that it overrides.</summary>
internal sealed class LossBranches(Type level)
{
    private static readonly ConcurrentDictionary<Type, LossBranches> known = new();

    public Branch? Caught { get; } = Find(level, "OnCaught", Losses.Caught, Tags.GameEnd);
    public Branch? Item { get; } = Find(level, "OnItem", Losses.Item, Tags.ItemEnd);
    public Branch? Dog { get; } = Find(level, "OnDog", Losses.Dog, Tags.DogEnd);

    public IEnumerable<Branch> All => new[] { Caught, Item, Dog }.OfType<Branch>();

    public static LossBranches Of(Type level) => known.GetOrAdd(level, static type => new(type));

    private static Branch? Find(Type level, string methodName, string name, string tag)
    {
        // Found by string: renaming one of these methods in ZanduLevel, or making it public,
        // yields null here and the next line throws.
        var method = level.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic)!;
        // Even an empty override counts as a branch, as OnItem in UIZanduLevel6 does.
        if (method.DeclaringType == typeof(ZanduLevel))
            return null;
        var mark = method.GetCustomAttribute<LossAttribute>();
        return new(mark?.Name ?? name, tag, mark?.HasPictures ?? true);
    }

    public sealed record Branch(string Name, string Tag, bool HasPictures);
}
