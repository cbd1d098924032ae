using Newtonsoft.Json.Linq;

namespace KorvatFW;

/// <summary>How an operation ended: with the server's answer, or with an error object of "errorcode" and "error".</summary>
public delegate void AnswerCallback(bool isok, JObject? ret);

/// <summary>
/// The client of the maker's servers, in one file for each service; docs/protocol.md describes what it sends. Operations are
/// called on the main loop and call back on it. An answer code that an operation does not know gets no callback.
/// </summary>
public sealed partial class Network
{
    private const string PlatformNumber = "11";
    private const string PlatformName = "Android";
    private const string SdkVersion = "2";

    private const string Unstable = "您的网络不稳定";
    private const string Disconnected = "您的网络不稳定，与服务器断开连接";

    private KvtFW? _kvtfw;

    public static Network instance => PerRun<Network>.Value;

    public static KvtFW FW => GetKvtFW();

    private static string Package => Device.Facts.AppIdentifier;

    private static string AppVersion => Device.Facts.AppVersion;

    public static KvtFW GetKvtFW() =>
        instance._kvtfw is { IsDestroyed: false } host ? host : instance._kvtfw = new Node("KvtFW").Add<KvtFW>();

    /// <summary>Unix time in whole seconds.</summary>
    public static long GetCurTime() => Clock.UtcNow.ToUnixTimeSeconds();

    public static JObject error_msg(int code, string msg) => new() { ["errorcode"] = code, ["error"] = msg };

    /// <summary>Nothing on this path logs, whatever becomes of the report: a failing one must not cause another.</summary>
    public void SendErrorLog(string log) => Send(new(Config.log, retry: 5)
    {
        ["pid"] = PlatformNumber,
        ["sdk"] = SdkVersion,
        ["ver"] = AppVersion,
        ["pname"] = Package,
        ["pkgver"] = AppVersion,
        ["log"] = Secrets.Hide(log),
        ["scode"] = userdata.scode,
        ["sid"] = userdata.uid,
        ["adid"] = userdata.username,
    }, null);
}
