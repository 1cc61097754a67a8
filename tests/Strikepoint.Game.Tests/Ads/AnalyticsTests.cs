/*
 * Checks what Analytics writes and where, through an in-memory sink, a data folder and a folder
 * that cannot be created. Sink and DataFolder are static, so each test sets its own after creating
 * a runtime. Events pass from the static calls to the current sink, one JSON line each.
 */
using System.Text.Json;
using Strikepoint.Engine;

public class AnalyticsTests
{
    [Fact]
    public void Each_event_is_one_json_line_stamped_with_the_local_clock()
    {
        using var rt = new Runtime();
        var sink = new MemoryAnalyticsSink();
        Analytics.Sink = sink;
        rt.SetLocalTime(new DateTime(2026, 3, 14, 9, 26, 53, 589));

        Analytics.Initialize();
        // The second call must add nothing: with the progression event, the total is two lines.
        Analytics.Initialize();
        Analytics.NewProgressionEvent(ProgressionStatus.Start, "Campaign & Level No :3");

        Assert.Equal(2, sink.Lines.Count);
        Assert.Equal("""{"time":"2026-03-14T09:26:53.589","event":"init"}""", sink.Lines[0]);
        // Parsed instead of compared as text because a JSON writer may escape "&"; the value read
        // back must be the same either way.
        using var doc = JsonDocument.Parse(sink.Lines[1]);
        Assert.Equal("progression", doc.RootElement.GetProperty("event").GetString());
        Assert.Equal("start", doc.RootElement.GetProperty("status").GetString());
        Assert.Equal("Campaign & Level No :3", doc.RootElement.GetProperty("name").GetString());
    }

    [Fact]
    public void With_a_data_folder_events_are_appended_to_analytics_jsonl()
    {
        // A unique name under the temp folder keeps runs apart. The folder is not created here, so
        // writing the first event has to create it.
        var folder = Path.Combine(Path.GetTempPath(), "strikepoint-analytics-" + Guid.NewGuid().ToString("N"));
        using var rt = new Runtime();
        try
        {
            Analytics.DataFolder = folder;
            Analytics.NewProgressionEvent(ProgressionStatus.Fail, "one");
            Analytics.NewProgressionEvent(ProgressionStatus.Complete, "two");

            var lines = File.ReadAllLines(Path.Combine(folder, "analytics.jsonl"));
            Assert.Equal(2, lines.Length);
            Assert.Contains("\"status\":\"complete\"", lines[1]);
        }
        finally
        {
            // Cleared even when an assertion fails, so that later tests do not write into this
            // folder.
            Analytics.DataFolder = null;
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_log_line_and_no_crash()
    {
        var blocker = Path.GetTempFileName();
        using var rt = new Runtime();
        try
        {
            // The parent of "sub" is an ordinary file, so the directory cannot exist and both
            // writes fail; only the first may be logged.
            Analytics.Sink = new FileAnalyticsSink(Path.Combine(blocker, "sub"));
            Analytics.NewProgressionEvent(ProgressionStatus.Fail, "a");
            Analytics.NewProgressionEvent(ProgressionStatus.Fail, "b");

            Assert.Single(rt.Logs!.Messages, m => m.StartsWith("Analytics: cannot write"));
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
