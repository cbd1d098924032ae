namespace Zandu.Host;

public sealed record HostOptions
{
    /// <summary>No ad is ever ready or shown.</summary>
    public bool NoAds { get; init; }

    /// <summary>The network that the install came through; organic without one.</summary>
    public string? AdNetwork { get; init; }
}
