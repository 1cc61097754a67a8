using System.Text.Json.Serialization;

/// <summary>One analytics event as it is written: one JSON object per line.</summary>
public sealed record AnalyticsEvent(
    [property: JsonPropertyName("time")] string time,
    [property: JsonPropertyName("event")] string kind,
    [property: JsonPropertyName("status")][property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? status,
    [property: JsonPropertyName("name")][property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? name);
