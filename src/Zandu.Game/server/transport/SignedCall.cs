using System.Globalization;

namespace KorvatFW;

/// <summary>An operation's request, before it gets its time and its signature.</summary>
/// <param name="retry">Further attempts after a failed one.</param>
internal sealed class SignedCall(string url, int retry)
{
    public string Url => url;
    public int Retry => retry;
    public Dictionary<string, string> Parameters { get; } = [];

    /// <summary>The one field of the body. Where a parameter has the same name it is signed, but kept out of the query.</summary>
    public (string Name, string Value)? Body { get; set; }

    /// <summary>Sends the call through the reply cache.</summary>
    public string? CacheKey { get; set; }

    /// <summary>The operation's own words for an unreachable server, in place of the transport's.</summary>
    public string? LostText { get; set; }

    /// <summary>The operation's own words for an answer that fails its check.</summary>
    public string? UncheckedText { get; set; }

    public object? this[string name]
    {
        set => Parameters.Add(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
    }

    /// <summary>Adds the caller's own parameters, none of which may repeat a name.</summary>
    public SignedCall With(IReadOnlyDictionary<string, string>? others)
    {
        foreach (var (name, value) in others ?? new Dictionary<string, string>())
            this[name] = value;
        return this;
    }
}
