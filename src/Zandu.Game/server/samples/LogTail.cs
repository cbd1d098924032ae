namespace KorvatFW;

/// <summary>Shows the log's latest lines in the text beside it, for scenes whose whole output is the log.</summary>
public sealed class LogTail : Component
{
    private const int LettersToALine = 110;

    public int Lines = 6;

    private readonly Queue<string> latest = new();

    protected override void OnShow() => Log.Written += OnEntry;

    protected override void OnHide() => Log.Written -= OnEntry;

    private void OnEntry(LogEntry entry) => World.Post(() =>
    {
        latest.Enqueue(entry.Message.Length > LettersToALine ? entry.Message[..LettersToALine] + "…" : entry.Message);
        if (latest.Count > Lines)
            latest.Dequeue();
        Node.Get<Text>().Value = string.Join('\n', latest);
    });
}
