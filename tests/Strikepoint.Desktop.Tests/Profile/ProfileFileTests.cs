/*
 * Exercises ProfileFile.Open against missing, damaged, locked and unusable profile paths. Each
 * test arranges the state on disk in a ProfileTempDir, opens it, then checks the type of store
 * returned: SqlitePrefsStore when progress can be kept, MemoryPrefsStore when it cannot. Damaged
 * files must survive under a profile.db.damaged- name, while a file that is merely in use must not
 * be moved. Open is not handed the runtime, yet its messages are read from runtime.Logs, so the
 * runtime is created before the call.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests.Profile;

public sealed class ProfileFileTests : IDisposable
{
    readonly ProfileTempDir temp = new();
    readonly Runtime runtime = new();

    public void Dispose()
    {
        runtime.Dispose();
        temp.Dispose();
    }

    /// <summary>
    /// Disposes the store before returning, so the caller finds the file closed and can open it as
    /// a first or second copy.
    /// </summary>
    void SaveProfile(int coins, int extraKeys = 0)
    {
        using var store = new SqlitePrefsStore(temp.Db);
        store.SetInt("Coins", coins);
        for (int i = 0; i < extraKeys; i++) store.SetString("k" + i, new string('x', 300));
        store.Save();
    }

    static void Sql(string path, string sql)
    {
        using var c = new SqliteConnection(SqlitePrefsStore.ConnectionString(path, SqliteOpenMode.ReadWriteCreate));
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    [Fact]
    public void A_missing_folder_gets_a_fresh_profile_file()
    {
        // Neither "new" nor "data" exists yet, so Open has to create two levels of folder before
        // the file.
        var dir = Path.Combine(temp.Dir, "new", "data");

        var store = ProfileFile.Open(dir);

        var sqlite = Assert.IsType<SqlitePrefsStore>(store);
        sqlite.SetInt("Coins", 10);
        sqlite.Save();
        sqlite.Dispose();
        Assert.True(File.Exists(Path.Combine(dir, "profile.db")));
        Assert.Empty(runtime.Logs!.Errors);
    }

    /// <summary>
    /// The theory passes only a name, as attribute arguments must be constants, and looks the
    /// action up here. A name in InlineData without an entry here fails with a
    /// KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<string, Action<ProfileTempDir>> Damages = new()
    {
        ["not a database"] = t => File.WriteAllText(t.Db, "these are not the bytes you are looking for, " + new string('?', 5000)),
        ["truncated header"] = t => File.WriteAllBytes(t.Db, Encoding.ASCII.GetBytes("SQLite format 3\0").Concat(new byte[40]).ToArray()),
        ["corrupt pages"] = CorruptPages,
        ["another program's database"] = t => Sql(t.Db, "CREATE TABLE scores (name TEXT, points INT)"),
        ["profile table of another shape"] = t => Sql(t.Db, "PRAGMA application_id = 1397771088; CREATE TABLE prefs (k TEXT, v TEXT)"),
    };

    // A real profile, then garbage over the table's pages, with a leftover log file beside it.
    static void CorruptPages(ProfileTempDir t)
    {
        using (var store = new SqlitePrefsStore(t.Db))
        {
            for (int i = 0; i < 200; i++) store.SetString("k" + i, new string('x', 300));
            store.Save();
        }
        // The store is disposed by now, so the file can be read whole and rewritten without a live
        // connection changing it.
        var bytes = File.ReadAllBytes(t.Db);
        // Starting at 4096 leaves the 100-byte SQLite header intact, so the file still looks like
        // a database and the damage shows only further in. The 200 values of 300 characters make
        // some 60,000 bytes, enough to reach well past that offset.
        for (int i = 4096; i < bytes.Length; i += 7) bytes[i] = 0xA5;
        File.WriteAllBytes(t.Db, bytes);
        File.WriteAllBytes(t.Db + "-wal", Encoding.ASCII.GetBytes(new string('w', 1000)));
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("truncated header")]
    [InlineData("corrupt pages")]
    [InlineData("another program's database")]
    [InlineData("profile table of another shape")]
    public void A_damaged_file_is_moved_aside_and_a_fresh_profile_starts(string damage)
    {
        Damages[damage](temp);
        // Both files are read before Open, which moves them away and puts a fresh profile at the
        // same path.
        var damagedBytes = File.ReadAllBytes(temp.Db);
        var walBytes = File.Exists(temp.Db + "-wal") ? File.ReadAllBytes(temp.Db + "-wal") : null;

        var store = Assert.IsType<SqlitePrefsStore>(ProfileFile.Open(temp.Dir));

        Assert.False(store.HasKey("Coins"), damage);
        store.SetInt("Coins", 40);
        Assert.True(store.TrySave());
        store.Dispose();

        // The pattern also matches a log and index moved along with the database, so they are
        // filtered out to leave the database file itself.
        var aside = Directory.GetFiles(temp.Dir, "profile.db.damaged-*").Where(f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal)).ToArray();
        Assert.Single(aside);
        Assert.Equal(damagedBytes, File.ReadAllBytes(aside[0]));
        // The log must carry the moved file's new name plus "-wal", as SQLite finds a log by its
        // database's name.
        if (walBytes is not null) Assert.Equal(walBytes, File.ReadAllBytes(aside[0] + "-wal"));
        Assert.Contains(runtime.Logs!.Errors, e => e.Contains("is damaged", StringComparison.Ordinal) && e.Contains(aside[0], StringComparison.Ordinal));

        using var reopened = new SqlitePrefsStore(temp.Db);
        Assert.True(reopened.TryGetInt("Coins", out var coins) && coins == 40);
    }

    [Fact]
    public void Damage_twice_keeps_both_damaged_copies()
    {
        File.WriteAllText(temp.Db, new string('1', 2000));
        ((IDisposable)ProfileFile.Open(temp.Dir)).Dispose();
        // Overwrites the fresh profile that the first Open made, so the second Open meets new
        // damage and must choose a name that does not replace the first copy.
        File.WriteAllText(temp.Db, new string('2', 2000));
        ((IDisposable)ProfileFile.Open(temp.Dir)).Dispose();

        // Sorting by content makes the result independent of the names and of the order in which
        // the folder lists them.
        var aside = Directory.GetFiles(temp.Dir, "profile.db.damaged-*").Select(File.ReadAllText).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal([new string('1', 2000), new string('2', 2000)], aside);
    }

    [Fact]
    public void A_second_running_copy_plays_on_a_copy_in_memory_and_saves_nothing()
    {
        SaveProfile(coins: 700);
        using var first = new SqlitePrefsStore(temp.Db);

        // This call takes the profile file rather than its folder, plus the time to wait for the
        // other copy. The first store stays open throughout, so the wait has to run out.
        var second = ProfileFile.Open(temp.Db, TimeSpan.FromMilliseconds(200));

        var memory = Assert.IsType<MemoryPrefsStore>(second);
        Assert.True(memory.TryGetInt("Coins", out var coins) && coins == 700);
        memory.SetInt("Coins", 0);
        memory.Save();
        Assert.Contains(runtime.Logs!.Errors, e => e.Contains("another copy of Strikepoint is running", StringComparison.Ordinal));
        Assert.True(first.TryGetInt("Coins", out var kept) && kept == 700);
        Assert.Empty(Directory.GetFiles(temp.Dir, "*.damaged-*"));
    }

    [Fact]
    public void The_second_copy_waits_for_a_copy_that_is_closing()
    {
        SaveProfile(coins: 5);
        var closing = new SqlitePrefsStore(temp.Db);
        // Fires once, after 150 ms, on a pool thread while Open is waiting below. The 5 second
        // limit leaves ample room for the file to come free.
        using var timer = new Timer(_ => closing.Dispose(), null, 150, Timeout.Infinite);

        var store = ProfileFile.Open(temp.Db, TimeSpan.FromSeconds(5));

        using var sqlite = Assert.IsType<SqlitePrefsStore>(store);
        Assert.True(sqlite.TryGetInt("Coins", out var coins) && coins == 5);
    }

    [Fact]
    public void An_unusable_data_folder_falls_back_to_memory()
    {
        // An ordinary file stands where the parent folder should be, so the data folder cannot be
        // created.
        var file = Path.Combine(temp.Dir, "a-file");
        File.WriteAllText(file, "x");

        var store = ProfileFile.Open(Path.Combine(file, "data"));

        Assert.IsType<MemoryPrefsStore>(store);
        Assert.Contains(runtime.Logs!.Errors, e => e.Contains("progress will not be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_profile_path_that_is_a_folder_falls_back_to_memory_and_is_left_alone()
    {
        Directory.CreateDirectory(temp.Db);

        var store = ProfileFile.Open(temp.Dir);

        Assert.IsType<MemoryPrefsStore>(store);
        Assert.True(Directory.Exists(temp.Db));
        var error = Assert.Single(runtime.Logs!.Errors);
        Assert.Contains("is a folder, not a profile file; progress will not be saved", error, StringComparison.Ordinal);
    }
}
