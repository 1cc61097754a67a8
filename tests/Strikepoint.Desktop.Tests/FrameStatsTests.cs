/*
 * Checks the arithmetic of FrameStats on numbers that can be worked out by hand, and its CPU
 * readings on real work. Frame times and draw calls go in through Add, CPU readings through
 * SampleCpu, and Summary reports on both.
 */
namespace Strikepoint.Desktop.Tests;

public class FrameStatsTests
{
    [Theory]
    [InlineData(50, 50)]
    [InlineData(95, 95)]
    [InlineData(99, 99)]
    [InlineData(100, 100)]
    [InlineData(0.5, 1)]
    public void Percentiles_take_the_nearest_rank(double percent, double expected)
    {
        // The values equal their ranks, so the result shows the rank chosen: 0.5 percent of 100 is
        // 0.5, which rounds up to rank 1.
        var sorted = Enumerable.Range(1, 100).Select(i => (double)i).ToList();
        Assert.Equal(expected, FrameStats.Percentile(sorted, percent));
    }

    [Fact]
    public void The_summary_gives_mean_percentiles_and_frame_rate()
    {
        var stats = new FrameStats();
        // Mean time is (99 * 10 + 40) / 100 = 10.30 ms, hence 1000 / 10.30 = 97.1 fps; mean draw
        // calls are 504 / 100 = 5.04, shown as 5.0.
        for (int i = 0; i < 99; i++) stats.Add(10, 5);
        stats.Add(40, 9);

        string s = stats.Summary();

        Assert.Contains("frames: 100", s);
        Assert.Contains("mean 10.30", s);
        Assert.Contains("p50 10.00", s);
        Assert.Contains("max 40.00", s);
        Assert.Contains("fps: 97.1", s);
        Assert.Contains("draw calls per frame: mean 5.0  max 9", s);
        Assert.Equal("frames: 0", new FrameStats().Summary());
    }

    [Fact]
    public void Cpu_time_counts_the_frames_after_the_first_reading()
    {
        var stats = new FrameStats();
        Assert.Equal((0.0, 0.0), stats.CpuPerFrame());
        stats.SampleCpu(counted: true); // nothing before it to measure from
        Assert.Equal((0.0, 0.0), stats.CpuPerFrame());

        double sink = 0;
        for (int frame = 0; frame < 3; frame++)
        {
            // Burns enough CPU time to register on the process clock; asserting on the sum keeps
            // the work in use.
            for (int i = 0; i < 2_000_000; i++) sink += Math.Sqrt(i);
            stats.SampleCpu(counted: true);
        }

        var (process, thread) = stats.CpuPerFrame();
        Assert.True(sink > 0);
        Assert.True(process > 0, $"process {process}");
        if (OperatingSystem.IsLinux()) Assert.InRange(thread, double.Epsilon, process + 0.5);
        stats.Add(10, 1);
        Assert.Contains("cpu ms per frame: process", stats.Summary());
    }
}
