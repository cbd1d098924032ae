using Microsoft.AspNetCore.Http;

namespace Zandu.StandIn;

/// <summary>One request. What it lacks reads as an empty text, or as 0.</summary>
/// <param name="Server">The first label of the host name, which is a game server's code.</param>
internal sealed record Call(string Server, IQueryCollection Query, IFormCollection Body)
{
    public string this[string name] => Query[name].ToString();

    public long Number(string name) => long.TryParse(this[name], out var number) ? number : 0;
}
