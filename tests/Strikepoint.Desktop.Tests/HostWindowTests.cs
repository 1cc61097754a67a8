/*
 * Runs the built host as a child process through HostProcess and judges it by exit code, console
 * output, log file and screenshots. Tests marked DisplayFact need a window; the other two cover
 * runs that must end before one opens, so they work without a display.
 */
namespace Strikepoint.Desktop.Tests;

public class HostWindowTests
{
    [DisplayFact]
    public void The_host_runs_a_fixed_number_of_frames_and_exits_cleanly()
    {
        var run = HostProcess.Run("--frames", "120", "--mute");

        Assert.False(run.TimedOut, run.ToString());
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("Stopped after 120 frames", run.Stdout);
        Assert.Empty(run.ErrorLines);
        Assert.True(File.Exists(run.LogFile), "the log file is written to the data folder");
        Assert.Contains("[Info] Stopped after 120 frames", File.ReadAllText(run.LogFile));
    }

    [DisplayFact]
    public void Frame_statistics_are_printed_at_exit_and_the_window_takes_the_size_asked_for()
    {
        var run = HostProcess.Run("--frames", "40", "--stats", "--size", "800x600", "--screenshot-at", "30", "--mute");

        Assert.Equal(0, run.ExitCode);
        // Timings differ on each run, so only the labels, their order and the presence of numbers
        // are checked.
        Assert.Matches(@"frame ms: mean [\d.]+\s+p50 [\d.]+\s+p95 [\d.]+\s+p99 [\d.]+\s+max [\d.]+", run.Stdout);
        Assert.Matches(@"fps: [\d.]+", run.Stdout);
        // Assert.Single both requires exactly one screenshot and returns its path.
        var shot = ScreenshotImage.Load(Assert.Single(run.Screenshots));
        Assert.Equal((800, 600), (shot.Width, shot.Height));
    }

    [Fact]
    public void Without_a_display_the_host_says_so_and_exits_with_an_error_code()
    {
        if (!OperatingSystem.IsLinux()) return; // elsewhere there is always a desktop

        // Empty values override the variables the child would inherit, so the test holds even when
        // run on a desktop.
        var run = HostProcess.Run(["--frames", "5", "--mute"], HostProcess.DefaultTimeout,
            new Dictionary<string, string> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" });

        Assert.Equal(3, run.ExitCode);
        Assert.Contains(run.ErrorLines, l => l.Contains("No display"));
    }

    [Theory]
    [InlineData("--size", "12x")]
    [InlineData("--size", "100000x20")]
    [InlineData("--screenshot-at", "10,zero")]
    [InlineData("--frames", "-3")]
    public void Bad_options_stop_the_host_before_it_opens_a_window(string option, string value)
    {
        var run = HostProcess.Run(option, value);

        Assert.NotEqual(0, run.ExitCode);
        // Both streams are searched, so the message may go to either as long as it names the
        // option.
        Assert.Contains(option, run.Stderr + run.Stdout);
        // The host prints this after its frames have run, so its absence shows that the loop did
        // not finish normally.
        Assert.DoesNotContain("Stopped after", run.Stdout);
    }
}
