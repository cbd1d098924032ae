namespace Zandu.Engine;

/// <summary>The transport of a run with no network: every call fails at once, and no socket is touched.</summary>
public sealed class NoHttp : IHttpTransport
{
    public void Start(HttpCall call, Transfer transfer) => transfer.Fail("There is no network.");
}
