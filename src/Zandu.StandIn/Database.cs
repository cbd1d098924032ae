using Microsoft.Data.Sqlite;

namespace Zandu.StandIn;

/// <summary>The one SQLite file. Not for two threads at once: the server answers one call at a time.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS roles (id INTEGER PRIMARY KEY, server TEXT NOT NULL, account TEXT NOT NULL, secret_hash TEXT NOT NULL,
            nickname TEXT, save TEXT, save_version INTEGER NOT NULL DEFAULT 0, UNIQUE (server, account), UNIQUE (server, nickname));
        CREATE TABLE IF NOT EXISTS scores (server TEXT, pm_type INTEGER, pm_end INTEGER, pm_sid TEXT, pm_ceng INTEGER, pm_time INTEGER,
            pm_nickname TEXT, pm_country TEXT, pm_continent TEXT, pm_icon TEXT, pm_iconk TEXT, pm_ext1 TEXT, pm_ext2 TEXT,
            PRIMARY KEY (server, pm_type, pm_end, pm_sid));
        CREATE TABLE IF NOT EXISTS levels (id TEXT PRIMARY KEY, data TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS once (kind TEXT, key TEXT, PRIMARY KEY (kind, key));
        """;

    private readonly SqliteConnection connection;

    public Database(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = Command(Schema, []);
        command.ExecuteNonQuery();
    }

    /// <summary>Runs a statement and says whether it changed a row. What is interpolated is bound as a parameter.</summary>
    public bool Change(FormattableString sql)
    {
        using var command = Command(sql.Format, sql.GetArguments());
        return command.ExecuteNonQuery() > 0;
    }

    /// <summary>The rows of a query, by column name. What is interpolated is bound as a parameter.</summary>
    public List<Dictionary<string, object?>> Rows(FormattableString sql)
    {
        using var command = Command(sql.Format, sql.GetArguments());
        using var reader = command.ExecuteReader();
        var rows = new List<Dictionary<string, object?>>();
        while (reader.Read())
            rows.Add(Enumerable.Range(0, reader.FieldCount).ToDictionary(reader.GetName, i => reader.IsDBNull(i) ? null : reader[i]));
        return rows;
    }

    public Dictionary<string, object?>? Row(FormattableString sql) => Rows(sql).FirstOrDefault();

    /// <summary>True the first time that it is asked about a key of that kind.</summary>
    public bool IsFirst(string kind, string key) => Change($"INSERT OR IGNORE INTO once VALUES ({kind}, {key})");

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string format, object?[] values)
    {
        var command = connection.CreateCommand();
        var names = values.Select((value, i) => command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(format, args: [.. names]);
        return command;
    }
}
