namespace KorvatFW;

/// <summary>Forwards to the log; the sender is not used.</summary>
public static class Debugger
{
    public static void Log(object? obj, string message) => Zandu.Engine.Log.Info(message);

    public static void Log(object? obj, object? message) => Log(obj, $"{message}");

    public static void LogError(object? obj, string message) => Zandu.Engine.Log.Error(message);

    public static void LogError(object? obj, object? message) => LogError(obj, $"{message}");
}
