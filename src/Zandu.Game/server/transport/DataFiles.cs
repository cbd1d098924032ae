namespace KorvatFW;

/// <summary>
/// The client's files: cached replies and downloads. A server may have chosen their names, so they have a folder to
/// themselves, where no name can meet one of the game's own files.
/// </summary>
public static class DataFiles
{
    /// <summary>Ends the name of a download that is not whole yet.</summary>
    public const string PartSuffix = ".temp";

    /// <summary>Made by the first write.</summary>
    public static string Folder => Path.Combine(Device.DataFolder, "server");

    /// <summary>None for a name that leads elsewhere, or whose file would pass for the beginning of another's download.</summary>
    public static string? PathOf(string name) =>
        IsPlainName(name) && !name.TrimEnd('.', ' ').EndsWith(PartSuffix, StringComparison.OrdinalIgnoreCase)
            ? Path.Combine(Folder, name)
            : null;

    /// <summary>One step of a path, on any system.</summary>
    public static bool IsPlainName(string name) =>
        name.Trim('.', ' ').Length > 0 && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));

    /// <summary>Does something with files, and says whether the file system let it.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
            return false;
        }
    }
}
