/*
 * Flattens templates that build on others into one plain description. Load reads a file and fills
 * its defaults; Resolve handles the children, then loads, fills and resolves the basis, and merges
 * the description over it. Yaml values are not altered on the way, since loaded ones are shared
 * through a cache: each step returns a new value.
 */
namespace Zandu.Engine;

/// <summary>
/// Resolves <c>like: PATH</c>: the object starts as that template, with its <c>$name</c> values filled from <c>with</c>
/// (or the template's <c>defaults</c>), and its own keys go on top. Maps merge; so do child objects of the same name.
/// </summary>
public static class TemplateInheritance
{
    private const int MaxDepth = 24;

    public static Yaml Load(string resource) => Resolve(Fill(YamlFile.Load(resource), null));

    public static Yaml Resolve(Yaml description, int depth = 0)
    {
        // Depth grows with nested children as well as with "like", so both share the limit.
        if (depth > MaxDepth)
            throw description.Error("templates are built on each other in a circle");
        if (description["objects"] is { } children)
            description = description.With("objects", children.Of(children.Items.Select(child => Resolve(child, depth + 1))));
        if (description["like"] is not { } like)
            return description;
        if (!YamlFile.Exists(like.Text))
            throw like.Error($"no template \"{like.Text}\"");
        var basis = Resolve(Fill(YamlFile.Load(like.Text), description["with"] ?? description.EmptyMap()), depth + 1);
        return Merge(basis, description.With("like", null).With("with", null));
    }

    public static Yaml Merge(Yaml under, Yaml over)
    {
        // Unless both are maps, the upper value replaces the lower whole.
        if (under.Map is null || over.Map is null)
            return over;
        var merged = over with { Map = new(under.Map) };
        foreach (var (key, value) in over.Map)
        {
            // "art" is replaced rather than merged, so no key of the old picture is left in the
            // new one.
            merged.Map[key] = under[key] is not { } old || key == "art" ? value
                : key == "objects" ? MergeChildren(old, value)
                : Merge(old, value);
        }

        return merged;
    }

    private static Yaml MergeChildren(Yaml under, Yaml over)
    {
        var children = under.Items.ToList();
        foreach (var child in over.Items)
        {
            // Only the inherited children are searched, so new ones of the same name stay apart:
            // [a] under [b, b] gives [a, b, b].
            var index = child["name"] is { } name ? children.FindIndex(0, under.Items.Count, old => old["name"]?.Text == name.Text) : -1;
            if (index < 0)
                children.Add(child);
            else
                children[index] = Merge(children[index], child);
        }

        return over.Of(children);
    }

    private static Yaml Fill(Yaml template, Yaml? arguments)
    {
        if (template["defaults"] is not { } defaults)
            return template;
        arguments?.Allow([.. defaults.Entries.Keys]);
        return Substitute(template.With("defaults", null));

        // A "$name" without a default stays as plain text, and what is put in is not searched
        // again.
        Yaml Substitute(Yaml value) => value switch
        {
            { Scalar: ['$', .. var name] } when defaults[name] is { } fallback => arguments?[name] ?? fallback,
            { List: { } items } => value.Of(items.Select(Substitute)),
            { Map: { } map } => value with { Map = new(map.Select(entry => KeyValuePair.Create(entry.Key, Substitute(entry.Value)))) },
            _ => value,
        };
    }
}
