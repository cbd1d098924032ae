/*
 * Turns a resolved template into a tree of nodes in two passes. Fill walks the description
 * recursively, makes nodes and components, and notes each component with its values in a list;
 * Build then binds the noted values and calls OnBound only once all are bound. The root stays
 * inactive until the last step, and a failure on the way destroys it. The list and the binder
 * gather state for one tree, so each build takes a new instance.
 */
namespace Zandu.Engine;

/// <summary>Builds one instance of a template: first every object and component, then the members that join them.</summary>
internal sealed class TemplateBuilder
{
    private readonly List<(Component Component, Yaml Values)> made = [];
    private readonly MemberBinder binder = new();

    public Node Build(Yaml template, string name, Node? parent)
    {
        var root = new Node(name, parent, active: false);
        try
        {
            Fill(root, template);
            foreach (var (component, values) in made)
                binder.Bind(component, values, root);
            foreach (var (component, _) in made)
                component.OnBound();
        }
        catch
        {
            root.DestroyNow();
            throw;
        }

        // A missing "hidden" gives null, which is not true, so the object is shown; only "hidden:
        // true" leaves it inactive.
        root.SetActive(template["hidden"]?.Flag != true);
        return root;
    }

    private void Fill(Node node, Yaml description)
    {
        node.Description = description;

        // Before the rest, since an explicit pivot or size goes on top of what the anchor implies.
        if (description["anchor"] is { } anchor)
            Anchors.Apply(node, anchor);
        if (description["art"] is { } art)
            AddImage(node, description, art);

        foreach (var (key, value) in description.Entries)
        {
            switch (key)
            {
                case "name": node.Name = value.Text; break;
                case "tag": node.Tag = value.Text; break;
                case "at": node.AnchoredPosition = value.Vector; break;
                case "size": node.SizeDelta = value.Vector; break;
                case "pivot": node.Pivot = value.Vector; break;
                case "scale": node.Scale = value.Vector; break;
                case "turn": node.Rotation = value.Number; break;
                case "also": binder.AddAliases(node, value.OneOrMany.Select(alias => alias.Text)); break;
                case "class": Add(node, value.Text, description["set"] ?? value.EmptyMap()); break;
                // AddImage has already used these values, and adding them here would make a second
                // Image.
                case "Image" when description["art"] is not null: break;
                // These keys are read elsewhere in Build, Fill or Add; they are listed so that
                // they don't fail as unknown.
                case "anchor" or "art" or "hidden" or "set" or "objects": break;
                case [>= 'A' and <= 'Z', ..]: Add(node, key, value); break;
                default: throw value.Error($"unknown key \"{key}\"");
            }
        }

        foreach (var child in description["objects"]?.Items ?? [])
            Fill(new Node("", node, active: child["hidden"]?.Flag != true), child);
    }

    private void AddImage(Node node, Yaml description, Yaml art)
    {
        // Art with a "size" but no "fit" is given Contain; an explicit "fit" stays.
        var values = description["Image"] ?? art.EmptyMap();
        if (values["fit"] is null && description["size"] is not null)
            values = values.With("fit", art.Of(nameof(ImageFit.Contain)));
        Add(node, nameof(Image), values.With("sprite", art));
    }

    private void Add(Node node, string className, Yaml values)
    {
        var component = (Component)Activator.CreateInstance(Templates.ClassNamed(className, values), nonPublic: true)!;
        made.Add((node.Add(component), values));
    }
}
