using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Zandu.StandIn;

/// <summary>Accounts, and the role that an account has on each game server.</summary>
internal sealed class Accounts(Database database, string loginVersion, TimeProvider calendar)
{
    private const string Country = "US", Continent = "NA";

    private static readonly string[] servers = ["s1", "s2", "s3", "s4"];
    private static readonly PasswordHasher<string> hasher = new();
    private static readonly TimeSpan admission = TimeSpan.FromMinutes(30);

    /// <summary>When each account last gave its password.</summary>
    private readonly Dictionary<string, DateTimeOffset> provedAt = [];

    public static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string HashOf(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static object ServerList() => servers.Select((code, i) => new { code, ip = "127.0.0.1", id = i + 1 });

    public object Register(Call call)
    {
        var (name, password) = (call["mname"], call["pass"]);
        if (name.Length == 0 || password.Length == 0)
            return Code(-1);
        var hash = hasher.HashPassword(name, password);
        if (!database.Change($"INSERT OR IGNORE INTO accounts (name, password_hash) VALUES ({name}, {hash})"))
            return Code(-2);
        provedAt[name] = calendar.GetUtcNow();
        return new { code = 1, t = NewSecret(), country = Country, continent = Continent };
    }

    /// <summary>A wrong password is answered as an unknown account is; the client learns more by trying to register.</summary>
    public object Login(Call call)
    {
        var name = call["mname"];
        var account = database.Row($"SELECT id, password_hash FROM accounts WHERE name = {name}");
        var known = account is not null && call["lver"] == Signatures.Md5(loginVersion) &&
            hasher.VerifyHashedPassword(name, (string)account["password_hash"]!, call["pass"]) != PasswordVerificationResult.Failed;
        if (!known)
            return Code(-1);
        provedAt[name] = calendar.GetUtcNow();
        return new { code = 1, t = NewSecret(), sid = account!["id"], scode = servers[0], country = Country, continent = Continent };
    }

    /// <summary>Each login gets a new secret, which shuts out the device that logged in before.</summary>
    public object EnterServer(Call call)
    {
        if (!servers.Contains(call.Server))
            return Code(-1);
        if (!IsAdmitted(call["mname"]))
            return Code(-4);
        var secret = NewSecret();
        var role = database.Row($"""
            INSERT INTO roles (server, account, secret_hash) VALUES ({call.Server}, {call["mname"]}, {HashOf(secret)})
            ON CONFLICT (server, account) DO UPDATE SET secret_hash = excluded.secret_hash RETURNING id, nickname
            """)!;
        return new { code = 1, uid = role["id"], nickname = role["nickname"] ?? "", secret };
    }

    public object SetNickname(Call call) =>
        IsAdmitted(call["uname"]) &&
        database.Row($"SELECT id FROM roles WHERE server = {call.Server} AND account = {call["uname"]}") is { } role
            ? Code(database.Change($"UPDATE OR IGNORE roles SET nickname = {call["nickname"]} WHERE id = {role["id"]}") ? 1 : -1)
            : Code(-2);

    // These requests name an account and prove nothing, so all that can be asked is that its owner has just logged in.
    private bool IsAdmitted(string name) => provedAt.TryGetValue(name, out var time) && calendar.GetUtcNow() - time < admission;
}
