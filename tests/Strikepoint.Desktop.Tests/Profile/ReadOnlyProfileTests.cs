/*
 * Covers a profile whose contents can be read but not saved, and a save that fails for a while.
 * The first test blocks writing in two ways and expects ProfileFile.Open to return a
 * MemoryPrefsStore filled from the file, a reason in notSaved and an untouched file on disk. The
 * second keeps a SqlitePrefsStore open, blocks it with another connection and follows its
 * SaveFailed and SaveRecovered events.
 */
using Microsoft.Data.Sqlite;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests.Profile;

/// <summary>A profile that can be read but not written: the player keeps what it holds, read-only, and is told.</summary>
public sealed class ReadOnlyProfileTests : IDisposable
{
    readonly ProfileTempDir temp = new();
    readonly Runtime runtime = new();

    public void Dispose()
    {
        // Write permission has to come back first, since files cannot be deleted from a read-only
        // folder.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(temp.Dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        runtime.Dispose();
        temp.Dispose();
    }

    /// <summary>
    /// Stores exactly two values, which the "playing on the 2 value(s)" check below counts on.
    /// </summary>
    void SaveProfile(int coins)
    {
        using var store = new SqlitePrefsStore(temp.Db);
        store.SetInt("Coins", coins);
        store.SetString("PlayerName", "Ghost");
        store.Save();
    }

    static bool IsRoot => !OperatingSystem.IsWindows() && Environment.UserName == "root";

    public static TheoryData<string> Faults => new() { "no lock can be made", "read-only folder" };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_player_plays_on_what_the_profile_holds_and_is_told_nothing_is_saved(string fault)
    {
        SaveProfile(coins: 4200);
        var before = File.ReadAllBytes(temp.Db);
        if (fault == "no lock can be made")
        {
            File.Delete(SqlitePrefsStore.LockPathFor(temp.Db));
            // A folder at the lock's path cannot be opened as a file, so locking fails while the
            // profile stays readable. The file left there by SaveProfile has to go first, or
            // CreateDirectory would throw.
            Directory.CreateDirectory(SqlitePrefsStore.LockPathFor(temp.Db));
        }
        else
        {
            // Root writes anywhere, so a read-only folder is no fault for it.
            if (IsRoot || OperatingSystem.IsWindows()) return;
            // Execute permission stays so that files inside can still be reached and read; only
            // creating, renaming and deleting them is blocked.
            File.SetUnixFileMode(temp.Dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        var store = ProfileFile.Open(temp.Dir, TimeSpan.FromMilliseconds(100), out var notSaved);

        var memory = Assert.IsType<MemoryPrefsStore>(store);
        Assert.Equal(4200, memory.Values["Coins"]);
        Assert.Equal("Ghost", memory.Values["PlayerName"]);
        Assert.Equal("the profile cannot be written", notSaved);
        Assert.Contains(runtime.Logs!.Errors, e => e.Contains("cannot be written", StringComparison.Ordinal) && e.Contains("playing on the 2 value(s)", StringComparison.Ordinal));
        Assert.Equal(before, File.ReadAllBytes(temp.Db));
        Assert.Empty(Directory.GetFiles(temp.Dir, "*.damaged-*"));
    }

    [Fact]
    public void A_save_that_fails_says_so_and_the_next_that_works_clears_it()
    {
        SaveProfile(coins: 1);
        using var store = new SqlitePrefsStore(temp.Db);
        var failures = new List<string>();
        int recovered = 0;
        store.SaveFailed += failures.Add;
        store.SaveRecovered += () => recovered++;
        store.SetInt("Coins", 2);

        // Another writer holds the file: the save cannot get through, as on a full disk.
        using (var other = new SqliteConnection(SqlitePrefsStore.ConnectionString(temp.Db, SqliteOpenMode.ReadWrite)))
        {
            other.Open();
            using var begin = other.CreateCommand();
            // IMMEDIATE takes SQLite's write lock at once, without waiting for a first write, and
            // the open transaction holds it until the connection is disposed at the end of the
            // block.
            begin.CommandText = "BEGIN IMMEDIATE";
            begin.ExecuteNonQuery();
            Assert.False(store.TrySave());
        }

        Assert.Single(failures);
        Assert.Equal(0, recovered);
        // The other connection is gone, so this save gets through and raises SaveRecovered once.
        Assert.True(store.TrySave());
        Assert.Equal(1, recovered);
        Assert.True(store.TryGetInt("Coins", out int coins) && coins == 2);
    }
}
