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
        var sorted = Enumerable.Range(1, 100).Select(i => (double)i).ToList();
        Assert.Equal(expected, FrameStats.Percentile(sorted, percent));
    }

    [Fact]
    public void The_summary_gives_mean_percentiles_and_frame_rate()
    {
        var stats = new FrameStats();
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
}
