namespace Zandu.Game;

/// <summary>Saving and loading as the game does it: trouble with a file is logged, and never keeps the player from playing.</summary>
public static class SavedGame
{
    public static void Save<T>(string path, T value) where T : class =>
        Attempt($"save {Path.GetFileName(path)}", () => UniversalTool.UniversalSaveDataByBF(path, value));

    /// <summary>The stored object. An unreadable file is set aside for its last good copy; null when there is neither.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (TryRead<T>(path, out var stored))
            return stored;

        TryRead<T>(RecordFile.LastGoodCopyOf(path), out var copy);
        Attempt($"set {Path.GetFileName(path)} aside", () =>
        {
            if (copy is null)
                File.Move(path, RecordFile.NameToSetAside(path));
            else
                SafeFile.Write(path, RecordCodec.Encode(copy), keepOldAs: RecordFile.NameToSetAside(path));
        });
        return copy;
    }

    private static bool TryRead<T>(string path, out T? value) where T : class
    {
        T? read = null;
        var succeeded = Attempt($"read {Path.GetFileName(path)}", () => read = UniversalTool.UniversalLoadDataByBF<T>(path));
        value = read;
        return succeeded;
    }

    private static bool Attempt(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Could not {what}: {error.Message}");
            return false;
        }
    }
}
