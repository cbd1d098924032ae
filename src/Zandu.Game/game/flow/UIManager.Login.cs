using KorvatFW;
using Newtonsoft.Json.Linq;

namespace Zandu.Game;

// The login chain: account, game server, and the server's copy of the record.
public sealed partial class UIManager
{
    private const string GameServer = "s2";

    public Network network => Network.instance;

    /// <summary>
    /// Logs in with the record's name, registering it if need be, and gives the server a copy of the record if it has none;
    /// a copy that exists is left alone. Calls back with true if there is one or it has been sent, and false at any other stop.
    /// </summary>
    public void Login(Action<bool>? callback) => network.Login(Record.UserName, Record.Password, (isok, ret) =>
    {
        if (isok && ret!.Code() == -1)
            network.Register(Record.UserName, Record.Password, GoOn);
        else
            GoOn(isok, ret);

        void GoOn(bool answered, JObject? answer) => Continue(answered && answer!.Code() == 1, LoginServer, callback);
    });

    public void LoginServer(Action<bool>? callback) => network.GetServerList((listed, _) =>
    {
        if (listed && network.server_list is { Count: > 0 })
            network.Login_Server(GameServer, (isok, _) => Continue(isok, LoadData, callback));
        else
            callback?.Invoke(false);
    });

    public void LoadData(Action<bool>? callback) => network.LoadData<PlayerData>((isok, ret, _) =>
    {
        if (isok && ret is null)
            UploadFirstSave(callback);
        else
            callback?.Invoke(isok);
    });

    public void SaveData() => network.SaveData(Data.playerData ??= new(), null);

    public void GetSeverTime() => network.GetServerTime((isok, _) =>
    {
        if (isok)
            SaveData();
    });

    /// <summary>Calls back with 0 on a failure.</summary>
    public void GetSeverTimeNow(Action<long> callBack) =>
        network.GetServerTime((isok, ret) => callBack(isok ? ret!.Long("systime") : 0));

    /// <summary>Calls back with the seconds that are left of the server's week.</summary>
    public void GetWeekEnd(Action<long> callback) => network.GetServerTime((isok, ret) =>
    {
        if (isok)
            callback(ret!.Long("wend") - ret!.Long("systime"));
    });

    private static void Continue(bool succeeded, Action<Action<bool>?> nextStep, Action<bool>? callback)
    {
        if (succeeded)
            nextStep(callback);
        else
            callback?.Invoke(false);
    }

    private void UploadFirstSave(Action<bool>? callback) => network.GetServerTime((isok, ret) =>
    {
        if (isok)
        {
            Record.setUpTime = ret!.Long("systime");
            KorvatApp.CustomEvent("LoginTime", UniversalTool.ConvertLongToDateTime(Record.setUpTime));
            if (Record.isFirstLogin)
            {
                KorvatApp.CustomEvent("Newbie-1-OpenGame", "1");
                isCanShowFirstCharge = Record.isFirstLogin = false;
            }

            SaveData();
        }

        callback?.Invoke(isok);
    });
}
