/*
 * Checks where the host keeps its data and how it writes its log, against the real file system.
 * xUnit builds a new instance of the class for each test, so the constructor and Dispose give each
 * test a temp folder of its own. The log test opens the sink twice in that folder and reads both
 * files back; the other two pass good, null and unusable paths to DataFolder.Resolve.
 */
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

public class FileLogSinkTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "strikepoint-tests", Guid.NewGuid().ToString("N"));

    public FileLogSinkTests() => Directory.CreateDirectory(folder);
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_entry_is_one_line_with_its_level_and_the_last_run_is_kept()
    {
        // Closed before the second Open, which is what moves this entry to strikepoint.1.log.
        using (var first = FileLogSink.Open(folder, FileLogSink.FileName, out _)!) first.Write(LogLevel.Info, "first run");

        using (var sink = FileLogSink.Open(folder, FileLogSink.FileName, out var problem)!)
        {
            Assert.Null(problem);
            // Mixes \n, \r\n and indentation: each break with its indent must come out as " | ",
            // so a stack trace stays on one line.
            sink.Write(LogLevel.Error, "Update on 'Car': NullReferenceException\n   at Car.Update()\r\n   at Runtime.Tick()");
            sink.Write(LogLevel.Warning, "plain");
        }

        var lines = File.ReadAllLines(Path.Combine(folder, FileLogSink.FileName));
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("[Error] Update on 'Car': NullReferenceException | at Car.Update() | at Runtime.Tick()", lines[0]);
        Assert.EndsWith("[Warning] plain", lines[1]);
        Assert.Contains("[Info] first run", File.ReadAllText(Path.Combine(folder, "strikepoint.1.log")));
    }

    [Fact]
    public void The_data_folder_can_be_chosen_and_is_created()
    {
        string wanted = Path.Combine(folder, "nested", "data");

        string? used = DataFolder.Resolve(wanted, out var problem);

        Assert.Null(problem);
        Assert.Equal(Path.GetFullPath(wanted), used);
        Assert.True(Directory.Exists(used));
        Assert.EndsWith("Strikepoint", DataFolder.Resolve(null, out _));
    }

    [Fact]
    public void An_unusable_data_folder_falls_back_to_a_private_folder_of_the_session()
    {
        var file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "x");
        // A shared fixed fallback name that someone else made first must not matter.
        string shared = Path.Combine(Path.GetTempPath(), "Strikepoint");
        bool sharedWasThere = Path.Exists(shared);

        // A directory cannot be created beneath a regular file, so this path fails whatever rights
        // the user has.
        string? first = DataFolder.Resolve(Path.Combine(file, "data"), out var problem);
        string? second = DataFolder.Resolve(Path.Combine(file, "data"), out _);
        try
        {
            Assert.NotNull(first);
            Assert.NotEqual(first, second);
            Assert.NotEqual(shared, first);
            Assert.Contains("will not be kept", problem, StringComparison.Ordinal);
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(first!));
            // Compared with the earlier state because the machine may already have such a folder.
            Assert.Equal(sharedWasThere, Path.Exists(shared));
        }
        finally
        {
            // Dispose removes only the test's own folder, so the fallback folders are deleted
            // here, even after a failed assertion.
            foreach (var d in new[] { first, second }) if (d is not null) Directory.Delete(d, true);
        }
    }
}
