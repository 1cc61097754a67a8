/*
 * Checks the log file sink at two edges: a disk that refuses every write, and message text that
 * carries control characters. Both tests drive FileLogSink directly, without starting the host.
 */
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests.Faults;

public class FullDiskTests
{
    // Linux's /dev/full answers every write with "No space left on device": a full disk on demand.
    static bool HasDevFull => File.Exists("/dev/full");

    [Fact]
    public void A_log_on_a_full_disk_stops_once_and_never_throws()
    {
        if (!HasDevFull) return;
        var sink = new FileLogSink(new FileStream("/dev/full", FileMode.Open, FileAccess.Write), "/dev/full");
        var reasons = new List<string>();
        sink.Failed += reasons.Add;

        // 5000 characters outgrow FileStream's default 4096-byte buffer, so the device can refuse
        // during a write and not only at Dispose; three writes give a repeated report the chance
        // to show.
        for (int i = 0; i < 3; i++) sink.Write(LogLevel.Info, new string('x', 5000));
        sink.Dispose();

        Assert.Single(reasons);
        Assert.Contains("space", reasons[0], StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Log_lines_from_files_reach_the_file_escaped()
    {
        string dir = Directory.CreateTempSubdirectory("strikepoint-log-").FullName;
        try
        {
            // The inner scope closes the sink before the file is read back.
            using (var sink = FileLogSink.Open(dir, FileLogSink.FileName, out _)!)
                sink.Write(LogLevel.Error, "Input script x.txt, line 3: unknown key ('\u001b]0;owned\u0007')");

            string line = File.ReadAllText(Path.Combine(dir, FileLogSink.FileName));
            Assert.DoesNotContain('\u001b', line);
            Assert.Contains("('\\x1B]0;owned\\x07')", line, StringComparison.Ordinal);
        }
        finally { Directory.Delete(dir, true); }
    }
}
