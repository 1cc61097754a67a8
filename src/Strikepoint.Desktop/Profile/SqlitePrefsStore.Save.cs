using Microsoft.Data.Sqlite;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

public sealed partial class SqlitePrefsStore
{
    SqliteCommand? upsert, delete;
    bool failing;

    /// <summary>Raised on each save that fails (a full disk, say), with the reason.</summary>
    public event Action<string>? SaveFailed;

    /// <summary>Raised on the first save that works again after failures.</summary>
    public event Action? SaveRecovered;
    SqliteParameter? upsertKey, upsertType, upsertValue, deleteKey;

    /// <summary>
    /// Commits every pending write in one transaction and returns once it is durable. On failure
    /// the writes stay pending (the next save tries again), the error is logged and false returned.
    /// </summary>
    public bool TrySave()
    {
        if (disposed)
        {
            Log.Warning("Profile: save after the profile was closed; ignored");
            return false;
        }
        if (PendingCount == 0) return true;
        try
        {
            using var tx = connection.BeginTransaction();
            if (deleteAllPending) Exec("DELETE FROM prefs", tx);
            PrepareWriteCommands();
            upsert!.Transaction = tx;
            delete!.Transaction = tx;
            foreach (var (key, value) in pending)
            {
                if (ReferenceEquals(value, Deleted))
                {
                    deleteKey!.Value = key;
                    delete.ExecuteNonQuery();
                    continue;
                }
                upsertKey!.Value = key;
                (upsertType!.Value, upsertValue!.Value) = value switch
                {
                    int i => ("int", (object)i),
                    float f => ("float", float.IsNaN(f) ? DBNull.Value : (double)f),
                    _ => ("string", value),
                };
                upsert.ExecuteNonQuery();
            }
            tx.Commit();
            pending.Clear();
            deleteAllPending = false;
            if (failing) { failing = false; SaveRecovered?.Invoke(); }
            return true;
        }
        catch (Exception ex) when (ex is SqliteException or IOException or InvalidOperationException)
        {
            Log.Error($"Profile: could not save {PendingCount} change(s) to {Path}; they stay in memory and the next save retries ({ex.Message})");
            failing = true;
            SaveFailed?.Invoke(ex.Message);
            return false;
        }
    }

    void PrepareWriteCommands()
    {
        if (upsert is not null) return;
        upsert = Command("INSERT INTO prefs (key, type, value) VALUES ($key, $type, $value) " +
                         "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value");
        upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        upsertType = upsert.Parameters.Add("$type", SqliteType.Text);
        // No declared type: each value binds as its own kind (integer, real or text).
        upsertValue = upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        delete = Command("DELETE FROM prefs WHERE key = $key");
        deleteKey = delete.Parameters.Add("$key", SqliteType.Text);
    }

    void DisposeCommands()
    {
        upsert?.Dispose();
        delete?.Dispose();
    }
}
