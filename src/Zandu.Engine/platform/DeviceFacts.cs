namespace Zandu.Engine;

/// <summary>What the program and the machine say about themselves. The defaults describe no real machine.</summary>
public sealed record DeviceFacts
{
    public string AppName { get; init; } = "App";
    public string AppVersion { get; init; } = "1.0.1";
    public string AppIdentifier { get; init; } = "app";
    public string Name { get; init; } = "headless";
    public string Model { get; init; } = "headless";
    public string OperatingSystem { get; init; } = "none";
    public string GraphicsDevice { get; init; } = "software";

    /// <summary>The user's locale as the system writes it, such as "en_US" or "zh_TW".</summary>
    public string Locale { get; init; } = "en_US";

    public float Dpi { get; init; } = 96;

    /// <summary>Whether aids for developers may show.</summary>
    public bool IsDebugBuild { get; init; }
}
