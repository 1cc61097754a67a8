/// <summary>Where analytics events go: a file in the data folder, or a list in tests.</summary>
public interface IAnalyticsSink
{
    void Write(AnalyticsEvent analyticsEvent, string jsonLine);
}
