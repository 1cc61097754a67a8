namespace Strikepoint.Desktop.Tests;

/// <summary>A soak's memory figure per minute is the minute's level, not whatever one sample happened to land in.</summary>
public class SoakReportTests
{
    [Fact]
    public void A_minute_reports_its_median_and_its_peak_and_the_end_compares_levels()
    {
        // minute 1: start-up, then a mission at 330 MB with a load peak of 380 at its end; minute 2
        // back in the mission at 331; minute 3 in the menu at 318; minute 4 at 334. A sample taken
        // once at each minute's end would read 380 for minute 1.
        double mb = 0;
        var text = new StringWriter();
        var report = new SoakReport(() => mb, text);
        for (int frame = 0; frame <= 240 * 10; frame++)
        {
            double now = frame / 10.0;
            mb = now < 10 ? 270 : now < 60 ? (now >= 55 ? 380 : 330) : now < 120 ? 331 : now < 180 ? 318 : 334;
            report.Frame(now, 16.0);
        }
        report.Print(text, 240);

        var lines = text.ToString().Split('\n');
        Assert.Contains(lines, l => l.Contains("minute   1") && l.Contains("resident   330.0 MB, at most   380.0"));
        Assert.Contains(lines, l => l.Contains("minute   3") && l.Contains("resident   318.0 MB"));
        Assert.Contains(lines, l => l.Contains("resident level 331.0 MB in minute 2, then 318.0 to 334.0 MB (-13.0 to +3.0)"));
    }
}
