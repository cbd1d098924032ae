using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Zandu.StandIn;

/// <summary>Accounts, and the role that an account has on each game server.</summary>
internal sealed class Accounts(Database database, string loginVersion)
{
    private const string Country = "US", Continent = "NA";

    private static readonly string[] servers = ["s1", "s2", "s3", "s4"];
    private static readonly PasswordHasher<string> hasher = new();

    public static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string HashOf(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static object ServerList() => servers.Select((code, i) => new { code, ip = "127.0.0.1", id = i + 1 });

    public object Register(Call call)
    {
        var (name, password) = (call["mname"], call["pass"]);
        if (name.Length == 0 || password.Length == 0)
            return Code(-1);
        var hash = hasher.HashPassword(name, password);
        return database.Change($"INSERT OR IGNORE INTO accounts (name, password_hash) VALUES ({name}, {hash})")
            ? new { code = 1, t = NewSecret(), country = Country, continent = Continent }
            : Code(-2);
    }

    /// <summary>A wrong password is answered as an unknown account is; the client learns more by trying to register.</summary>
    public object Login(Call call)
    {
        var name = call["mname"];
        var account = database.Row($"SELECT id, password_hash FROM accounts WHERE name = {name}");
        var known = account is not null && call["lver"] == Signatures.Md5(loginVersion) &&
            hasher.VerifyHashedPassword(name, (string)account["password_hash"]!, call["pass"]) != PasswordVerificationResult.Failed;
        return known
            ? new { code = 1, t = NewSecret(), sid = account!["id"], scode = servers[0], country = Country, continent = Continent }
            : Code(-1);
    }

    /// <summary>Each login gets a new secret, which shuts out the device that logged in before.</summary>
    public object EnterServer(Call call)
    {
        if (!servers.Contains(call.Server))
            return Code(-1);
        if (database.Row($"SELECT id FROM accounts WHERE name = {call["mname"]}") is null)
            return Code(-4);
        var secret = NewSecret();
        var role = database.Row($"""
            INSERT INTO roles (server, account, secret_hash) VALUES ({call.Server}, {call["mname"]}, {HashOf(secret)})
            ON CONFLICT (server, account) DO UPDATE SET secret_hash = excluded.secret_hash RETURNING id, nickname
            """)!;
        return new { code = 1, uid = role["id"], nickname = role["nickname"] ?? "", secret };
    }

    public object SetNickname(Call call) =>
        database.Row($"SELECT id FROM roles WHERE server = {call.Server} AND account = {call["uname"]}") is { } role
            ? Code(database.Change($"UPDATE OR IGNORE roles SET nickname = {call["nickname"]} WHERE id = {role["id"]}") ? 1 : -1)
            : Code(-2);
}
