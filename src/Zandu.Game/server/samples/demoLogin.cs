namespace KorvatFW;

/// <summary>
/// A sample start-up chain: guest login with the SDK, account, server list, game server. Each step is retried until it works.
/// </summary>
public sealed class demoLogin : Component
{
    public float timer = 5;
    public Slider? progress;
    public Text? txtTips, txtVersion;

    private static Network network => Network.instance;

    public void SdkLogin()
    {
        Lap("SdkLogin");
        Log.Info("游客登录中...");
        KorvatApp.GuestLogin(new OnLoginListener(
            (_, uid) => Next(() =>
            {
                Log.Info("游客登录成功");
                LoginServer(uid);
            }),
            (_, _) => Next(() =>
            {
                SdkLogin();
                Log.Info("游客登录失败");
            })));
    }

    /// <summary>The user id is both name and password.</summary>
    public void LoginServer(string uid)
    {
        Lap("LoginServer");
        network.Login(uid, uid, (isok, ret) =>
        {
            switch (isok ? ret!.Code() : (int?)null)
            {
                case 1:
                    Lap("Getting the server list...");
                    GetServer();
                    break;
                case -1:
                    Log.Info("登录失败   value  -1  需要注册");
                    Register(uid);
                    break;
                case null:
                    Log.Info("登录失败  isOkFalse");
                    LoginServer(uid);
                    break;
            }
        });
    }

    public void Register(string uid) => network.Register(uid, uid, (isok, ret) =>
    {
        if (isok && ret!.Code() != 1)
            Log.Info("logon Value -1");
        if (isok && ret!.Code() is 1 or -2)
            LoginServer(uid);
        else
            Register(uid);
    });

    public void GetServer()
    {
        Lap("Get server ...");
        network.GetServerList((isok, _) =>
        {
            Lap(isok ? "Get server success..." : "Get server repeat...");
            Next(isok ? SetServer : GetServer);
        });
    }

    public void SetServer() => network.Login_Server("s4", (isok, _) =>
    {
        if (isok)
            Log.Info("nickname = " + network.userdata.nickname);
        Next(isok ? GetData : SetServer);
    });

    public void GetData() => Lap("Load data...");

    public void SetBuildData() => network.GetServerTime((isok, _) =>
    {
        if (isok)
            Lap("Get use First build time");
        else
            SetBuildData();
    });

    public void EnterGameToMain() => KorvatApp.CreateBanner(320, 50, false, 10, 0);

    public void CloseUI() => Node.SetActive(false);

    public string GetMacAddress() => "";

    // Places for a game's own steps.
    public void ChangeTips() { }

    public void SetServerData() { }

    public void GetVersion() { }

    protected override void OnStart() => KorvatApp.GetInitState(new SDKCallbackListener((_, _, _, _) => Next(() =>
    {
        Log.Info("拿到数据");
        SdkLogin();
        Log.Info("StarLogin");
    })));

    private static void Lap(string name) => Tool.Watch(name, -1);

    /// <summary>
    /// Goes on in the main loop's next frame: the SDK calls from its own thread, and a step may fail before it returns.
    /// </summary>
    private void Next(Action step) => World.Post(() =>
    {
        if (!IsDestroyed)
            step();
    });
}
