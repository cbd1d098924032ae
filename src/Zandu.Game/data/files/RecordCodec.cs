using System.Security.Cryptography;
using Nerdbank.MessagePack;
using PolyType;

namespace Zandu.Game;

/// <summary>
/// The bytes of a record file: a mark, one byte for the kind of object, the object as MessagePack, and a SHA-256 of all
/// that. The caller names the type to construct; the file's kind is only checked against it.
/// </summary>
[GenerateShapeFor<PlayerData>]
[GenerateShapeFor<Dictionary<double, double>>]
[GenerateShapeFor<List<double>>]
internal sealed partial class RecordCodec
{
    // Every field is written, so that a saved value stays what it was when a later version changes its default.
    private static readonly MessagePackSerializer serializer = new()
    {
        SerializeDefaultValues = SerializeDefaultValuesPolicy.Always,
        DeserializeDefaultValues = DeserializeDefaultValuesPolicy.AllowNullValuesForNonNullableProperties,
    };

    private static ReadOnlySpan<byte> Mark => "ZANDU1"u8;

    public static byte[] Encode<T>(T? value) where T : class
    {
        if (value is PlayerData record)
            value = record.WithPassword(PasswordVault.Protect(record.Password)) as T;
        byte[] body = [.. Mark, KindOf<T>(), .. serializer.Serialize(value, ShapeOf<T>())];
        return [.. body, .. SHA256.HashData(body)];
    }

    public static T? Decode<T>(byte[] bytes) where T : class
    {
        if (!IsWhole(bytes))
            throw new InvalidDataException("The file is damaged or cut short.");
        if (bytes[Mark.Length] != KindOf<T>())
            throw new InvalidCastException($"The file does not hold a {typeof(T).Name}.");
        var value = serializer.Deserialize(bytes.AsMemory((Mark.Length + 1)..^SHA256.HashSizeInBytes), ShapeOf<T>());
        if (value is PlayerData record)
            record.Password = PasswordVault.Unprotect(record.Password);
        return value;
    }

    public static bool IsWhole(ReadOnlySpan<byte> bytes) =>
        bytes.Length > Mark.Length + SHA256.HashSizeInBytes
        && bytes.StartsWith(Mark)
        && bytes.EndsWith(SHA256.HashData(bytes[..^SHA256.HashSizeInBytes]));

    private static ITypeShape<T> ShapeOf<T>() => (ITypeShape<T>)GeneratedTypeShapeProvider.GetTypeShape(typeof(T))!;

    private static byte KindOf<T>() =>
        typeof(T) == typeof(PlayerData) ? (byte)'P'
        : typeof(T) == typeof(Dictionary<double, double>) ? (byte)'M'
        : typeof(T) == typeof(List<double>) ? (byte)'L'
        : throw new NotSupportedException($"A record file cannot hold a {typeof(T).Name}.");
}
