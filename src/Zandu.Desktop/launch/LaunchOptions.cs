using Zandu.Host;

namespace Zandu.Desktop;

public sealed record LaunchOptions
{
    /// <summary>None means the user's own, by the system's convention.</summary>
    public string? DataFolder { get; init; }

    /// <summary>None means as large as suits the display.</summary>
    public WindowSize? Size { get; init; }

    public bool Offline { get; init; }

    public Graphics Graphics { get; init; }

    public HostOptions Host { get; init; } = new();
}
