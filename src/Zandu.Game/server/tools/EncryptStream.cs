using System.Text;

namespace KorvatFW;

/// <summary>A file stream that can copy its own file through itself. It carries two keys, but transforms no byte.</summary>
public sealed class EncryptStream : FileStream
{
    private const int BlockBytes = 4096;

    public readonly byte key = Deployment.Current.StreamKeyByte;
    public readonly byte[] KEY = Encoding.UTF8.GetBytes(Deployment.Current.StreamKey);

    public EncryptStream(string path, FileMode mode, FileAccess access, FileShare share, int bufferSize, bool useAsync)
        : base(path, mode, access, share, bufferSize, useAsync) { }

    public EncryptStream(string path, FileMode mode) : base(path, mode) { }

    /// <summary>Writes the file, as it is now, at the stream's position.</summary>
    public void EncryptFile()
    {
        Flush();
        var (length, target) = (Length, Position);
        using var source = new FileStream(Name, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var block = new byte[BlockBytes];

        // From the last block to the first: the copy lies at or after the original, and must not be read as part of it.
        for (var end = length; end > 0; end -= BlockBytes)
        {
            var start = Math.Max(0, end - BlockBytes);
            var bytes = block.AsSpan(0, (int)(end - start));
            source.Position = start;
            source.ReadExactly(bytes);
            Position = target + start;
            Write(bytes);
        }

        Position = target + length;
    }
}
