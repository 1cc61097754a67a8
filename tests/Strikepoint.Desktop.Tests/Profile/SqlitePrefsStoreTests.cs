/*
 * Runs SqlitePrefsStore against a real database file and checks what is still there after it
 * closes. xUnit builds the class anew for each test, so the two fields are shared only by the
 * steps of one test. Most tests write through one store, dispose it and read through a second; the
 * disposal must come first, because opening a store on a file still held by another throws.
 * RowCount and the raw insert go round the store to the table itself, and the log checks read what
 * the runtime collected.
 */
using Microsoft.Data.Sqlite;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests.Profile;

public sealed class SqlitePrefsStoreTests : IDisposable
{
    readonly ProfileTempDir temp = new();
    readonly Runtime runtime = new();

    public void Dispose()
    {
        runtime.Dispose();
        temp.Dispose();
    }

    /// <summary>
    /// Counts rows over its own read-only connection, so a leftover row that the store's lookups
    /// would hide still shows. SQLite returns count(*) as a boxed long, which is why the cast is to
    /// long; unboxing to int would throw.
    /// </summary>
    long RowCount()
    {
        using var c = new SqliteConnection(SqlitePrefsStore.ConnectionString(temp.Db, SqliteOpenMode.ReadOnly));
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT count(*) FROM prefs";
        return (long)cmd.ExecuteScalar()!;
    }

    [Fact]
    public void Saved_values_survive_closing_and_reopening()
    {
        using (var store = new SqlitePrefsStore(temp.Db))
        {
            store.SetInt("Coins", -100);
            store.SetInt("Max", int.MaxValue);
            store.SetFloat("MusicVolume", 0.6f);
            // SQLite turns a bound NaN into NULL, so this value comes back only if the store gives
            // it special care. The check below uses IsNaN because NaN never equals itself.
            store.SetFloat("Odd", float.NaN);
            store.SetFloat("Far", float.NegativeInfinity);
            // Holds both kinds of quote, a statement and a non-ASCII letter: spliced into SQL text
            // unescaped, it would end the literal early.
            store.SetString("PlayerName", "Ghöst 'x\"; DROP TABLE prefs; --");
            store.SetString("", "empty key");
            Assert.True(store.TrySave());
        }

        using var reopened = new SqlitePrefsStore(temp.Db);
        Assert.True(reopened.TryGetInt("Coins", out var coins) && coins == -100);
        Assert.True(reopened.TryGetInt("Max", out var max) && max == int.MaxValue);
        Assert.True(reopened.TryGetFloat("MusicVolume", out var music) && music == 0.6f);
        Assert.True(reopened.TryGetFloat("Odd", out var odd) && float.IsNaN(odd));
        Assert.True(reopened.TryGetFloat("Far", out var far) && float.IsNegativeInfinity(far));
        Assert.True(reopened.TryGetString("PlayerName", out var name) && name == "Ghöst 'x\"; DROP TABLE prefs; --");
        Assert.True(reopened.TryGetString("", out var empty) && empty == "empty key");
        Assert.Empty(runtime.Logs!.Errors);
    }

    [Fact]
    public void A_key_keeps_one_value_of_one_type()
    {
        using (var store = new SqlitePrefsStore(temp.Db))
        {
            store.SetInt("Sensitivity", 3);
            store.SetFloat("Sensitivity", 0.05f);
            // The type change shows before any save, and again after reopening below.
            Assert.False(store.TryGetInt("Sensitivity", out _));
            Assert.True(store.TrySave());
        }

        using (var store = new SqlitePrefsStore(temp.Db))
        {
            Assert.False(store.TryGetInt("Sensitivity", out _));
            Assert.True(store.TryGetFloat("Sensitivity", out var f) && f == 0.05f);
            store.SetString("Sensitivity", "high");
            store.Save();
        }

        using (var store = new SqlitePrefsStore(temp.Db))
        {
            Assert.False(store.TryGetFloat("Sensitivity", out _));
            Assert.True(store.TryGetString("Sensitivity", out var s) && s == "high");
        }
        // The key was saved first as a float and then as a string; a float row left beside the
        // string row would make this 2.
        Assert.Equal(1, RowCount());
    }

