/*
 * Builds the signed calls that fetch mail, notices and events for the player, and those that send
 * feedback and action logs to the server. The fetches hand their call to Send; mail and notices
 * share MailCall, while events fill in their own fields. Feedback and logs go through Upload,
 * which adds the player's details and takes only code 1 as success. The player's details are read
 * from userdata when the call is built, so userdata has to be filled in beforehand.
 */
namespace KorvatFW;

// What the server has to tell the player, and what the player has to tell the maker.
public sealed partial class Network
{
    public void GetMail(long lastid, AnswerCallback? callback) => GetMail(lastid, "", callback);

    public void GetMail(long lastid, string language, AnswerCallback? callback)
    {
        // Only mail sends the player's real scode and uid, and only mail needs the extra fields
        // set below.
        var call = MailCall(Config.mail, userdata.scode, userdata.uid, lastid, language);
        (call["amount"], call["sdk"], call["nickname"], call["v"]) = (0, SdkVersion, userdata.nickname, 0);
        Send(call, callback);
    }

    public void GetNotice(long lastid, AnswerCallback? callback) => GetNotice(lastid, "", callback);

    /// <summary>
    /// "all" stands in for both scode and uid, so the request names no player and the answer does
    /// not depend on who asks.
    /// </summary>
    public void GetNotice(long lastid, string language, AnswerCallback? callback) =>
        Send(MailCall(Config.gonggao, "all", "all", lastid, language), callback);

    /// <summary>The events that have come up since <paramref name="last"/>.</summary>
    public void GetHuodong(long last, AnswerCallback? callback) => Send(new(Config.huodongurl, retry: 5)
    {
        ["scode"] = userdata.scode,
        ["userid"] = userdata.uid,
        ["apkname"] = Package,
        ["last"] = last,
        ["ver"] = AppVersion,
        ["pid"] = PlatformNumber,
        LostText = Unstable,
    }, callback, answer => ExplainRefusal(answer, "info", "没有新的活动数据"));

    public void Feedback(string adid, string msg, AnswerCallback? callback) => Feedback(adid, msg, "", callback);

    public void Feedback(string adid, string msg, string mail, AnswerCallback? callback) =>
        Upload(new(Config.feedback, retry: 5) { ["adid"] = adid, ["msg"] = msg, ["mail"] = mail }, callback);

    /// <summary>Before a game-server login it fails at once, with no error object.</summary>
    public void UploadLog(List<ActionLog> listLog, AnswerCallback? callback)
    {
        if (userdata.uid.Length == 0)
        {
            // The callback gets null here, so one that reads the error object on failure must test
            // for null first.
            callback?.Invoke(false, null);
            return;
        }

        // The list travels as JSON in the call's Body, under the name "data", apart from the named
        // fields.
        var body = ("data", Tool.ListToJson(listLog));
        Upload(new(Config.uploadlog, retry: 5) { ["channel"] = userdata.channel, Body = body }, callback);
    }

    /// <summary>
    /// The id is sent as "lasttime"; a caller that has seen nothing yet passes 0.
    /// </summary>
    private static SignedCall MailCall(string url, string scode, string userid, long lastid, string language) => new(url, retry: 5)
    {
        ["scode"] = scode,
        ["userid"] = userid,
        ["lasttime"] = lastid,
        ["pid"] = PlatformNumber,
        ["lang"] = language,
        LostText = Unstable,
    };

    private void Upload(SignedCall call, AnswerCallback? callback)
    {
        (call["nickname"], call["scode"], call["sid"]) = (userdata.nickname, userdata.scode, userdata.uid);
        (call["country"], call["continent"], call["pkg"], call["ver"]) = (userdata.country, userdata.continent, Package, AppVersion);
        call.LostText = Unstable;
        // Any code but 1 becomes the same Fail error, so the caller cannot tell one refusal from
        // another.
        Send(call, callback, answer => answer.Code() == 1 ? answer : Outcome.Error(ErrorCode.Fail, "上传失败"));
    }
}
