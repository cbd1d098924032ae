namespace Zandu.Host;

/// <summary>
/// Stands behind the SDK bridge where there is no ad network, store or account service, so that every path of the game
/// works offline and without money. What it cannot really do, it answers with a failure.
/// </summary>
public sealed partial class DesktopHost : IKorvatHost
{
    private const int LoginSucceeded = 1;

    private readonly HostOptions options;
    private readonly Node layer;
    private readonly CallbackThread callbacks;
    private readonly EventLog events;
    private readonly string installId;
    private bool isLoggedIn;

    private DesktopHost(HostOptions options)
    {
        this.options = options;
        events = new(EventsPath);
        installId = InstallId.LoadOrCreate(Device.DataFolder);
        layer = new Node("Host");
        layer.Stretch();
        callbacks = layer.Add<CallbackThread>();
        World.Current.Quitting += callbacks.Finish;
    }

    public string EventsPath { get; } = Path.Combine(Device.DataFolder, "events.log");

    /// <summary>Starts the host and the game in the current world.</summary>
    public static DesktopHost Boot(HostOptions? options = null)
    {
        var host = Attach(options);
        GameStart.LoadFirstScene();
        host.layer.BringToFront();
        return host;
    }

    /// <summary>Puts a host behind the bridge of the current world, without starting the game.</summary>
    public static DesktopHost Attach(HostOptions? options = null)
    {
        Templates.Register(typeof(DesktopHost).Assembly);
        var host = new DesktopHost(options ?? new());
        KorvatApp.Host = host;
        return host;
    }

    /// <summary>Waits for the listeners that the last frame set off. It costs nothing when there were none.</summary>
    public void WaitUntilIdle() => callbacks.WaitUntilIdle();

    public void GetInitState(SDKCallbackListener listener)
    {
        var isOrganic = string.IsNullOrWhiteSpace(options.AdNetwork);
        callbacks.Run(() => listener.onResult(installId, isOrganic, isOrganic ? "Organic" : options.AdNetwork!, ""));
    }

    public void init(string config, SDKCallbackListener listener) => GetInitState(listener);

    public void Event(string kind, string name, string value) => events.Write(kind, name, value);

    public void Login(bool canClose, OnLoginListener listener) => GuestLogin(listener);

    public void GuestLogin(OnLoginListener listener)
    {
        isLoggedIn = true;
        callbacks.Run(() => listener.onSuccess(LoginSucceeded, installId));
    }

    public bool CheckLogin() => isLoggedIn;

    public void Logout() => isLoggedIn = false;

    public void CashOut(string data, int gold, int days, int watch, double amount, CashoutCallbackListener listener) =>
        callbacks.Run(() => listener.onResult(false));

    public void GetGoldCashOut(GetGoldCashOutListener listener) => callbacks.Run(() => listener.onResult("[]"));

    public void PostCashOut(string account, string name, string email, int cashouttype, double amount) =>
        Log.Warning("There is no cash-out on the desktop: the request was not sent.");

    public void ShowOfferwall(int type, OnOfferwallListener listener) => callbacks.Run(listener.onClosed);

    public void GetOfferwall(int type, OnGetOfferwallListener listener) => callbacks.Run(() => listener.onCredited(0));

    public void Vibrator(long[] pattern) { }

    private Node Show(string template)
    {
        layer.BringToFront();
        return Templates.Instantiate("Host/" + template, layer);
    }
}
