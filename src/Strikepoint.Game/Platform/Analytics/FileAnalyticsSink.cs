/// <summary>Appends each event as one line to analytics.jsonl in a folder.</summary>
public sealed class FileAnalyticsSink : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";
    bool failing;

    public string FilePath { get; }

    public FileAnalyticsSink(string folder) => FilePath = Path.Combine(folder, FileName);

    public void Write(AnalyticsEvent analyticsEvent, string jsonLine)
    {
        try
        {
            var dir = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.AppendAllText(FilePath, jsonLine + "\n");
            failing = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            // One line per run of failures: a full disk must not flood the log.
            if (!failing) Log.Warning($"Analytics: cannot write {FilePath}: {ex.Message}; events are dropped until it works again");
            failing = true;
        }
    }
}
