/*
 * Looks up the current world's platform again on each access and caches nothing, so the answers
 * follow whichever world is current.
 */
namespace Zandu.Engine;

/// <summary>The current run's view of the machine.</summary>
public static class Device
{
    public static string DataFolder => World.Current.Platform.DataFolder;
    public static DeviceFacts Facts => World.Current.Platform.Facts;
    public static bool IsNetworkReachable => World.Current.Platform.IsNetworkReachable();

    public static string? Setting(string name) => World.Current.Platform.Setting(name);

    public static void OpenUrl(string url) => World.Current.Platform.OpenUrl(url);
}
