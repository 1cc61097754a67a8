using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Opens the player's profile store in the data folder.</summary>
internal static class ProfileFile
{
    public const string FileName = "profile.db";

    // A copy that is just closing still holds the lock for a moment.
    static readonly TimeSpan LockWait = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Opens (or creates) the profile; never throws. A damaged file is moved aside and a fresh
    /// profile starts. When another running copy holds the profile, this copy plays on a copy of
    /// it in memory and saves nothing. When no file can be used at all, the profile lives in memory.
    /// </summary>
    public static IPrefsStore Open(string dataDir)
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
            return new MemoryPrefsStore();
        }
        return Open(path, LockWait);
    }

    internal static IPrefsStore Open(string path, TimeSpan lockWait)
    {
        try
        {
            var held = WaitForLock(path, lockWait);
            if (held is null) return InUseFallback(path);
            try
            {
                return OpenLocked(path, held);
            }
            catch
            {
                held.Dispose();
                throw;
            }
        }
        catch (Exception ex)
        {
            // Whatever went wrong, the game still starts.
            Log.Error($"Profile: cannot open {path} ({ex.GetType().Name}: {ex.Message}); progress will not be saved this session");
            return new MemoryPrefsStore();
        }
    }

    static IPrefsStore OpenLocked(string path, ProfileLock held)
    {
        try
        {
            return new SqlitePrefsStore(path, held);
        }
        catch (ProfileDamagedException ex)
        {
            var moved = DamagedProfile.MoveAside(path);
            Log.Error($"Profile: {path} is damaged ({ex.Message}); moved it to {moved} and started a fresh profile");
            return new SqlitePrefsStore(path, held);
        }
    }

    static ProfileLock? WaitForLock(string path, TimeSpan wait)
    {
        var lockPath = SqlitePrefsStore.LockPathFor(path);
        var deadline = DateTime.UtcNow + wait;
        while (true)
        {
            var held = ProfileLock.TryAcquire(lockPath);
            if (held is not null || DateTime.UtcNow >= deadline) return held;
            Thread.Sleep(100);
        }
    }

    static MemoryPrefsStore InUseFallback(string path)
    {
        Log.Error($"Profile: another copy of Strikepoint is running and holds the profile {path}. " +
                  "This copy starts with that progress but saves nothing; close the other copy to keep progress.");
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