    [Fact]
    public void Writes_are_read_at_once_but_lost_on_close_without_a_save()
    {
        using (var store = new SqlitePrefsStore(temp.Db))
        {
            store.SetInt("Coins", 100);
            store.Save();

            store.SetInt("Coins", 900);
            store.SetInt("Grenades", 7);
            // Pending changes count by key, not by call: three calls on Coins and one on Grenades
            // give 2.
            store.DeleteKey("Coins");
            store.SetInt("Coins", 950);
            Assert.True(store.TryGetInt("Coins", out var now) && now == 950);
            Assert.Equal(2, store.PendingCount);
        }
        // Looked for only after the block, since closing the store is what reports the unsaved
        // changes.
        Assert.Contains(runtime.Logs!.Messages, m => m.Contains("2 unsaved change(s)", StringComparison.Ordinal));

        using var reopened = new SqlitePrefsStore(temp.Db);
        Assert.True(reopened.TryGetInt("Coins", out var coins) && coins == 100);
        Assert.False(reopened.HasKey("Grenades"));
    }

    [Fact]
    public void Deletes_are_saved_like_writes()
    {
        using (var store = new SqlitePrefsStore(temp.Db))
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            store.SetInt("c", 3);
            store.Save();
            store.DeleteKey("a");
            store.Save();
            // The wipe and the new key go into one save, so their order matters: a wipe applied
            // last would take d with it.
            store.DeleteAll();
            store.SetInt("d", 4);
            store.Save();
        }

        using var reopened = new SqlitePrefsStore(temp.Db);
        Assert.False(reopened.HasKey("a") || reopened.HasKey("b") || reopened.HasKey("c"));
        Assert.True(reopened.TryGetInt("d", out var d) && d == 4);
        // Reads the table while the store is still open; the one row is d, so deleted keys leave
        // no rows behind.
        Assert.Equal(1, RowCount());
    }

    [Fact]
    public void A_second_store_on_the_same_file_is_refused_until_the_first_closes()
    {
        // Has no using because it must close halfway through the test.
        var first = new SqlitePrefsStore(temp.Db);

        Assert.Throws<ProfileInUseException>(() => new SqlitePrefsStore(temp.Db));

        first.Dispose();
        // Opening is itself the check: the constructor would throw if the first store still held
        // the file.
        using var second = new SqlitePrefsStore(temp.Db);
    }

    [Fact]
    public void An_entry_the_game_never_writes_is_skipped_with_a_log_line()
    {
        using (var store = new SqlitePrefsStore(temp.Db))
        {
            store.SetInt("Coins", 5);
            store.Save();
        }
        using (var c = new SqliteConnection(SqlitePrefsStore.ConnectionString(temp.Db, SqliteOpenMode.ReadWrite)))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            // Three ways to be unreadable: text under the int type, a number above int.MaxValue
            // (2147483647), and a blob under the type name bytes. Each costs one log line, and the
            // good Coins row still loads.
            cmd.CommandText = "INSERT INTO prefs VALUES ('Cash', 'int', 'lots'), ('Big', 'int', 9999999999), ('Blob', 'bytes', x'00')";
            cmd.ExecuteNonQuery();
        }

        using var reopened = new SqlitePrefsStore(temp.Db);

        Assert.True(reopened.TryGetInt("Coins", out var coins) && coins == 5);
        Assert.False(reopened.HasKey("Cash") || reopened.HasKey("Big") || reopened.HasKey("Blob"));
        Assert.Equal(3, runtime.Logs!.Messages.Count(m => m.StartsWith("Profile: skipping the entry", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_file_uses_a_write_ahead_log()
    {
        using var store = new SqlitePrefsStore(temp.Db);
        store.SetInt("x", 1);
        store.Save();

        // Must be checked while the store is open, since SQLite normally removes the -wal file
        // when the last connection closes.
        Assert.Contains("profile.db-wal", temp.Files());
    }
}
