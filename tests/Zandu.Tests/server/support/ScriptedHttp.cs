using System.Collections.Specialized;
using System.Web;
using KorvatFW;

namespace Zandu.Tests;

/// <summary>A server that says exactly what a test tells it to, for the answers that the stand-in never gives.</summary>
internal sealed class ScriptedHttp : IHttpTransport
{
    public List<HttpCall> Calls { get; } = [];

    /// <summary>
    /// The body for each call. JSON is signed; a text that begins with "raw:" goes as it is; none is a lost connection.
    /// </summary>
    public Func<HttpCall, string?> Answer { get; set; } = _ => null;

    public string Always { set => Answer = _ => value; }

    public NameValueCollection LastQuery => QueryOf(Calls[^1]);

    public static NameValueCollection QueryOf(HttpCall call) => HttpUtility.ParseQueryString(call.Url.Split('?', 2)[1]);

    public Platform Connect(Platform platform) => platform with { Http = this };

    public void Start(HttpCall call, Transfer transfer)
    {
        Calls.Add(call);
        var body = Answer(call);
        transfer.Head = body is null ? null : new(200);
        if (body is null)
            transfer.Fail("Connection refused");
        else
            transfer.Finish(body.StartsWith("raw:")
                ? body[4..]
                : $"{body}|&&|{Network.md5(body + QueryOf(call)["time"] + Config.Key)}");
    }
}
