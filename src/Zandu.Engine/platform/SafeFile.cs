namespace Zandu.Engine;

public static class SafeFile
{
    /// <summary>Writes beside the old file and renames over it, so that a power cut leaves one of the two whole.</summary>
    /// <param name="keepOldAs">A path for the file that is replaced, when it is to be kept.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        var fresh = path + ".new";
        using (var stream = new FileStream(fresh, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path))
            File.Replace(fresh, path, keepOldAs);
        else
            File.Move(fresh, path, overwrite: true);
    }
}
