using Microsoft.Data.Sqlite;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

public sealed partial class SqlitePrefsStore
{
    // Marks the file as ours ("SPKP"), so a foreign database is not taken for a profile.
    const long ApplicationId = 0x53504B50;
    const string SetApplicationId = "PRAGMA application_id = 1397771088";
    const int SqliteCorrupt = 11, SqliteNotADatabase = 26;

    const string CreateTable = "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value)";

    // Checks run on a read-only connection first: a file that turns out to be damaged or foreign
    // must be moved aside exactly as it was found (opening it for writing could switch its
    // journal, replay or delete its log).
    void Prepare()
    {
        if (File.Exists(Path) && new FileInfo(Path).Length > 0) Probe(Path);

        connection.Open();
        Exec("PRAGMA busy_timeout = 2000");
        try
        {
            CheckSchema(connection, create: true);
        }
        catch (SqliteException ex) when (ex.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            throw new ProfileDamagedException($"the file is not a readable database ({ex.Message})", ex);
        }
        var mode = Scalar("PRAGMA journal_mode = WAL")?.ToString();
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            Log.Warning($"Profile: this disk does not allow a write-ahead log (journal {mode}); saves stay safe but slower");
        // FULL: every commit syncs the log, so a saved value survives even a power cut, not only
        // a crash of the game.
        Exec("PRAGMA synchronous = FULL");
        // SQLite opens a file it may not write read-only without a word; find out now, not at the first save.
        Exec("BEGIN IMMEDIATE");
        Exec("ROLLBACK");
    }

    static void Probe(string path)
    {
        using var probe = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadOnly));
        try
        {
            probe.Open();
            using var cmd = probe.CreateCommand();
            cmd.CommandText = "PRAGMA quick_check";
            var check = cmd.ExecuteScalar()?.ToString();
            if (check != "ok") throw new ProfileDamagedException($"the file fails its integrity check ({check})");
            CheckSchema(probe, create: false);
        }
        catch (SqliteException ex) when (ex.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            throw new ProfileDamagedException($"the file is not a readable database ({ex.Message})", ex);
        }
    }

    static void CheckSchema(SqliteConnection connection, bool create)
    {
        var tables = new List<string>();
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table'";
            using var reader = cmd.ExecuteReader();
            while (reader.Read()) tables.Add(reader.GetString(0));
        }
        long appId;
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = "PRAGMA application_id";
            appId = Convert.ToInt64(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        }

        if (tables.Count == 0 && appId == 0)
        {
            if (!create) return;
            using var tx = connection.BeginTransaction();
            foreach (var sql in new[] { CreateTable, SetApplicationId, "PRAGMA user_version = 1" })
            {
                using var cmd = connection.CreateCommand();
                cmd.CommandText = sql;
                cmd.Transaction = tx;
                cmd.ExecuteNonQuery();
            }
            tx.Commit();
            return;
        }
        if (appId != ApplicationId) throw new ProfileDamagedException($"the file is another program's database (application id {appId})");
        if (!tables.Contains("prefs")) throw new ProfileDamagedException("the file has no profile table");

        var columns = new List<string>();
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = "SELECT name FROM pragma_table_info('prefs') ORDER BY cid";
            using var reader = cmd.ExecuteReader();
            while (reader.Read()) columns.Add(reader.GetString(0));
        }
        if (string.Join(",", columns) != "key,type,value")
            throw new ProfileDamagedException($"the profile table has unexpected columns ({string.Join(",", columns)})");
    }

    void Load()
    {
        try
        {
            ReadRows(connection, values);
        }
        catch (SqliteException ex) when (ex.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            throw new ProfileDamagedException($"the profile table cannot be read ({ex.Message})", ex);
        }
    }

    /// <summary>Reads every entry; an entry of an unknown type or a mismatched value is skipped with a log line.</summary>
    internal static void ReadRows(SqliteConnection connection, Dictionary<string, object> into)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT key, type, value FROM prefs";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.IsDBNull(0) ? "" : reader.GetString(0);
            var type = reader.IsDBNull(1) ? "" : reader.GetString(1);
            var raw = reader.GetValue(2);
            object? value = (type, raw) switch
            {
                ("int", long l) when l is >= int.MinValue and <= int.MaxValue => (int)l,
                ("float", double d) => (float)d,
                ("float", long l) => (float)l,
                // SQLite keeps NaN as NULL.
                ("float", DBNull) => float.NaN,
                ("string", string s) => s,
                _ => null,
            };
            if (value is null)
            {
                Log.Warning($"Profile: skipping the entry '{key}' (type '{type}', value {raw}): it is not a value this game writes");
                continue;
            }
            into[key] = value;
        }
    }

    /// <summary>
    /// Reads a profile without writing to it (one another running copy holds, or one on a disk
    /// that cannot be written). Where SQLite cannot read it in place (a write-ahead-log file in a
    /// read-only folder), a private copy is read instead. Empty when it cannot be read.
    /// </summary>
    internal static Dictionary<string, object> ReadSnapshot(string path)
    {
        var into = new Dictionary<string, object>(StringComparer.Ordinal);
        if (!File.Exists(path)) return into;
        try
        {
            ReadReadOnly(path, into);
            return into;
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            into.Clear();
            try
            {
                ReadCopy(path, into);
            }
            catch (Exception again) when (again is SqliteException or IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Profile: could not read {path} ({ex.Message}; a copy: {again.Message})");
                into.Clear();
            }
        }
        return into;
    }

    static void ReadReadOnly(string path, Dictionary<string, object> into)
    {
        using var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadOnly));
        connection.Open();
        ReadRows(connection, into);
    }

    static void ReadCopy(string path, Dictionary<string, object> into)
    {
        var dir = Directory.CreateTempSubdirectory("strikepoint-profile-");
        try
        {
            string copy = System.IO.Path.Combine(dir.FullName, "profile.db");
            File.Copy(path, copy);
            if (File.Exists(path + "-wal")) File.Copy(path + "-wal", copy + "-wal");
            ReadReadOnly(copy, into);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            try { dir.Delete(recursive: true); } catch (IOException) { }
        }
    }

    SqliteCommand Command(string sql, SqliteTransaction? tx = null)
    {
        var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.Transaction = tx;
        return cmd;
    }

    void Exec(string sql, SqliteTransaction? tx = null)
    {
        using var cmd = Command(sql, tx);
        cmd.ExecuteNonQuery();
    }

    object? Scalar(string sql)
    {
        using var cmd = Command(sql);
        return cmd.ExecuteScalar();
    }
}
