namespace Zandu.Engine;

public sealed partial class Node
{
    /// <summary>The object at a path of child names such as "BG/btnClose", shown or not.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no child \"{path}\".");

    public T Find<T>(string path) where T : class => Find(path).Get<T>();

    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and under it, shown or not, in drawing order.</summary>
    public IEnumerable<T> All<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and everything under it, in drawing order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
