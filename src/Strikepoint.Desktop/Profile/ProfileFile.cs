using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Opens the player's profile store in the data folder.</summary>
internal static class ProfileFile
{
    public const string FileName = "profile.db";

    // A copy that is just closing still holds the lock for a moment.
    public static readonly TimeSpan LockWait = TimeSpan.FromSeconds(3);

    /// <summary>Takes the profile's lock in the data folder, waiting a moment for a copy that is closing; null when another copy holds it or no lock can be made there.</summary>
    public static ProfileLock? TakeLock(string dataDir, TimeSpan wait)
    {
        try
        {
            return WaitForLock(SqlitePrefsStore.LockPathFor(Path.Combine(dataDir, FileName)), wait);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Opens (or creates) the profile; never throws. See <see cref="Open(string, TimeSpan, out string?)"/>.</summary>
    public static IPrefsStore Open(string dataDir) => Open(dataDir, LockWait, out _);

    /// <summary>
    /// Opens (or creates) the profile; never throws. A damaged file is moved aside and a fresh
    /// profile starts. When another running copy holds the profile, or the file can be read but
    /// not written, this copy plays on what it holds in memory and saves nothing;
    /// <paramref name="notSaved"/> then says why, for the player. When no file can be read at
    /// all, the profile lives in memory.
    /// </summary>
    public static IPrefsStore Open(string dataDir, TimeSpan lockWait, out string? notSaved)
    {
        string path;
        try
        {
            Directory.CreateDirectory(dataDir);
            path = Path.Combine(dataDir, FileName);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Profile: cannot use the data folder '{dataDir}' ({ex.Message}); progress will not be saved this session");
            notSaved = "the data folder cannot be used";
            return new MemoryPrefsStore();
        }
        return OpenPath(path, lockWait, out notSaved);
    }

    internal static IPrefsStore Open(string path, TimeSpan lockWait) => OpenPath(path, lockWait, out _);

    /// <summary>Opens the profile file at path under a lock the caller already holds (null: held by another copy or impossible).</summary>
    internal static IPrefsStore OpenHeld(string path, ProfileLock? held, out string? notSaved)
    {
        notSaved = null;
        if (Directory.Exists(path))
        {
            held?.Dispose();
            Log.Error($"Profile: {path} is a folder, not a profile file; progress will not be saved this session (move the folder away to save again)");
            notSaved = "the profile's place is taken by a folder";
            return new MemoryPrefsStore();
        }
        if (held is null)
        {
            if (LockIsHeld(path)) return InUseFallback(path, out notSaved);
            return ReadOnlyFallback(path, "no lock file can be made beside it", out notSaved);
        }
        try
        {
            return OpenLocked(path, held);
        }
        catch (Exception ex) when (ex is not ProfileDamagedException)
        {
            held.Dispose();
            return ReadOnlyFallback(path, ex.Message, out notSaved);
        }
        catch (Exception ex)
        {
            held.Dispose();
            // Whatever went wrong, the game still starts.
            Log.Error($"Profile: cannot open {path} ({ex.GetType().Name}: {ex.Message}); progress will not be saved this session");
            notSaved = "the profile cannot be opened";
            return new MemoryPrefsStore();
        }
    }

    static IPrefsStore OpenPath(string path, TimeSpan lockWait, out string? notSaved)
    {
        ProfileLock? held = null;
        if (!Directory.Exists(path))
        {
            try { held = WaitForLock(SqlitePrefsStore.LockPathFor(path), lockWait); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException) { }
        }
        return OpenHeld(path, held, out notSaved);
    }

    static IPrefsStore OpenLocked(string path, ProfileLock held)
    {
        try
        {
            return new SqlitePrefsStore(path, held);
        }
        catch (ProfileDamagedException ex) when (DamagedProfile.HasCompanions(path))
        {
            // A leftover log of another database makes a good file look foreign: try the file alone first.
            var target = DamagedProfile.FreeTarget(path);
            DamagedProfile.MoveCompanions(path, target);
            try
            {
                var store = new SqlitePrefsStore(path, held);
                Log.Warning($"Profile: the log files beside {path} do not belong to it ({ex.Message}); moved them to {target}-wal/-shm and kept the profile");
                return store;
            }
            catch (ProfileDamagedException again)
            {
                DamagedProfile.MoveMain(path, target);
                Log.Error($"Profile: {path} is damaged ({again.Message}); moved it to {target} and started a fresh profile");
                return new SqlitePrefsStore(path, held);
            }
        }
        catch (ProfileDamagedException ex)
        {
            var moved = DamagedProfile.MoveAside(path);
            Log.Error($"Profile: {path} is damaged ({ex.Message}); moved it to {moved} and started a fresh profile");
            return new SqlitePrefsStore(path, held);
        }
    }

    static ProfileLock? WaitForLock(string lockPath, TimeSpan wait)
    {
        var deadline = DateTime.UtcNow + wait;
        while (true)
        {
            var held = ProfileLock.TryAcquire(lockPath);
            if (held is not null || DateTime.UtcNow >= deadline) return held;
            Thread.Sleep(100);
        }
    }

    static bool LockIsHeld(string path)
    {
        try
        {
            using var probe = ProfileLock.TryAcquire(SqlitePrefsStore.LockPathFor(path));
            return probe is null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static MemoryPrefsStore InUseFallback(string path, out string? notSaved)
    {
        Log.Error($"Profile: another copy of Strikepoint is running and holds the profile {path}. " +
                  "This copy starts with that progress but saves nothing; close the other copy to keep progress.");
        notSaved = "another copy of the game is running";
        return Snapshot(path);
    }

    static MemoryPrefsStore ReadOnlyFallback(string path, string reason, out string? notSaved)
    {
        var store = Snapshot(path);
        Log.Error($"Profile: {path} cannot be written ({reason}); playing on the {store.Values.Count} value(s) it holds, and progress will not be saved this session");
        notSaved = "the profile cannot be written";
        return store;
    }

    static MemoryPrefsStore Snapshot(string path)
    {
        var store = new MemoryPrefsStore();
        foreach (var (key, value) in SqlitePrefsStore.ReadSnapshot(path))
        {
            switch (value)
            {
                case int i: store.SetInt(key, i); break;
                case float f: store.SetFloat(key, f); break;
                case string s: store.SetString(key, s); break;
            }
        }
        return store;
    }
}
