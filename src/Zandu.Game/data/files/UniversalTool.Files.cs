namespace Zandu.Game;

public static partial class UniversalTool
{
    /// <summary>Makes <paramref name="t"/> the file's only content. A save that fails throws, and leaves the old file whole.</summary>
    /// <typeparam name="T">The record, a dictionary of doubles or a list of doubles.</typeparam>
    public static void UniversalSaveDataByBF<T>(string path, T? t) where T : class
    {
        RecordFile.Write(path, RecordCodec.Encode(t));
        Log.Info(path);
    }

    /// <summary>The stored object, or null when there is no file. A damaged file, or one of another type, throws.</summary>
    public static T? UniversalLoadDataByBF<T>(string path) where T : class =>
        File.Exists(path) ? RecordCodec.Decode<T>(File.ReadAllBytes(path)) : null;
}
