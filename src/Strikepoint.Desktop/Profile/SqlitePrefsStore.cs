using Microsoft.Data.Sqlite;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// The player's profile in one SQLite file. Reads and writes go to a memory cache, so the game
/// sees its writes at once; <see cref="Save"/> commits every pending write in one transaction
/// and returns once it is on disk. Writes not yet saved are lost if the process dies, and
/// <see cref="Dispose"/> does not save either: the host saves before it closes the store.
/// The file is locked for the store's lifetime, so a second running copy cannot open it.
/// </summary>
public sealed partial class SqlitePrefsStore : IPrefsStore, IDisposable
{
    // Stands for "deleted" among the pending writes.
    static readonly object Deleted = new();

    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    readonly Dictionary<string, object> pending = new(StringComparer.Ordinal);
    readonly SqliteConnection connection;
    readonly ProfileLock fileLock;
    bool deleteAllPending;
    bool disposed;

    public string Path { get; }

    /// <summary>Opens or creates the profile at path. Throws <see cref="ProfileInUseException"/> when another copy holds it and <see cref="ProfileDamagedException"/> when the file is not a readable profile.</summary>
    public SqlitePrefsStore(string path) : this(path, ProfileLock.TryAcquire(LockPathFor(path)) ?? throw new ProfileInUseException(path), ownsLockOnFailure: true)
    {
    }

    /// <summary>Opens the profile under a lock the caller already holds; the store owns the lock once this returns.</summary>
    internal SqlitePrefsStore(string path, ProfileLock heldLock) : this(path, heldLock, ownsLockOnFailure: false)
    {
    }

    SqlitePrefsStore(string path, ProfileLock heldLock, bool ownsLockOnFailure)
    {
        Path = path;
        fileLock = heldLock;
        connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWriteCreate));
        try
        {
            Prepare();
            Load();
        }
        catch
        {
            connection.Dispose();
            if (ownsLockOnFailure) heldLock.Dispose();
            throw;
        }
    }

    public static string LockPathFor(string dbPath) => dbPath + ".lock";

    internal static string ConnectionString(string path, SqliteOpenMode mode) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = mode,
        // A pooled connection would keep the file open after Dispose.
        Pooling = false,
        // Seconds a statement waits for a busy file before it fails (the default, 30, would freeze the game).
        DefaultTimeout = 2,
    }.ToString();

    public bool TryGetInt(string key, out int value) { var ok = values.TryGetValue(key ?? "", out var v) && v is int; value = ok ? (int)v! : 0; return ok; }
    public bool TryGetFloat(string key, out float value) { var ok = values.TryGetValue(key ?? "", out var v) && v is float; value = ok ? (float)v! : 0f; return ok; }
    public bool TryGetString(string key, out string value) { var ok = values.TryGetValue(key ?? "", out var v) && v is string; value = ok ? (string)v! : ""; return ok; }
    public void SetInt(string key, int value) => Write(key, value);
    public void SetFloat(string key, float value) => Write(key, value);
    public void SetString(string key, string value) => Write(key, value ?? "");
    public bool HasKey(string key) => values.ContainsKey(key ?? "");

    public void DeleteKey(string key)
    {
        key ??= "";
        values.Remove(key);
        pending[key] = Deleted;
    }

    public void DeleteAll()
    {
        values.Clear();
        pending.Clear();
        deleteAllPending = true;
    }

    /// <summary>Number of writes waiting for the next save.</summary>
    public int PendingCount => pending.Count + (deleteAllPending ? 1 : 0);

    void Write(string key, object value)
    {
        key ??= "";
        values[key] = value;
        pending[key] = value;
    }

    public void Save() => TrySave();

    /// <summary>Closes the file without saving; pending writes are dropped. Releases the lock.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (PendingCount > 0) Log.Warning($"Profile: closed with {PendingCount} unsaved change(s); they are dropped");
        DisposeCommands();
        connection.Dispose();
        fileLock.Dispose();
    }
}
