namespace Zandu.Harness;

/// <summary>The machine and the install that a <see cref="TestGame"/> runs on.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>No ad is ever ready.</summary>
    public bool NoAds { get; init; }

    /// <summary>The network that the install came through; organic without one.</summary>
    public string? AdNetwork { get; init; }

    public string Locale { get; init; } = "en_US";

    /// <summary>Any further change to what the run is told of the outside.</summary>
    public Func<Platform, Platform>? Configure { get; init; }

    /// <summary>Runs in each new world before the game starts in it, as a window is joined to it before the game boots.</summary>
    public Action<World>? BeforeStart { get; init; }

    internal Platform ApplyTo(Platform platform)
    {
        platform = platform with { Seed = Seed, Facts = platform.Facts with { Locale = Locale } };
        return Configure?.Invoke(platform) ?? platform;
    }
}
