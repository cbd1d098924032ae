/*
 * Gives each derived test a fresh client wired to a ScriptedHttp, and the helpers to answer its
 * requests. Field initializers run before the constructor, so the transport exists when the world
 * is built on it.
 */
using KorvatFW;

namespace Zandu.Tests;

/// <summary>A client whose server is scripted.</summary>
public abstract class ScriptedRun : IDisposable
{
    private protected readonly ScriptedHttp http = new();
    private protected readonly TestWorld world;

    protected ScriptedRun() => world = new(http.Connect);

    protected static Network Client => Network.instance;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        world.Dispose();
    }

    /// <summary>Runs an operation against one answer.</summary>
    private protected Reply Ask(string answer, Action<AnswerCallback> operation)
    {
        // The answer stays in force after this call, for retries and later requests alike.
        http.Always = answer;
        return world.Ask(operation);
    }

    protected void EnterGameServer()
    {
        // The list must come first, because entering a server without one fails.
        Ask("[{code:'s2',ip:'10.0.0.2',id:7}]", Client.GetServerList);
        Assert.True(Ask("{code:1,uid:1234,secret:'login-secret'}", done => Client.Login_Server("s2", done)).IsOk);
    }
}
