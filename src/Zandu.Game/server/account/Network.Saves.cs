/*
 * Stores and fetches the player's saved object on the chosen game server, and a level's data
 * through addresses in Config. SaveData and LoadData share secret, savever and savepwd in
 * userdata: Login_Server supplies the secret, and a load supplies the version and password that
 * the next save sends back. SaveContainer turns the object into text and back.
 */
using Newtonsoft.Json.Linq;

namespace KorvatFW;

// The server's copy of one saved object, and of a level's data.
public sealed partial class Network
{
    /// <summary>Only a save from another device counts as a failure; other refusals reach the caller as answers.</summary>
    public void SaveData<T>(T playerdata, AnswerCallback? callback, IReadOnlyDictionary<string, string>? otherParam = null)
    {
        // Empty means that no game server has been chosen. The save is dropped with a log line,
        // and the callback is not invoked.
        if (string.IsNullOrEmpty(ServerConfig.cur_serverurl))
        {
            Log.Info("尚未登陆,无法上传档案");
            return;
        }

        // Counted before sending and not taken back on failure: after loading version 7, a failed
        // save goes out as 8 and the next as 9.
        userdata.savever++;
        var packed = SaveContainer.Pack(playerdata);
        // Code -2 becomes an error only if "ver" is missing, empty or "1"; with "2" the answer is
        // passed on like any other.
        Send(new SignedCall(OnGameServer(ServerConfig.savedataurl), retry: 15)
        {
            ["secret"] = userdata.secret,
            ["mname"] = userdata.username,
            [SaveContainer.Key] = packed,
            ["gamedata_skill"] = "",
            ["gamedata_mer"] = "",
            ["gamedata_bag"] = "",
            ["gamedata_bag2"] = "",
            ["gamedata_savever"] = userdata.savever,
            ["gamedata_pid"] = PlatformNumber,
            ["gamedata_ver"] = AppVersion,
            ["gamedata_pkg"] = Package,
            ["gamedata_pwd"] = userdata.savepwd,
            Body = (SaveContainer.Key, packed),
        }.With(otherParam), callback, answer => answer.Code() == -2 && answer.TryText("ver") is null or "" or "1"
            ? Outcome.Error(ErrorCode.Resubmit, "此帐号已在其它设备登陆")
            : answer);
    }

    /// <summary>A success with no answer means that the server holds no save. A save that cannot be read is a failure.</summary>
    public void LoadData<T>(Action<bool, JObject?, T?> callback)
    {
        // Shared by the two functions below: the answer's handler fills it, and the callback's
        // wrapper reads it. It stays at its default unless a save was unpacked.
        T? data = default;
        Send(new(OnGameServer(ServerConfig.loaddataurl), retry: 15)
        {
            ["secret"] = userdata.secret,
            ["mname"] = userdata.username,
            ["pwd"] = userdata.savepwd,
        }, (isok, ret) => callback(isok, ret, data), answer =>
        {
            switch (answer.Code())
            {
                // The right side is evaluated first, so if Unpack throws, savever and savepwd keep
                // their old values.
                case 1:
                    (userdata.savever, userdata.savepwd, data) = (answer.Int("gamedata_savever"), answer.Text("gamedata_pwd"),
                        SaveContainer.Unpack<T>(answer.Text(SaveContainer.Key)));
                    return answer;
                // There is no save yet, but the password is kept, since the first SaveData has to
                // send it.
                case -1:
                    userdata.savepwd = answer.Text("gamedata_pwd");
                    return new Outcome(true, null);
                case -2:
                    return Outcome.Error(ErrorCode.NoNetwork, "您的网络不稳定,与服务器断开连接 1003");
                default:
                    return null;
            }
        });
    }

    public void SaveLevel(string levelid, string leveldata, IReadOnlyDictionary<string, string>? otherData, AnswerCallback? callback)
    {
        var call = LevelCall(Config.savelevel, levelid).With(otherData);
        // The level's text travels only as the body, whereas SaveData also sends its text as a
        // parameter.
        call.Body = ("ldata", leveldata);
        Send(call, callback, answer => ExplainRefusal(answer, "msg", "更新失败"));
    }

    public void LoadLevel(string levelid, AnswerCallback? callback) => Send(LevelCall(Config.loadlevel, levelid), callback);

    private static SignedCall LevelCall(string url, string levelid) => new(url, retry: 5)
    {
        ["id"] = levelid,
        ["pkg"] = Package,
        ["pkgver"] = AppVersion,
        ["pid"] = PlatformNumber,
        LostText = Unstable,
    };

    /// <summary>
    /// Writes the text into the answer itself, over anything under that name, so a refusal still
    /// reaches the caller as an answer.
    /// </summary>
    private static JObject ExplainRefusal(JObject answer, string member, string text)
    {
        if (answer.Code() == -1)
            answer[member] = text;
        return answer;
    }
}
