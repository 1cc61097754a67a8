/// <summary>Keeps the events in memory; used by tests and while the host has set no data folder.</summary>
public sealed class MemoryAnalyticsSink : IAnalyticsSink
{
    // Without a data folder the events only help debugging; keep the newest ones.
    const int Capacity = 1000;
    readonly List<AnalyticsEvent> events = new();
    readonly List<string> lines = new();

    public IReadOnlyList<AnalyticsEvent> Events => events;
    public IReadOnlyList<string> Lines => lines;

    public void Write(AnalyticsEvent analyticsEvent, string jsonLine)
    {
        if (events.Count == Capacity)
        {
            events.RemoveAt(0);
            lines.RemoveAt(0);
        }
        events.Add(analyticsEvent);
        lines.Add(jsonLine);
    }
}
