/*
 * Signs the player in and opens a role on a game server, filling userdata, token and server_list
 * on the way. Login or Register comes first, then GetServerList, then Login_Server, which needs
 * the list; SetNickname needs the server that Login_Server chose. Each operation gives Send a
 * SignedCall and a function that stores what the answer brings, then returns the answer, an error,
 * or null for a code it does not know.
 */
using Newtonsoft.Json.Linq;

namespace KorvatFW;

// The account on the member server, and the player's role on a game server.
public sealed partial class Network
{
    private const string GameCode = "quillmoor";
    private const string SubChannel = "123";

    public readonly UserData userdata = new();
    public string token = "";
    /// <summary>
    /// Starts as null, and while it is null Login_Server refuses with ErrorCode.Empty.
    /// </summary>
    public JArray? server_list;

    /// <summary>Succeeds with every code; -1 means that there is no such account.</summary>
    public void Login(string uname, string? pwd, AnswerCallback? callback)
    {
        // A missing password ends the call with a log line alone: nothing is sent and the callback
        // is not invoked, so a caller must not wait for one.
        if (string.IsNullOrEmpty(pwd))
        {
            Log.Info("密码不能为空");
            return;
        }

        var call = AccountCall(Config.loginurl, uname, pwd);
        call["lver"] = md5(Deployment.Current.LoginVersion);
        Send(call, callback, answer =>
        {
            // The account of an earlier login stays in userdata and token, though the caller still
            // sees a success.
            if (answer.Code() == -1)
                return answer;
            // Both are read before TakeAccount stores anything, so a failure to read them leaves
            // the earlier account whole.
            var (sid, scode) = (answer.Text("sid"), answer.Text("scode"));
            TakeAccount(answer, uname, pwd);
            (userdata.sid, userdata.scode, userdata.kf) = (sid, scode, answer.TryText("qq") ?? userdata.kf);
            return answer;
        });
    }

    /// <summary>Succeeds with every code; -2 means that the name is taken, -1 that the server refused.</summary>
    public void Register(string uname, string pwd, AnswerCallback? callback) =>
        Send(AccountCall(Config.regurl, uname, pwd), callback, answer =>
        {
            // Any code but these two stores the account. Unlike Login, this sets no scode, so
            // Login_Server may have to fall back on the first server of the list.
            if (answer.Code() is -1 or -2)
                Log.Info(answer.Code() == -2 ? "帐号已存在" : "数据错误，注册失败");
            else
                TakeAccount(answer, uname, pwd);
            return answer;
        });

    public void GetServerList(AnswerCallback? callback) => Send(new(Config.serlisturl, retry: 99)
    {
        ["macode"] = userdata.username,
        ["apkname"] = Package,
        ["sdk"] = SdkVersion,
        ["sub"] = SubChannel,
        ["ver"] = AppVersion,
        ["gamecode"] = GameCode,
        ["pid"] = PlatformNumber,
        ["pkgver"] = AppVersion,
    }, callback, answer =>
    {
        server_list = answer.Array("list");
        return answer;
    });

    /// <param name="scode">Empty for the server of the last login, or failing that the first of the list.</param>
    public void Login_Server(string? scode, AnswerCallback? callback)
    {
        // With "" given and "s2" in userdata, the code is "s2". With both empty it is that of the
        // first entry, or "" if there is no list, which ChooseServer then refuses.
        var code = string.IsNullOrEmpty(scode) ? userdata.scode : scode;
        if (code.Length == 0)
            code = (server_list?.First as JObject)?.TryText("code") ?? "";
        // This has to come before OnGameServer below, because it sets the server that the request
        // goes to. A refusal calls back at once, and nothing is sent.
        if (ChooseServer(code) is { } refusal)
        {
            callback?.Invoke(false, refusal);
            return;
        }

        Send(new(OnGameServer(ServerConfig.serloginurl), retry: 99)
        {
            ["mname"] = userdata.username,
            ["apkname"] = Package,
            ["openid"] = "adid",
        }, callback, answer => answer.Code() switch
        {
            1 => TakeRole(answer, code),
            -1 => Outcome.Error(ErrorCode.Busy, "主服务器繁忙"),
            -2 => Outcome.Error(ErrorCode.Fail, "新角色注册错误"),
            -3 => Outcome.Error(ErrorCode.Ban, "该服帐号遭封禁"),
            -4 => Outcome.Error(ErrorCode.NotExist, "用户主帐号不存在"),
            _ => null,
        });
    }

