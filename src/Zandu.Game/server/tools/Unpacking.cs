namespace KorvatFW;

internal static class Unpacking
{
    /// <summary>Reads a stream whose length is not to be trusted: a few bytes from outside can unpack to gigabytes.</summary>
    public static byte[] ReadToEnd(this Stream stream, long maxBytes)
    {
        using var whole = new MemoryStream();
        var block = new byte[16 * 1024];
        while (stream.Read(block) is > 0 and var count)
        {
            if (whole.Length + count > maxBytes)
                throw new InvalidDataException("The data is too large.");
            whole.Write(block, 0, count);
        }

        return whole.ToArray();
    }
}
