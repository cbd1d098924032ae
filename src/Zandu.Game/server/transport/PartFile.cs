namespace KorvatFW;

/// <summary>
/// The file of a download, which only ever holds the first bytes of the real one. A step that gives false ends the download.
/// </summary>
internal sealed class PartFile(string path)
{
    public long nowFileLength { get; private set; }

    /// <summary>None while the server has not said.</summary>
    public long? totalLength { get; private set; }

    public bool Open(long? total)
    {
        totalLength = total;
        var opened = DataFiles.Try(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using var file = File.OpenWrite(path);
            nowFileLength = file.Length;
        });

        // What is longer than the real file is not a part of it.
        return opened && (!(nowFileLength > totalLength) || Empty());
    }

    /// <summary>Makes ready for the body that the server chose to send.</summary>
    public bool Accept(HttpHead head)
    {
        switch (head.Status)
        {
            case 200:
                // The whole file, whatever range was asked for.
                totalLength = head.Length ?? totalLength;
                return Empty();
            case 206 when head.RangeStart == nowFileLength && (head.WholeLength ?? totalLength) == totalLength:
                return true;
            case 206:
                // Another range, or a file that has changed meanwhile: the next download starts afresh.
                Empty();
                return false;
            default:
                return false;
        }
    }

    /// <summary>Writes what has arrived. The file is open only meanwhile, so a run may end between any two frames.</summary>
    public bool Append(Transfer body)
    {
        if (!body.TryTake(out var first))
            return true;
        var written = DataFiles.Try(() =>
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
            if (file.Seek(0, SeekOrigin.End) != nowFileLength)
                throw new IOException($"{path} changed during its download.");
            file.Write(first);
            for (var i = 1; i < Transfer.MaxWaitingPieces && body.TryTake(out var piece); i++)
                file.Write(piece);
            nowFileLength = file.Position;
        });
        if (!(nowFileLength > totalLength))
            return written;
        Empty();
        return false;
    }

    private bool Empty()
    {
        nowFileLength = 0;
        return DataFiles.Try(() => File.WriteAllBytes(path, []));
    }
}
