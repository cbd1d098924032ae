using System.Collections.Concurrent;

namespace Zandu.Engine;

/// <summary>Keeps the values used last, and finds older ones for as long as something else holds them. Thread-safe.</summary>
internal sealed class RecentCache<T>(int capacity) where T : class
{
    private readonly Dictionary<string, WeakReference<T>> entries = [];
    private readonly ConcurrentDictionary<string, Lazy<T>> making = new();
    private readonly T?[] recent = new T?[capacity];
    private int next;

    public T? Find(string key)
    {
        lock (entries)
            return entries.TryGetValue(key, out var entry) && entry.TryGetTarget(out var value) ? Keep(value) : null;
    }

    public T GetOrAdd(string key, Func<string, T> make) => Find(key) ?? Add(key, make(key));

    /// <summary>
    /// As <see cref="GetOrAdd"/>, but a thread that asks for a value that another is making waits for that one, rather than
    /// making it again. Only for a maker that never asks this cache, since two threads could otherwise wait on each other.
    /// </summary>
    public T GetOrMake(string key, Func<string, T> make)
    {
        if (Find(key) is { } known)
            return known;
        var made = making.GetOrAdd(key, static (key, make) => new(() => make(key)), make);
        try
        {
            return Add(key, made.Value);
        }
        finally
        {
            making.TryRemove(new(key, made));
        }
    }

    /// <summary>Gives the value that stands under the key, which is another if a second thread was quicker.</summary>
    public T Add(string key, T value)
    {
        lock (entries)
        {
            if (Find(key) is { } earlier)
                return earlier;
            entries[key] = new(value);
            return Keep(value);
        }
    }

    private T Keep(T value)
    {
        if (Array.IndexOf(recent, value) >= 0)
            return value;
        recent[next] = value;
        next = (next + 1) % recent.Length;
        if (next == 0)
            ForgetCollected();
        return value;
    }

    private void ForgetCollected()
    {
        foreach (var (key, entry) in entries)
        {
            if (!entry.TryGetTarget(out _))
                entries.Remove(key);
        }
    }
}
