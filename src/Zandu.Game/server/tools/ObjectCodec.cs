using System.Text;
using Nerdbank.MessagePack;
using PolyType;
using PolyType.ReflectionProvider;

namespace KorvatFW;

/// <summary>
/// The public members of any object as bytes, behind the name of its type. The caller says what to construct; the stored
/// name is only checked against that. The player's record goes as it does to its file, with its password protected.
/// </summary>
internal static class ObjectCodec
{
    private static readonly MessagePackSerializer serializer = new()
    {
        PreserveReferences = ReferencePreservationMode.AllowCycles,
        SerializeDefaultValues = SerializeDefaultValuesPolicy.Always,
        DeserializeDefaultValues = DeserializeDefaultValuesPolicy.AllowNullValuesForNonNullableProperties,
    };

    public static byte[] Encode<T>(T value) => typeof(T) == typeof(PlayerData)
        ? [.. NameOf<T>(), .. RecordCodec.Encode(value as PlayerData)]
        : [.. NameOf<T>(), .. serializer.Serialize(value, ShapeOf<T>())];

    public static T? Decode<T>(byte[] bytes)
    {
        var name = NameOf<T>();
        if (!bytes.AsSpan().StartsWith(name))
            throw new InvalidCastException($"The data does not hold a {typeof(T).Name}.");
        var body = bytes[name.Length..];
        return typeof(T) == typeof(PlayerData)
            ? (T?)(object?)RecordCodec.Decode<PlayerData>(body)
            : serializer.Deserialize(body, ShapeOf<T>());
    }

    private static byte[] NameOf<T>() => Encoding.UTF8.GetBytes($"{typeof(T)}\n");

    private static ITypeShape<T> ShapeOf<T>() => ReflectionTypeShapeProvider.Default.GetTypeShape<T>();
}
