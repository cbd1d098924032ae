/*
 * Turns messages, exceptions and failed assertions into entries and passes them to the run's
 * listeners. Each writer ends in Write, which raises the event synchronously, so a slow listener
 * holds up the caller. Nothing is stored: an entry written before anyone subscribes is lost.
 */
namespace Zandu.Engine;

public enum LogKind { Info, Warning, Error, Exception, Assert }

public readonly record struct LogEntry(LogKind Kind, string Message, string Stack)
{
    /// <summary>
    /// Rests on the declared order of LogKind: Error, Exception and Assert count as faults, Info
    /// and Warning do not.
    /// </summary>
    public bool IsFault => Kind >= LogKind.Error;
}

/// <summary>The run's log; safe on any thread.</summary>
public static class Log
{
    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry> Written
    {
        add => PerRun<Listeners>.Value.Written += value;
        remove => PerRun<Listeners>.Value.Written -= value;
    }

    public static void Info(string message) => Write(new(LogKind.Info, message, ""));

    public static void Warning(string message) => Write(new(LogKind.Warning, message, ""));

    public static void Error(string message) => Write(new(LogKind.Error, message, Environment.StackTrace));

    /// <summary>
    /// An exception that was never thrown has no stack trace, so the stack becomes empty text.
    /// </summary>
    public static void Exception(Exception error) =>
        Write(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    public static void Assert(bool condition, string message)
    {
        if (!condition)
            Write(new(LogKind.Assert, message, Environment.StackTrace));
    }

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogEntry entry) => PerRun<Listeners>.Value.Raise(entry);

    private sealed class Listeners
    {
        public event Action<LogEntry>? Written;

        public void Raise(LogEntry entry) => Written?.Invoke(entry);
    }
}
