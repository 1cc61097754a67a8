/// <summary>The time a motion component advances by this frame, on game time or on the real clock.</summary>
public static class FrameStep
{
    /// <summary>
    /// Game time's frame delta, or with <paramref name="ignoreTimescale"/> the real seconds since
    /// <paramref name="lastRealTime"/>, which then moves on to now (so motion goes on while paused).
    /// </summary>
    public static float Take(bool ignoreTimescale, ref float lastRealTime)
    {
        if (!ignoreTimescale) return Time.deltaTime;
        float now = Time.realtimeSinceStartup;
        float dt = now - lastRealTime;
        lastRealTime = now;
        return dt;
    }
}
