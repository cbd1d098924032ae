/*
 * Keeps the base address of the current game server apart from the paths on it, because the host
 * is known only once a server has been chosen. A request address is the base followed by one of
 * the constants. These have no leading slash, so the base must end in one, as
 * Config.GameServerUrl's results do.
 */
namespace KorvatFW;

/// <summary>The game server chosen at login, and the paths on it.</summary>
public static class ServerConfig
{
    public const string serloginurl = "server.html?act=login";
    public const string savedataurl = "data.html?act=save4";
    public const string loaddataurl = "data.html?act=load3";
    public const string setnickname = "nickname.html?act=setnickname";
    public const string uploadpm = "zl.html?act=uploadpm2";
    public const string getpm = "zl.html?act=getpm2";
    public const string getpmhist = "zl.html?act=getpmhist2";
    public const string getmatch = "zl.html?act=getmatch";

    // The server has these too; no operation calls them.
    public const string setzaoyuzhankill = "zl.html?act=uploadzaoyu";
    public const string getzaoyupaiming = "zl.html?act=getzaoyupaiming";
    public const string getbosshurt = "zl.html?act=getbosshurt";
    public const string getbosspaiming = "zl.html?act=getbosspaiming";
    public const string zhaohuanghboss = "zl.html?act=zhaohuanghboss";
    public const string getghboss = "zl.html?act=getghboss";
    public const string uploadghboss = "zl.html?act=uploadghboss";
    public const string getghbosspaiming = "zl.html?act=getghbosspaiming";
    public const string getghbosspaiminglist = "zl.html?act=getghbosspaiminglist";
    public const string uploadrecahrge = "zl.html?act=uploadrecahrge2";
    public const string getrecahrgepaiming = "zl.html?act=getrecahrgepaiming";
    public const string getzlpaiming = "zl.html?act=getzlpaiming";
    public const string getzcdatabyzhanli = "zl.html?act=getzcdatabyzhanli";
    public const string uploadzhanchang = "zl.html?act=uploadzhanchang";
    public const string getzhanchangpaiming = "zl.html?act=getzhanchangpaiming";

    /// <summary>None before a game-server login.</summary>
    public static string? cur_serverurl
    {
        // Still null if nothing has been set, so a caller must check before joining a path to it.
        get => PerRun<Chosen>.Value.url;
        set => PerRun<Chosen>.Value.url = value;
    }

    /// <summary>
    /// PerRun is addressed by type alone, so this private type keeps the value apart from what
    /// other classes hold there, such as the settings instance.
    /// </summary>
    private sealed class Chosen
    {
        public string? url;
    }
}
