using System.Collections.Concurrent;
using System.Reflection;

namespace Zandu.Engine;

/// <summary>Lets a class's templates use a shorthand of their own, which it turns into plain objects.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class TemplateShorthandAttribute : Attribute
{
    public abstract Yaml Expand(Yaml template, Type rootClass);
}

/// <summary>Makes scene objects from YAML templates; docs/templates.md describes the format.</summary>
public static class Templates
{
    private static readonly ConcurrentDictionary<string, Type> classes = new();
    private static readonly ConcurrentDictionary<Assembly, bool> registered = new();
    private static readonly RecentCache<Yaml> expanded = new(24);

    static Templates() => Register(typeof(Templates).Assembly);

    /// <summary>Lets templates name the public components of an assembly.</summary>
    public static void Register(Assembly assembly)
    {
        lock (registered)
        {
            if (!registered.TryAdd(assembly, true))
                return;
            foreach (var type in assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract))
                classes[type.Name] = type;
        }
    }

    public static bool Exists(string resource) => YamlFile.Exists(resource);

    /// <summary>
    /// Makes the template's objects, named as its file unless it says otherwise. No callback runs before all are made and
    /// bound; a broken template throws <see cref="ContentException"/> and leaves nothing behind.
    /// </summary>
    public static Node Instantiate(string resource, Node? parent = null) =>
        new TemplateBuilder().Build(Load(resource), Path.GetFileName(resource), parent);

    public static Node Instantiate(Yaml description, Node? parent = null) =>
        new TemplateBuilder().Build(Expand(TemplateInheritance.Resolve(description)), "", parent);

    /// <summary>Another object as the template describes this one, shown, whatever has happened to this one since.</summary>
    public static Node Copy(this Node model, Node parent) => model.Description is { } description
        ? new TemplateBuilder().Build(description.With("hidden", null), model.Name, parent)
        : throw new InvalidOperationException($"\"{model}\" was not built from a template.");

    /// <summary>The template as plain objects, with nothing left to inherit or expand.</summary>
    public static Yaml Load(string resource) => expanded.GetOrAdd(resource, static path => Expand(TemplateInheritance.Load(path)));

    internal static Type ClassNamed(string name, Yaml where) =>
        classes.GetValueOrDefault(name) ?? throw where.Error($"no component class \"{name}\"");

    private static Yaml Expand(Yaml template)
    {
        if (template["class"] is not { } name)
            return template;
        var type = ClassNamed(name.Text, name);
        return type.GetCustomAttribute<TemplateShorthandAttribute>() is { } shorthand
            ? TemplateInheritance.Resolve(shorthand.Expand(template, type))
            : template;
    }
}
