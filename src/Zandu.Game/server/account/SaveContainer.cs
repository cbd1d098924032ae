using System.IO.Compression;
using Nerdbank.MessagePack;

namespace KorvatFW;

/// <summary>A saved object as the server keeps it: Base64 of the gzip of its key, a line feed and its bytes.</summary>
internal static class SaveContainer
{
    public const string Key = "gamedata_data";

    private const int MaxBytes = 64 * 1024 * 1024;

    private static ReadOnlySpan<byte> Heading => "gamedata_data\n"u8;

    public static string Pack<T>(T saved)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write([.. Heading, .. ObjectCodec.Encode(saved)]);
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="InvalidDataException">It is damaged, or holds another kind of object.</exception>
    public static T? Unpack<T>(string text)
    {
        try
        {
            using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(text)), CompressionMode.Decompress);
            var bytes = gzip.ReadToEnd(MaxBytes);
            return bytes.AsSpan().StartsWith(Heading)
                ? ObjectCodec.Decode<T>(bytes[Heading.Length..])
                : throw new InvalidDataException("The server's copy is not a save.");
        }
        catch (Exception error)
            when (error is FormatException or InvalidCastException or MessagePackSerializationException or IOException)
        {
            throw new InvalidDataException($"The server's save cannot be read: {error.Message}");
        }
    }
}
