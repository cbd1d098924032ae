using Newtonsoft.Json.Linq;

namespace KorvatFW;

// The registration that every start sends, and the store pages that its answer may point to.
public sealed partial class Network
{
    private const string StoreApp = "com.android.vending";

    public bool needUpdate;
    public string storeid = "";
    public int updatelevel;
    public GameInitState? gameInitState;

    private Action<GameInitState>? gameInitCallback;

    public static void onAfterSceneLoad()
    {
        GetKvtFW();
        instance.GameInit();
    }

    /// <summary>
    /// For a scratch world with no network: signs a request, builds a failure and reads an answer. The first of each loads
    /// libraries, which on the main loop would cost frames.
    /// </summary>
    internal static void Rehearse()
    {
        onAfterSceneLoad();
        error_msg(ErrorCode.NoNetwork, "");
        const string Answer = """{"code":1}""";
        Http_to_Json(Answer + Separator + Sign(Answer, 0), 0)?.Code();
    }

    /// <summary>The country of the user's locale, such as "US"; empty where it names none.</summary>
    public static string GetLocale() =>
        Device.Facts.Locale.Split('.', '@')[0].Split('_', '-').Skip(1).LastOrDefault(part => part.Length is 2 or 3) ?? "";

    /// <summary>A desktop has no store app to single out, so whatever handles the address gets it.</summary>
    public static void RateToOther(string appPkg, string marketPkg) =>
        Device.OpenUrl("market://details?id=" + Uri.EscapeDataString(appPkg));

    public void GameInit() => Send(new(Config.sdkUrl, retry: 5)
    {
        ["pid"] = PlatformNumber,
        ["sdk"] = SdkVersion,
        ["ver"] = AppVersion,
        ["pkg"] = Package,
        ["locale"] = GetLocale(),
        ["os"] = Device.Facts.OperatingSystem,
        ["device"] = Device.Facts.Model,
    }, (isok, ret) =>
    {
        if (isok && ret!.TryLong("code") == 1)
            TakeInitState(ret!);
    });

    /// <summary>
    /// Calls back now if the registration has been answered, else when it is; only the last waiting callback is kept.
    /// </summary>
    public void GetGameInitState(Action<GameInitState> callback)
    {
        if (gameInitState is null)
            gameInitCallback = callback;
        else
            callback(gameInitState);
    }

    public void JumpToUpdate()
    {
        if (storeid.Length > 0)
            RateToOther(storeid, StoreApp);
    }

    public void JumpToAppStore() => RateToOther(Package, StoreApp);

    private void TakeInitState(JObject answer)
    {
        // "otpion1" is how the server spells it.
        var state = gameInitState = new() { options1 = answer.TryLong("otpion1") == 1 };
        if (answer.TryLong("update") == 1)
        {
            needUpdate = state.needUpdate = true;
            if (answer.TryText("storeid") is { } id)
            {
                storeid = state.storeid = id;
                updatelevel = state.updatelevel = answer.TryInt("level") ?? 0;
            }
        }

        gameInitCallback?.Invoke(state);
    }

    public sealed class GameInitState
    {
        public bool options1;
        public bool needUpdate;
        public string storeid = "";
        public int updatelevel;
    }
}
