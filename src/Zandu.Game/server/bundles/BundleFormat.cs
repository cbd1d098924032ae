using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace KorvatFW;

/// <summary>
/// A bundle file is a zip of assets. An encrypted one is a mark, a nonce, a tag and that zip under AES-GCM, keyed with the
/// SHA-256 of the bundle key.
/// </summary>
public static class BundleFormat
{
    private const int NonceBytes = 12, TagBytes = 16;
    private const long MaxUnpackedBytes = 256 * 1024 * 1024;

    private static readonly uint[] crcTable = [.. Enumerable.Range(0, 256).Select(value =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc >> 1) ^ (crc % 2 * 0xEDB88320)))];

    private static ReadOnlySpan<byte> Mark => "ZANDUB1\n"u8;

    /// <param name="key">None leaves it a plain zip.</param>
    public static byte[] Pack(IReadOnlyDictionary<string, byte[]> assets, string? key)
    {
        using var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in assets)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }

        return key is null ? packed.ToArray() : Encrypt(packed.ToArray(), key);
    }

    /// <summary>The assets by their lower-case paths. Nothing is written to disk.</summary>
    /// <exception cref="InvalidDataException">It is damaged, has another key, or names something outside itself.</exception>
    internal static Dictionary<string, byte[]> Unpack(byte[] file, string key)
    {
        var plain = file.AsSpan().StartsWith(Mark) ? Decrypt(file.AsSpan(Mark.Length), key) : file;
        using var zip = new ZipArchive(new MemoryStream(plain));
        var assets = new Dictionary<string, byte[]>();
        var room = MaxUnpackedBytes;
        foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
        {
            if (!entry.FullName.Split('/').All(DataFiles.IsPlainName))
                throw new InvalidDataException("A name in it leads outside it.");
            using var stream = entry.Open();
            var bytes = assets[entry.FullName.ToLowerInvariant()] = stream.ReadToEnd(room);
            room -= bytes.Length;
            // The zip reader does not check this itself.
            if (Crc32(bytes) != entry.Crc32)
                throw new InvalidDataException("It is damaged.");
        }

        return assets;
    }

    private static uint Crc32(byte[] bytes) =>
        ~bytes.Aggregate(uint.MaxValue, (crc, next) => crcTable[(byte)crc ^ next] ^ (crc >> 8));

    private static AesGcm Cipher(string key) => new(SHA256.HashData(Encoding.UTF8.GetBytes(key)), TagBytes);

    private static byte[] Encrypt(byte[] zip, string key)
    {
        var (nonce, tag, hidden) = (RandomNumberGenerator.GetBytes(NonceBytes), new byte[TagBytes], new byte[zip.Length]);
        using var cipher = Cipher(key);
        cipher.Encrypt(nonce, zip, hidden, tag);
        return [.. Mark, .. nonce, .. tag, .. hidden];
    }

    private static byte[] Decrypt(ReadOnlySpan<byte> bytes, string key)
    {
        if (bytes.Length < NonceBytes + TagBytes)
            throw new InvalidDataException("It is cut short.");
        var zip = new byte[bytes.Length - NonceBytes - TagBytes];
        try
        {
            using var cipher = Cipher(key);
            cipher.Decrypt(bytes[..NonceBytes], bytes[^zip.Length..], bytes.Slice(NonceBytes, TagBytes), zip);
            return zip;
        }
        catch (CryptographicException)
        {
            throw new InvalidDataException("It is damaged, or has another key.");
        }
    }
}
