namespace KorvatFW;

/// <summary>Turns a name that a server may have chosen into a file of the data folder.</summary>
internal static class DataFiles
{
    /// <summary>None for a name that leads elsewhere, or to one of the game's own files or their spare copies.</summary>
    public static string? PathOf(string name)
    {
        string[] own =
        [
            Path.GetFileName(DataPath.PlayerDataFilePath), Path.GetFileName(DataPath.LevelConfigFilePath),
            Path.GetFileName(DataPath.TipsLevelFilePath),
            "preferences.json", "install-id", "keys", "game.lock", "game.log", "events.log",
        ];
        var refused = !IsPlainName(name) ||
            own.Any(file => $"{name.TrimEnd()}.".StartsWith($"{file}.", StringComparison.OrdinalIgnoreCase));
        return refused ? null : Path.Combine(Device.DataFolder, name);
    }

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
