namespace Zandu.Game;

/// <summary>What is kept beside a record file: its last good copy, and any damaged file that stood in its place.</summary>
internal static class RecordFile
{
    public static string LastGoodCopyOf(string path) => path + ".bak";

    /// <summary>An unused name under which an unreadable file is kept.</summary>
    public static string NameToSetAside(string path) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));

    /// <summary>The old file becomes the last good copy, unless it is itself damaged.</summary>
    public static void Write(string path, byte[] bytes) =>
        SafeFile.Write(path, bytes, keepOldAs: IsWhole(path) ? LastGoodCopyOf(path) : NameToSetAside(path));

    private static bool IsWhole(string path)
    {
        try
        {
            return File.Exists(path) && RecordCodec.IsWhole(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
