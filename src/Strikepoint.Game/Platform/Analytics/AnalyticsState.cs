/// <summary>What the analytics service holds for one run of the engine.</summary>
public sealed class AnalyticsState : IFrameSystem
{
    internal IAnalyticsSink? sink;
    internal bool initialized;
}
