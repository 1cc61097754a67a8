/*
 * Checks what ProfileFile.Open does when the write-ahead log beside a sound profile came from a
 * different database. The test saves a profile, puts a real log built by ForeignWal next to it and
 * opens the folder. The coins must survive, the log must be moved aside byte for byte, and the
 * runtime must hold a warning but no error.
 */
using Microsoft.Data.Sqlite;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests.Profile;

public sealed class ForeignLogTests : IDisposable
{
    readonly ProfileTempDir temp = new();
    readonly Runtime runtime = new();

    public void Dispose()
    {
        runtime.Dispose();
        temp.Dispose();
    }

    // Another database's write-ahead log, with frames not yet checkpointed into its file.
    static byte[] ForeignWal(string dir)
    {
        string db = Path.Combine(dir, "other.db");
        using var c = new SqliteConnection(SqlitePrefsStore.ConnectionString(db, SqliteOpenMode.ReadWriteCreate));
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; CREATE TABLE scores (name TEXT, points INT); INSERT INTO scores VALUES ('x', 1);";
        cmd.ExecuteNonQuery();
        // The bytes are read while the connection is still open, because SQLite checkpoints and
        // deletes the log when the last connection closes.
        return File.ReadAllBytes(db + "-wal");
    }

    [Fact]
    public void A_leftover_log_of_another_database_is_moved_aside_and_the_profile_kept()
    {
        using (var store = new SqlitePrefsStore(temp.Db))
        {
            store.SetInt("Coins", 900);
            store.Save();
        }
        // The other database gets its own folder, so its files stay out of the listing of temp.Dir
        // below.
        var wal = ForeignWal(Directory.CreateTempSubdirectory("strikepoint-other-").FullName);
        File.WriteAllBytes(temp.Db + "-wal", wal);

        using var opened = Assert.IsType<SqlitePrefsStore>(ProfileFile.Open(temp.Dir));

        Assert.True(opened.TryGetInt("Coins", out int coins) && coins == 900);
        // Only the log and its index moved; the profile itself stays in use.
        var aside = Directory.GetFiles(temp.Dir, "profile.db.damaged-*");
        Assert.All(aside, f => Assert.True(f.EndsWith("-wal", StringComparison.Ordinal) || f.EndsWith("-shm", StringComparison.Ordinal), f));
        Assert.Equal(wal, File.ReadAllBytes(Assert.Single(aside, f => f.EndsWith("-wal", StringComparison.Ordinal))));
        Assert.Empty(runtime.Logs!.Errors);
        Assert.Contains(runtime.Logs.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message), w => w.Contains("do not belong to it", StringComparison.Ordinal));
    }
}
