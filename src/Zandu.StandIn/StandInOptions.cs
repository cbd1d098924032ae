namespace Zandu.StandIn;

public sealed record StandInOptions
{
    public const int UsualPort = 5280;

    /// <summary>The SQLite file, made if it is missing.</summary>
    public required string Database { get; init; }

    public required string SigningKey { get; init; }
    public required string LoginVersion { get; init; }

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; } = UsualPort;

    /// <summary>What can be downloaded, by file name. Those ending in ".bundle" are offered as updates.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; init; } = new Dictionary<string, byte[]>();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Gets a line for each request, and each error report; never a query, since that may hold a password.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
