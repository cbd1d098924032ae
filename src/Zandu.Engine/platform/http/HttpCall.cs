namespace Zandu.Engine;

/// <summary>One HTTP request.</summary>
public sealed record HttpCall(HttpMethod Method, string Url)
{
    /// <summary>The body, sent form-encoded.</summary>
    public IReadOnlyDictionary<string, string>? Form { get; init; }

    /// <summary>For the whole exchange, in real time; none waits as long as it takes.</summary>
    public TimeSpan? Timeout { get; init; }

    public (long From, long To)? Range { get; init; }

    /// <summary>Hands the body over in pieces as it arrives, in place of one text at the end.</summary>
    public bool Streams { get; init; }

    // The query may hold a password, so it stays out of whatever prints a call.
    public override string ToString() => $"{Method} {Url.Split('?')[0]}";
}
