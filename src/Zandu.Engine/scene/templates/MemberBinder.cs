/*
 * Sets a component's members from template values by reflection. Bind notes the component's object
 * and the template's root, then Fill matches each key to a member and Convert makes a value of
 * that member's type, calling Fill again for a nested object. References at any depth are resolved
 * by Named against the noted pair, so aliases must be added before the Bind that relies on them.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Zandu.Engine;

/// <summary>Fills a component's members from a template's values, and its required ones from the objects of their names.</summary>
internal sealed class MemberBinder
{
    private readonly Dictionary<string, Node> aliases = [];
    private Node owner = null!;
    private Node root = null!;

    public void AddAliases(Node node, IEnumerable<string> names)
    {
        foreach (var name in names)
            aliases[name] = node;
    }

    /// <summary>
    /// The component must already sit on an object at or below templateRoot, because the search for
    /// names climbs from the one to the other.
    /// </summary>
    public void Bind(Component component, Yaml values, Node templateRoot)
    {
        (owner, root) = (component.Node, templateRoot);
        Fill(component, values);
    }

    private object Fill(object target, Yaml values)
    {
        var type = target.GetType();
        // Required members that no key has set yet; those left after the loop can only be filled
        // by an object of the same name.
        var missing = TemplateMember.Of(type).Where(member => member.IsRequired).ToList();
        foreach (var (key, value) in values.Entries)
        {
            var member = TemplateMember.Find(type, key) ?? throw value.Error($"{type.Name} has no member \"{key}\"");
            missing.Remove(member);
            try
            {
                member.Set(target, Convert(value, member.Type));
            }
            catch (TargetInvocationException error) when (error.InnerException is { } cause)
            {
                // Reflection wraps what a setter throws. A ContentException already tells its
                // place and passes unchanged; anything else gets this value's place and key.
                throw cause as ContentException ?? value.Error($"{key}: {cause.Message}");
            }
        }

        foreach (var member in missing)
        {
            if (!member.RefersToObject || Named(member.Name) is null)
                throw values.Error($"{type.Name} needs \"{member.Name}\", {(member.RefersToObject ? "and no object has that name" : "which is not set")}");
            member.Set(target, Convert(values.Of(member.Name), member.Type));
        }

        return target;
    }

    private object Convert(Yaml value, Type type)
    {
        // An optional member converts as its underlying type, so int? is read as int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(Yaml)) return value;
        if (type == typeof(string)) return value.Text;
        // Must come before the primitive case, which would also match bool.
        if (type == typeof(bool)) return value.Flag;
        if (type == typeof(Vector2)) return value.Vector;
        if (type == typeof(Colour)) return value.Colour;
        if (type == typeof(Sprite)) return Art.Sprite(value);
        if (type == typeof(AudioClip)) return AudioClip.Find(value.Text) ?? throw value.Error($"no clip \"{value.Text}\"");
        if (type == typeof(Node)) return Object(value);
        if (type.IsEnum)
            return Enum.TryParse(type, value.Text, ignoreCase: true, out var choice)
                ? choice
                : throw value.Error($"\"{value.Text}\" is none of {string.Join(", ", Enum.GetNames(type))}");
        if (type.IsPrimitive)
            return Number(value, type);
        // Must come before the final Fill, which would construct a new component instead of
        // finding the one on the named object.
        if (type.IsAssignableTo(typeof(Component)))
            return Object(value).Components.FirstOrDefault(type.IsInstanceOfType) ?? throw value.Error($"\"{value.Text}\" has no {type.Name}");
        if (type.IsAssignableTo(typeof(IList)))
            return List(value, type);
        // Several listeners become one delegate that calls them in the order written.
        if (type.IsAssignableTo(typeof(Delegate)))
            return Delegate.Combine([.. value.OneOrMany.Select(listener => Handler(listener, type))])!;
        return Fill(Activator.CreateInstance(type)!, value);
    }

    private static object Number(Yaml value, Type type)
    {
        try
        {
            // The invariant culture reads "0.5" alike on every machine. "1.5" for an int or "300"
            // for a byte ends as an error at the value's place.
            return System.Convert.ChangeType(value.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw value.Error($"\"{value.Text}\" is not a number that fits here");
        }
    }

    private IList List(Yaml value, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var array = Array.CreateInstance(itemType, value.Items.Count);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Convert(value.Items[i], itemType), i);
        // Any list type other than an array needs a constructor that accepts the filled array, as
        // List<T> has.
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, array)!;
    }

    private Delegate Handler(Yaml listener, Type type)
    {
        listener.Allow("target", "call");
        return NamedCall.AsHandler(Object(listener.Required("target")), listener.Required("call"), type);
    }

    private Node Object(Yaml reference) => Named(reference.Text) ?? throw reference.Error($"no object \"{reference.Text}\"");

    // "." is the component's own object. A name is looked for there and below, then in ever wider circles.
    private Node? Named(string name)
    {
        if (name == ".")
            return owner;
        // Ends after the template's root, so objects outside the template are never found. For an
        // owner at Panel/Row, Row is searched first, then Panel and so on; in each, a direct path
        // wins over a deeper object of that name.
        for (var scope = owner; scope != root.Parent; scope = scope.Parent!)
        {
            if ((scope.TryFind(name) ?? scope.Tree().Skip(1).FirstOrDefault(node => node.Name == name)) is { } found)
                return found;
        }

        // The loop skips each scope itself, so the root's own name has to be compared here, after
        // the aliases.
        return aliases.GetValueOrDefault(name) ?? (root.Name == name ? root : null);
    }
}
