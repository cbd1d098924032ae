namespace KorvatFW;

// The resumable download.
public sealed partial class Network
{
    /// <summary>Stops every running download at its next step.</summary>
    public bool Pause;

    private readonly Dictionary<string, PartFile> latestDownloads = [];

    /// <summary>
    /// Continues <paramref name="filePath"/> from the length it has. The callback gets (downloaded, total) every frame, and
    /// equal numbers once, when the file is whole. A download that stops early says nothing and keeps what it has.
    /// </summary>
    public void DownloadFile(string url, string filePath, Action<long, long> callBack) =>
        FW.StartRoutine(CorDownloadFile(url, filePath, callBack));

    public IEnumerable<Wait> CorDownloadFile(string url, string filePath, Action<long, long> callBack)
    {
        var file = latestDownloads[filePath] = new PartFile(filePath);
        // Two downloads would write over each other, so the older gives way.
        bool Superseded() => latestDownloads[filePath] != file;

        using var head = Http.Send(new(HttpMethod.Head, url));
        yield return Wait.Until(() => head.IsDone);
        if (head.Error is not null || Superseded() || !file.Open(head.Head?.Length))
            yield break;
        if (file.nowFileLength == file.totalLength)
        {
            callBack(file.nowFileLength, file.nowFileLength);
            yield break;
        }

        (long, long)? range = file.totalLength is { } end ? (file.nowFileLength, end) : null;
        using var body = Http.Send(new(HttpMethod.Get, url) { Streams = true, Range = range });
        yield return Wait.Until(() => Pause || body.IsDone || body.Head is not null);
        if (Pause || Superseded() || body.Head is not { } answer || !file.Accept(answer))
            yield break;

        while (!Pause && !Superseded())
        {
            // Asked before the pieces are taken, so that none can slip in behind.
            var ended = body.IsDone;
            if (!file.Append(body))
                yield break;
            if (ended)
            {
                if (body.Error is null && (file.totalLength is { } whole ? file.nowFileLength == whole : answer.IsChunked))
                    callBack(file.nowFileLength, file.nowFileLength);
                yield break;
            }

            if (file.nowFileLength > 0 && file.nowFileLength < file.totalLength)
                callBack(file.nowFileLength, file.totalLength.Value);
            yield return Wait.Frame;
        }
    }
}
