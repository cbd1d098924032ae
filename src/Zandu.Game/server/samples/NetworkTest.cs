/*
 * Connects the panel's buttons to operations of the shared Network and logs what comes back.
 * OnStart does the wiring; simple requests take LogAnswer or Headed as their callback, while
 * login, role creation, uploads and rankings have methods of their own. Some buttons depend on an
 * earlier one: entering a server needs the server list and uploading scores needs the server's
 * time, and each logs a hint if that is missing.
 */
using Newtonsoft.Json.Linq;

namespace KorvatFW;

/// <summary>A developer's panel with a button for each server operation. Answers go to the log, without their secrets.</summary>
public sealed partial class NetworkTest : Component
{
    public required Button loginBtn, regBtn, serlistBtn, btnlogser, btnGetTime, btnNickname, btnuploadpm, btngetpm;
    public required Button btncheckversion, btnappstore, btnLibaoCard, btngetexcel, btngetlevel, btngethuodong, btnGetMail;
    public required InputField userField, pwdField, inNickname, inLibaoCard;

    private static Network net => Network.instance;

    protected override void OnStart()
    {
        StartDownloadSection();
        loginBtn.Clicked += LogIn;
        // With no callback, the outcome of this button is not logged here; LogIn registers with
        // one that does log.
        regBtn.Clicked += () => net.Register(userField.Value, pwdField.Value, null);
        serlistBtn.Clicked += () => net.GetServerList(LogAnswer);
        btnlogser.Clicked += EnterServer;
        btnGetTime.Clicked += () => net.GetServerTime(LogAnswer);
        btnNickname.Clicked += CreateRole;
        btnuploadpm.Clicked += UploadScores;
        btngetpm.Clicked += GetRankings;
        btncheckversion.Clicked += () => net.CheckUpdate(UpdateTable, (_, _) => { });
        btnappstore.Clicked += net.JumpToAppStore;
        btnLibaoCard.Clicked += () => net.LibaoCard(inLibaoCard.Value, LogAnswer);
        // Handlers run in the order they were added, so the folder is logged before the request
        // goes out.
        btngetexcel.Clicked += LogDataFolder;
        btngetexcel.Clicked += () => net.GetExcel(Deployment.Current.TestTable, LogAnswer);
        btngetlevel.Clicked += LogDataFolder;
        btngetlevel.Clicked += () => net.GetLevelData("leveldata", 300, LogAnswer);
        btngethuodong.Clicked += () => net.GetHuodong(0, LogAnswer);
        // One click sends two requests, for mail and for notices; the headings tell their answers
        // apart in the log.
        btnGetMail.Clicked += () => net.GetMail(0, Headed("获取邮件内容"));
        btnGetMail.Clicked += () => net.GetNotice(0, Headed("获取公告内容"));
    }

    private static void LogDataFolder() => Log.Info(DataFiles.Folder);

    /// <summary>
    /// The success flag is ignored, so an error object is logged just as an answer is.
    /// </summary>
    private static void LogAnswer(bool isok, JObject? ret) => LogAnswer("", ret);

    private static void LogAnswer(string prefix, JObject? ret)
    {
        // Nothing is logged for a null answer, not even the prefix. Secrets.Hide comes before the
        // log, so new code that logs answers should go through here.
        if (ret is not null)
            Log.Info(prefix + Secrets.Hide(ret));
    }

    /// <summary>
    /// Without alsoOnFailure, a failure logs its error object with no heading. GetRankings sets it,
    /// so that an error can be matched to one of its four requests.
    /// </summary>
    private static AnswerCallback Headed(string heading, bool alsoOnFailure = false) => (isok, ret) =>
    {
        if (isok || alsoOnFailure)
            Log.Info(heading);
        LogAnswer(isok, ret);
    };

    /// <summary>Hands on an answer's code; a lost connection is logged.</summary>
    private static AnswerCallback ByCode(Action<int> onCode) => (isok, ret) =>
    {
        // A failure with any other error code is passed over without a log line, and onCode does
        // not run. Both branches need an object, so ByCode suits only operations that hand one
        // over in either case.
        if (isok)
            onCode(ret!.Code());
        else if (ret!.Int("errorcode") == ErrorCode.NoNetwork)
            Log.Info("网络失败");
    };

    private static void EnterServer()
    {
        if (net.server_list is null)
            Log.Info("请先获取服务器列表");
        else
            net.Login_Server("", LogAnswer);
    }

    private static void UploadScores()
    {
        foreach (var type in new[] { PMType.Pass, PMType.GroupMatch })
        {
            // 0 means that the end of the period is not known yet; it is sent with the score, so
            // nothing is uploaded without it.
            if (net.week_end == 0)
                Log.Info("请先获取服务器时间");
            else
                net.UploadPM((int)type, 1, net.week_end, LogAnswer);
        }
    }

    private static void GetRankings()
    {
        // The first two name only a country or only a continent; Get leaves the other one empty.
        Get("查询国家排行榜", PMType.Pass, country: net.userdata.country);
        Get("查询七大州排行榜", PMType.Pass, continent: net.userdata.continent);
        Get("查询全球排行榜", PMType.Pass);
        Get("查询分组赛排行榜", PMType.GroupMatch);

        static void Get(string heading, PMType type, string country = "", string continent = "") =>
            net.GetPM((int)type, country, continent, Headed(heading, alsoOnFailure: true));
    }

    private void LogIn()
    {
        // Read once, so that a registration after a failed login uses the same name and password
        // even if the fields are edited meanwhile.
        var (user, password) = (userField.Value, pwdField.Value);
        net.Login(user, password, ByCode(code =>
        {
            // Every code but -1 is logged as a success; -1 leads on to registering with the same
            // name and password.
            Log.Info(code == -1 ? "登陆失败" : "登陆成功");
            if (code == -1)
                net.Register(user, password, ByCode(Registered));
        }));

        static void Registered(int code)
        {
            // Code -2 here follows a login that gave -1: the name could be neither logged in nor
            // registered, which is reported as a wrong password. Codes other than 1 and -2 are not
            // logged.
            if (code is 1 or -2)
                Log.Info(code == 1 ? "注册并登陆成功" : "密码不正确");
        }
    }

    private void CreateRole()
    {
        net.LoadData<ClientState>((isok, ret, _) =>
        {
            LogAnswer(isok, ret);
            // Success without an object means that no save exists. Only then is one made, so an
            // existing save is logged and left untouched.
            if (!isok || ret is not null)
                return;
            Log.Info("当前区服没有档案");
            var user = net.userdata;
            net.SaveData(new ClientState(user.uid, user.scode, user.nickname, user.country, user.continent, net.cursertime), Saved);
        });

        // The last step of the chain from load to save to nickname: the name is sent only once the
        // save has succeeded, and a failed save logs its error and ends there.
        void Saved(bool isok, JObject? ret)
        {
            LogAnswer(isok ? "存档成功:" : "", ret);
            if (isok)
                net.SetNickname(inNickname.Value, (named, answer) => LogAnswer(named ? "创角成功: " : "", answer));
        }
    }

    /// <summary>What the panel saves: the client as it stands, without its password, token and secrets.</summary>
    public sealed record ClientState(string uid, string scode, string nickname, string country, string continent, long cursertime);
}
