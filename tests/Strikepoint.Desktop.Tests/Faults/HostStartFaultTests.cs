/*
 * Starts the host with a display number that has no server, so a run that gets as far as the
 * display ends there with exit code 3. The tests then read the child's exit code, its output or
 * the log files it leaves. Display-name parsing is checked in process instead, on any platform;
 * the host runs return early outside Linux.
 */
namespace Strikepoint.Desktop.Tests.Faults;

/// <summary>Faults at start-up, met by the real host as a child process. None needs a display: each stops before the window.</summary>
public class HostStartFaultTests
{
    // An X display number nobody serves.
    static readonly Dictionary<string, string> NoServer = new() { ["DISPLAY"] = ":987", ["WAYLAND_DISPLAY"] = "" };

    /// <summary>
    /// Only the path is made up here; the caller creates and deletes the folder.
    /// </summary>
    static string FreshDir() => Path.Combine(Path.GetTempPath(), "strikepoint-tests", Guid.NewGuid().ToString("N"));

    /// <summary>
    /// build-host:10.1 gives host build-host and number 10, with the screen suffix .1 dropped; :-1
    /// would pass a plain integer parse, so its row shows that negatives are refused.
    /// </summary>
    [Theory]
    [InlineData(":0", true, "", 0)]
    [InlineData(":99.0", true, "", 99)]
    [InlineData("unix:3", true, "unix", 3)]
    [InlineData("build-host:10.1", true, "build-host", 10)]
    [InlineData("bogus", false, "", 0)]
    [InlineData(":abc", false, "", 0)]
    [InlineData(":-1", false, "", 0)]
    public void Display_names_are_read_as_host_and_number(string display, bool ok, string host, int number)
    {
        Assert.Equal(ok, DisplayProbe.TryParse(display, out string h, out int n));
        if (ok) Assert.Equal((host, number), (h, n));
    }

    [Fact]
    public void A_display_without_a_server_is_one_clear_line_and_exit_code_3()
    {
        if (!OperatingSystem.IsLinux()) return;

        var run = HostProcess.Run(["--frames", "5", "--mute"], HostProcess.DefaultTimeout, NoServer);

        Assert.Equal(3, run.ExitCode);
        var error = Assert.Single(run.ErrorLines);
        Assert.Contains("no X server answers there", error, StringComparison.Ordinal);
        // Three spaces and "at" open a .NET stack-trace line, so this checks that the fault is
        // reported as a message only.
        Assert.DoesNotContain("   at ", run.Stdout + run.Stderr, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_copy_keeps_its_own_log_and_leaves_the_first_copys_alone()
    {
        if (!OperatingSystem.IsLinux()) return;
        string dir = FreshDir();
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "strikepoint.log"), "the running copy's log\n");
        File.WriteAllText(Path.Combine(dir, "strikepoint.1.log"), "its previous run\n");
        // Holding the lock in this process plays the first copy; it must stay held until the child
        // exits, or the child would count as the only copy.
        using (var running = ProfileLock.TryAcquire(Path.Combine(dir, "profile.db.lock")))
        {
            Assert.NotNull(running);
            var run = HostProcess.Run(["--frames", "5", "--mute", "--data-dir", dir], HostProcess.DefaultTimeout, NoServer);
            Assert.Equal(3, run.ExitCode);
        }

        Assert.Equal("the running copy's log\n", File.ReadAllText(Path.Combine(dir, "strikepoint.log")));
        Assert.Equal("its previous run\n", File.ReadAllText(Path.Combine(dir, "strikepoint.1.log")));
        Assert.Contains("another copy of Strikepoint is running", File.ReadAllText(Path.Combine(dir, "strikepoint.copy.log")), StringComparison.Ordinal);
        Directory.Delete(dir, true);
    }

    [Fact]
    public void A_screenshot_folder_that_is_a_file_is_one_clear_line()
    {
        if (!OperatingSystem.IsLinux()) return;
        string file = Path.Combine(Path.GetTempPath(), $"strikepoint-shots-{Guid.NewGuid():N}");
        File.WriteAllText(file, "not a folder");

        var run = HostProcess.Run(["--frames", "5", "--mute", "--screenshot-at", "2", "--screenshot-dir", file], HostProcess.DefaultTimeout, NoServer);

        File.Delete(file);
        // Contains rather than Single, because the display is missing here too and may add a line
        // of its own.
        Assert.Contains(run.ErrorLines, l => l.Contains("is a file, not a folder", StringComparison.Ordinal));
        Assert.DoesNotContain("   at ", run.Stdout + run.Stderr, StringComparison.Ordinal);
    }
}
