using KorvatFW;
using Zandu.Dev;
using Zandu.StandIn;

namespace Zandu.Tests;

/// <summary>The stand-in server on a free loopback port, with a database of its own.</summary>
internal sealed class LocalServer : IDisposable
{
    private static readonly Lazy<StandInOptions> usual = new(() => ServerCommand.OptionsFor(new(_ => null), ""));

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zandu-server-");
    private StandInServer server;

    public LocalServer()
    {
        var database = Path.Combine(folder.FullName, "stand-in.db");
        Options = usual.Value with { Database = database, Port = 0, Log = Lines.Enqueue, Calendar = Calendar };
        server = Start();
    }

    public StandInOptions Options { get; }
    public BerlinCalendar Calendar { get; } = new();
    public System.Collections.Concurrent.ConcurrentQueue<string> Lines { get; } = new();

    /// <summary>Settings that replace those which point a run at this server.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public Platform Connect(Platform platform) => platform with
    {
        Http = new SystemHttp(),
        Setting = name => Settings.GetValueOrDefault(name) ?? name switch
        {
            "ZANDU_SERVER_DOMAIN" => $"localhost:{server.Port}",
            "ZANDU_SDK_URL" => $"http://sdk.zandu.localhost:{server.Port}",
            _ => null,
        },
    };

    /// <summary>A new run whose client is logged in on a game server, with an account that is made if need be.</summary>
    public TestWorld LogIn(string name, string gameServer = "s2")
    {
        var world = new TestWorld(Connect);
        world.Ask(done => Network.instance.Register(name, "hunter2 & co", done));
        Assert.Equal(1, world.Ask(done => Network.instance.Login(name, "hunter2 & co", done)).Code);
        world.Ask(Network.instance.GetServerList);
        Assert.True(world.Ask(done => Network.instance.Login_Server(gameServer, done)).IsOk);
        return world;
    }

    public void Restart()
    {
        Stop();
        server = Start();
    }

    /// <summary>Every byte that the server has stored.</summary>
    public string Stored() => string.Concat(folder.GetFiles().Select(file =>
    {
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }));

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }

    private StandInServer Start() => Task.Run(() => StandInServer.Start(Options)).Result;

    private void Stop() => Task.Run(() => server.DisposeAsync().AsTask()).Wait();
}
