namespace Zandu.Engine;

/// <summary>A scene object: a named place in the tree that carries components. Later children are drawn on top.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes an object as the last child of <paramref name="parent"/>, or at the top level.</summary>
    public Node(string name, Node? parent = null, bool active = true)
    {
        Parent = parent ?? World.Current.Root;
        World = Parent.World;
        Name = name;
        IsActive = active;
        IsShown = active && Parent.IsShown;
        Parent.children.Add(this);
    }

    internal Node(World world, string name)
    {
        World = world;
        Name = name;
        IsActive = IsShown = true;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Its own switch, whatever the objects above it say.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Active, and so is every object above it.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The part of a template that it was built from.</summary>
    internal Yaml? Description { get; set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void SetActive(bool active)
    {
        if (IsDestroyed || IsActive == active)
            return;
        IsActive = active;
        RefreshShown();
    }

    /// <summary>Moves it under another parent, as the last child. Its local values stay.</summary>
    public void SetParent(Node parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshShown();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Destroys it, with everything under it, at the end of the frame.</summary>
    public void Destroy() => World.QueueDestruction(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        DestroyTree();
        Parent?.children.Remove(this);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public override string ToString() => Path;

    // The whole tree changes state before any callback runs, so that a callback sees its children as they will be.
    private void RefreshShown()
    {
        if (IsShown == (IsActive && Parent!.IsShown))
            return;
        MarkShown();
        NotifyComponents();
    }

    private void MarkShown()
    {
        IsShown = IsActive && Parent!.IsShown;
        foreach (var child in children)
            child.MarkShown();
    }

    // Children first: a screen's callbacks find its widgets ready.
    private void NotifyComponents()
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                children[i].NotifyComponents();
        }

        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Destroy();
        foreach (var child in children.ToArray())
            child.DestroyTree();
    }
}
