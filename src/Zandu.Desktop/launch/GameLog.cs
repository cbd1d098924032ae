namespace Zandu.Desktop;

/// <summary>Writes the current run's log to game.log, and its faults to the terminal as well.</summary>
internal static class GameLog
{
    public static void Start(string folder)
    {
        var file = new BoundedLogFile(Path.Combine(folder, "game.log"));
        var last = default(LogEntry);
        Log.Written += entry =>
        {
            lock (file)
            {
                // A fault in a per-frame step comes sixty times a second, and would push everything else out of the file.
                if (entry.IsFault && entry == last)
                    return;
                last = entry;
                file.Append($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Kind}: {entry.Message}\n{entry.Stack}".TrimEnd());
                if (entry.IsFault)
                    Console.Error.WriteLine($"{entry.Kind}: {entry.Message}");
            }
        };
    }
}
