namespace KorvatFW;

/// <summary>
/// The client's own scene object: a home for its routines, the source of error reports, and the server clock's tick.
/// </summary>
public sealed class KvtFW : Component
{
    public bool bIsShowStackTrace = true;

    private string lastLogString = "";
    private string lastLogStackTrace = "";
    private LogKind lastLogType = LogKind.Info;
    private float lastdelta;
    private Thread mainThread = Thread.CurrentThread;

    public void HandleMessage(string logString, string logStackTrace, LogKind logType)
    {
        var entry = (logString, logStackTrace, logType);
        if (logString.Length + logStackTrace.Length == 0 || entry == (lastLogString, lastLogStackTrace, lastLogType))
            return;
        (lastLogString, lastLogStackTrace, lastLogType) = entry;
        if (logType is LogKind.Info or LogKind.Warning)
            return;

        var report = $"{logType}: {logString}\nstack trace: {(bIsShowStackTrace ? logStackTrace : "")}";
        Network.instance.SendErrorLog(logType == LogKind.Assert ? report : $"{DeviceBlock()}\n{report}");
    }

    protected override void OnCreate() => Log.Written += OnLogEntry;

    protected override void OnDestroy() => Log.Written -= OnLogEntry;

    protected override void Update()
    {
        mainThread = Thread.CurrentThread;
        lastdelta += Time.Delta;
        if (lastdelta < 1)
            return;
        lastdelta -= 1;
        Network.instance.cursertime++;
    }

    private static string DeviceBlock()
    {
        var device = Device.Facts;
        return $"deviceName: {device.Name}\ndeviceModel: {device.Model}\noperatingSystem:{device.OperatingSystem}\n" +
            $"graphicsDeviceName: {device.GraphicsDevice}\n";
    }

    private void OnLogEntry(LogEntry entry)
    {
        // The client belongs to the main loop, so what other threads log is not reported.
        if (Thread.CurrentThread == mainThread)
            HandleMessage(entry.Message, entry.Stack, entry.Kind);
    }
}
