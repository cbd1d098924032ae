namespace Zandu.Engine;

/// <summary>Everything a run knows of the world outside. The window gives the real thing, a test gives its own.</summary>
public sealed record Platform
{
    /// <summary>Where the player's files live; no separator at the end.</summary>
    public required string DataFolder { get; init; }

    public DeviceFacts Facts { get; init; } = new();

    /// <summary>Fixes every random draw of the run; none gives different draws each time.</summary>
    public int? Seed { get; init; }

    /// <summary>The calendar clock.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Looks up a deployment setting by the name of its environment variable.</summary>
    public Func<string, string?> Setting { get; init; } = _ => null;

    public Func<bool> IsNetworkReachable { get; init; } = () => true;

    /// <summary>The window gives <see cref="SystemHttp"/>.</summary>
    public IHttpTransport Http { get; init; } = new NoHttp();

    /// <summary>Hands an address to the system's browser.</summary>
    public Action<string> OpenUrl { get; init; } = _ => { };
}
