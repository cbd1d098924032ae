using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace KorvatSDK;

/// <summary>Keys and switches of the ad networks, from content/KorvatSettings.asset (YAML) or else the defaults.</summary>
public sealed partial class KorvatSettings
{
    public const string KorvatSettingsAssetName = "KorvatSettings";
    public const string KorvatSettingsPath = "FacebookSDK/SDK/Resources";
    public const string KorvatSettingsAssetExtension = ".asset";

    public delegate void OnChangeCallback();

    public static KorvatSettings? NullableInstance => Run.instance ??= Load();
    public static KorvatSettings Instance => NullableInstance ?? (Run.instance = new());

    public static string AppId => Selected(AppIds, nameof(appIds));
    public static string ClientToken => Selected(ClientTokens, nameof(clientTokens));
    public static bool IsValidAppId => AppId is not ("" or "0");
    public static string ChannelUrl => "/channel.html";

    private static State Run => PerRun<State>.Value;

    public static void RegisterChangeEventCallback(OnChangeCallback callback) => Run.onChangeCallbacks.Add(callback);

    public static void UnregisterChangeEventCallback(OnChangeCallback callback) => Run.onChangeCallbacks.Remove(callback);

    /// <summary>Reads the text of a settings file; none, after a line in the log, if it is not one.</summary>
    public static KorvatSettings? Parse(string text)
    {
        try
        {
            return new DeserializerBuilder().Build().Deserialize<KorvatSettings?>(text);
        }
        catch (YamlException error)
        {
            // The parser's own message may quote a key.
            Log.Warning($"{KorvatSettingsAssetName}{KorvatSettingsAssetExtension}:{error.Start.Line}: not a valid setting");
            return null;
        }
    }

    private static KorvatSettings? Load()
    {
        var path = ContentFolder.PathOf(KorvatSettingsAssetName, KorvatSettingsAssetExtension);
        return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
    }

    private static string Selected(List<string>? entries, string listName)
    {
        // A list that the file names and leaves blank is read as none.
        if (entries?.ElementAtOrDefault(SelectedAndroidAppIndex) is { } entry)
            return entry.Trim();
        Log.Warning($"{KorvatSettingsAssetName}: {listName} has no entry {SelectedAndroidAppIndex}");
        return "";
    }

    private static void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SettingsChanged();
    }

    private static void SettingsChanged()
    {
        // A copy, since a callback may register or unregister one.
        foreach (var callback in Run.onChangeCallbacks.ToArray())
            callback();
    }

    private sealed class State
    {
        public readonly List<OnChangeCallback> onChangeCallbacks = [];
        public KorvatSettings? instance;
    }
}
