using System.Globalization;
using System.Text.Json;

/// <summary>
/// Our analytics service: an initialisation event and progression events with a status and a
/// name, each written as one JSON line with the local time. Events go to
/// <c>analytics.jsonl</c> in <see cref="DataFolder"/>, or to memory while no folder is set.
/// </summary>
public static class Analytics
{
    static string? dataFolder;
    // Names such as " & Level No :" stay readable in the file; the output is still valid JSON.
    static readonly JsonSerializerOptions JsonOptions = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The folder the host keeps the player's data in; set once at start-up.</summary>
    public static string? DataFolder
    {
        get => dataFolder;
        set
        {
            dataFolder = value;
            if (Runtime.HasCurrent) State.sink = null;
        }
    }

    /// <summary>Where this run's events go; tests put a <see cref="MemoryAnalyticsSink"/> here.</summary>
    public static IAnalyticsSink Sink
    {
        get => State.sink ??= dataFolder is null ? new MemoryAnalyticsSink() : new FileAnalyticsSink(dataFolder);
        set => State.sink = value;
    }

    public static bool IsInitialized => State.initialized;

    /// <summary>Starts the session; only the first call of a run writes the event.</summary>
    public static void Initialize()
    {
        var state = State;
        if (state.initialized) return;
        state.initialized = true;
        Send("init", null, null);
    }

    public static void NewProgressionEvent(ProgressionStatus status, string name) =>
        Send("progression", StatusText(status), name ?? "");

    static string StatusText(ProgressionStatus status) => status switch
    {
        ProgressionStatus.Start => "start",
        ProgressionStatus.Complete => "complete",
        ProgressionStatus.Fail => "fail",
        _ => "undefined",
    };

    static void Send(string kind, string? status, string? name)
    {
        if (!Runtime.HasCurrent) return;
        var time = LocalTime.Now.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var e = new AnalyticsEvent(time, kind, status, name);
        try { Sink.Write(e, JsonSerializer.Serialize(e, JsonOptions)); }
        catch (Exception ex) { Log.Warning($"Analytics: event dropped: {ex.Message}"); }
    }

    static AnalyticsState State => Runtime.Current.GetSystem<AnalyticsState>();
}