    public void SetNickname(string nickname, AnswerCallback? callback) => Send(new(OnGameServer(ServerConfig.setnickname), retry: 15)
    {
        ["nickname"] = nickname,
        ["uname"] = userdata.username,
    }, callback, answer =>
    {
        // The local name follows only once the server has accepted the new one; after a refusal
        // the old one stays.
        if (answer.Code() == 1)
            userdata.nickname = nickname;
        return answer.Code() switch
        {
            1 => answer,
            -1 => Outcome.Error(ErrorCode.Exists, "昵称已存在"),
            -2 => Outcome.Error(ErrorCode.NotExist, "角色不存在"),
            _ => null,
        };
    });

    /// <summary>
    /// Shared by Login, which adds "lver", and Register. The account name goes out three times, as
    /// "mname", "macode" and "openid".
    /// </summary>
    private static SignedCall AccountCall(string url, string uname, string pwd) => new(url, retry: 99)
    {
        ["mname"] = uname,
        ["pass"] = pwd,
        ["macode"] = uname,
        ["apkname"] = Package,
        ["sdk"] = SdkVersion,
        ["sub"] = SubChannel,
        ["ver"] = AppVersion,
        ["gamecode"] = GameCode,
        ["token"] = "",
        ["openid"] = uname,
    };

    /// <summary>
    /// The answer's three members are read before the first of them is assigned.
    /// </summary>
    private void TakeAccount(JObject answer, string uname, string pwd)
    {
        (token, userdata.country, userdata.continent) = (answer.Text("t"), answer.Text("country"), answer.Text("continent"));
        (userdata.username, userdata.pwd) = (uname, pwd);
    }

    /// <summary>Points the game-server requests at that server, or gives the error object that says why not.</summary>
    private JObject? ChooseServer(string code)
    {
        // The code becomes one label of a host name, and must not be able to become more.
        var isLabel = code.Length is > 0 and <= 63 && code.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');
        if (isLabel)
            ServerConfig.cur_serverurl = Config.GameServerUrl(code);
        // Tested ahead of the label, so an empty code that comes of having no list is reported as
        // Empty, not as Fail.
        if (server_list is null)
            return error_msg(ErrorCode.Empty, "");
        if (!isLabel)
            return error_msg(ErrorCode.Fail, "That is not a server code.");

        // Where entries share a code, the last one counts. A code that the list lacks is not
        // refused: serip, paramsip and sid then stay as they were.
        if (server_list.OfType<JObject>().LastOrDefault(entry => entry.TryText("code") == code) is { } server)
        {
            if (server.TryText("ip") is not { } address || server.TryText("id") is not { } id)
                return error_msg(ErrorCode.Fail, "The list gives no address for that server.");
            (userdata.serip, userdata.paramsip, userdata.sid) = (address, "&sip=" + Escape(address), id);
        }

        return null;
    }

    /// <summary>
    /// Code "s2" and uid "15" make the player's id "s215". The code is kept as well, so that a
    /// later Login_Server without one returns to this server.
    /// </summary>
    private JObject TakeRole(JObject answer, string code)
    {
        (userdata.uid, userdata.secret, userdata.scode) = (code + answer.Text("uid"), answer.Text("secret"), code);
        userdata.nickname = answer.TryText("nickname") ?? userdata.nickname;
        return answer;
    }
}
