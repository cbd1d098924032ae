namespace Zandu.StandIn;

/// <summary>Each role's save, behind the secret of its latest login; and levels' data by id.</summary>
internal sealed class Saves(Database database)
{
    public const string DataField = "gamedata_data";

    public object Save(Call call)
    {
        if (RoleOf(call) is not { } role)
            return Code(-2);
        var (data, version) = (call.Body[DataField].ToString(), call.Number("gamedata_savever"));
        if (data.Length == 0)
            return Code(-1);
        if (version <= (long)role["save_version"]!)
            return new { code = -2, ver = role["save_version"] };
        database.Change($"UPDATE roles SET save = {data}, save_version = {version} WHERE id = {role["id"]}");
        return Code(1);
    }

    // The client needs a save password in the answer. The secret already guards the save, so it is not checked.
    public object Load(Call call)
    {
        if (RoleOf(call) is not { } role)
            return Code(-2);
        var gamedata_pwd = Accounts.NewSecret();
        return role["save"] is { } gamedata_data
            ? new { code = 1, gamedata_pwd, gamedata_savever = role["save_version"], gamedata_data }
            : new { code = -1, gamedata_pwd };
    }

    public object SaveLevel(Call call) =>
        Code(call["id"].Length > 0 &&
            database.Change($"REPLACE INTO levels VALUES ({call["id"]}, {call.Body["ldata"].ToString()})") ? 1 : -1);

    public object LoadLevel(Call call) =>
        database.Row($"SELECT 1 AS code, data AS ldata FROM levels WHERE id = {call["id"]}") ?? Code(-1);

    private Dictionary<string, object?>? RoleOf(Call call) => database.Row($"""
        SELECT id, save, save_version FROM roles
        WHERE server = {call.Server} AND account = {call["mname"]} AND secret_hash = {Accounts.HashOf(call["secret"])}
        """);
}
