using System.Globalization;

namespace KorvatFW;

/// <summary>
/// The keys and addresses that differ from one deployment to the next. Each is an environment variable, so that real values
/// are never committed; the defaults suit the stand-in server and never leave the machine.
/// </summary>
public sealed class Deployment(Func<string, string?> variable)
{
    public static Deployment Current => new(Device.Setting);

    public string? ServerName => Read("ZANDU_SERVER_NAME");
    public string? ServerDomain => Read("ZANDU_SERVER_DOMAIN");
    public string SdkUrl => (Read("ZANDU_SDK_URL") ?? "http://sdk.zandu.localhost:5280").TrimEnd('/') + "/";
    public string SigningKey => Read("ZANDU_SIGNING_KEY") ?? "zandu-local-dev-key#1";

    /// <summary>Seconds added to the clock in every request.</summary>
    public int TimeOffset => Number("ZANDU_TIME_OFFSET", 3600);

    public string LoginVersion => Read("ZANDU_LOGIN_VERSION") ?? "ZANDUDEV1";
    public string ProbeA => Read("ZANDU_PROBE_A") ?? Config.onlineUrl;
    public string ProbeB => Read("ZANDU_PROBE_B") ?? Config.mainUrl;
    public string BundleKey => Read("ZANDU_BUNDLE_KEY") ?? "zandu-dev-bundle";
    public string FileKey => Read("ZANDU_FILE_KEY") ?? "zandu-dev-file#1";
    public string StreamKey => Read("ZANDU_STREAM_KEY") ?? "zandu-dev-stream";
    public byte StreamKeyByte => (byte)Number("ZANDU_STREAM_KEY_BYTE", 90);
    public string TestDownloadUrl => Read("ZANDU_TEST_DOWNLOAD_URL") ?? Config.staticUrl + "sample.bin";
    public string TestTable => Read("ZANDU_TEST_TABLE") ?? "sampletable";

    private string? Read(string name) => variable(name) is { Length: > 0 } value ? value : null;

    private int Number(string name, int otherwise)
    {
        if (Read(name) is not { } text)
            return otherwise;
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return number;
        Log.Warning($"{name} is not a whole number; using the default.");
        return otherwise;
    }
}
