/*
 * Finds by reflection which members of a class a template may fill, and gives each a setter that
 * takes the object and the value. Of lists a type's members once and keeps the array for later
 * calls, so callers must not change it. Find searches that array, first for an exact name or
 * stored key, then without regard to case.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zandu.Engine;

/// <summary>The key under which templates store a member, where that is not its name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAsAttribute(string key) : Attribute
{
    public string Key => key;
}

/// <summary>A public field or settable property, which a template may fill.</summary>
internal sealed record TemplateMember(string Name, string? StoredAs, Type Type, bool IsRequired, Action<object, object?> Set)
{
    private static readonly ConcurrentDictionary<Type, TemplateMember[]> known = new();

    public bool RefersToObject => Type == typeof(Node) || Type.IsAssignableTo(typeof(Component));

    /// <summary>
    /// Readonly fields are left out, but init-only properties count, since their setter is public
    /// to reflection. Fields come before properties, which decides a tie in Find.
    /// </summary>
    public static TemplateMember[] Of(Type type) => known.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => !field.IsInitOnly)
            .Select(field => Describe(field, field.FieldType, field.SetValue)),
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => Describe(property, property.PropertyType, property.SetValue)),
    ]);

    /// <summary>An exact match wins; otherwise <c>fontSize</c> also finds <c>FontSize</c>.</summary>
    public static TemplateMember? Find(Type type, string key) =>
        Array.Find(Of(type), member => member.Name == key || member.StoredAs == key)
        ?? Array.Find(Of(type), member => member.Name.Equals(key, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The compiler puts RequiredMemberAttribute on members declared "required".
    /// </summary>
    private static TemplateMember Describe(MemberInfo member, Type type, Action<object, object?> set) =>
        new(member.Name, member.GetCustomAttribute<StoredAsAttribute>()?.Key, type, member.IsDefined(typeof(RequiredMemberAttribute)), set);
}
