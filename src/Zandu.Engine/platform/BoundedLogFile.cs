namespace Zandu.Engine;

/// <summary>A text log that cannot grow without end: when full it becomes NAME.old and starts again. Safe on any thread.</summary>
public sealed class BoundedLogFile(string path, long maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be written has nowhere to say so, and is no reason to stop playing.
            }
        }
    }
}
