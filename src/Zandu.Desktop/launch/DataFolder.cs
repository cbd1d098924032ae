namespace Zandu.Desktop;

/// <summary>The folder of the player's files, held against other copies of the game for as long as this one runs.</summary>
internal sealed class DataFolder(string path, FileStream lockFile) : IDisposable
{
    public string Path => path;

    private static string UsersOwn => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ZanduTales2");

    public static DataFolder Claim(string? chosen)
    {
        var path = chosen ?? UsersOwn;
        try
        {
            path = System.IO.Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
            File.Create($"{path}/probe-{Environment.ProcessId}", 1, FileOptions.DeleteOnClose).Dispose();
            return new(path, Lock(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"the data folder \"{path}\" cannot be written: {error.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    // The system lets go of the lock when the process ends, however it ends, so a crash leaves nothing to clear up.
    private static FileStream Lock(string path)
    {
        try
        {
            return new($"{path}/game.lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists($"{path}/game.lock"))
        {
            throw new LaunchException($"another copy is already running on the data folder \"{path}\".");
        }
    }
}
