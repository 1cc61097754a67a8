namespace Strikepoint.Engine;

/// <summary>
/// The frame clock, read once per frame so every component sees the same time. Scaled time
/// stops while <see cref="timeScale"/> is 0; unscaled and real time do not.
/// </summary>
public static class Time
{
    internal static float delta, unscaledDelta, smoothDelta = 1f / 60f, scale = 1f, fixedDelta = 0.02f;
    internal static double scaledClock, unscaledClock, fixedTimeValue;
    internal static int frames;
    internal static bool inFixed;

    /// <summary>Seconds of the current frame, scaled; inside FixedUpdate it reads the fixed step.</summary>
    public static float deltaTime => inFixed ? fixedDelta : delta;
    public static float unscaledDeltaTime => unscaledDelta;
    public static float fixedDeltaTime { get => fixedDelta; set => fixedDelta = Math.Max(0.001f, value); }
    public static float smoothDeltaTime => smoothDelta;
    public static float time => (float)scaledClock;
    public static float fixedTime => (float)fixedTimeValue;
    public static float unscaledTime => (float)unscaledClock;
    public static float realtimeSinceStartup => (float)unscaledClock;
    public static int frameCount => frames;

    /// <summary>Multiplies scaled time; 0 pauses game time, physics and scaled waits.</summary>
    public static float timeScale { get => scale; set => scale = Math.Max(0f, value); }

    internal static void Reset()
    {
        delta = unscaledDelta = 0f;
        smoothDelta = 1f / 60f;
        scale = 1f;
        fixedDelta = 0.02f;
        scaledClock = unscaledClock = fixedTimeValue = 0;
        frames = 0;
        inFixed = false;
    }
}

/// <summary>The local date and time, from a clock the host sets and tests can set.</summary>
public static class LocalTime
{
    public static DateTime Now => Runtime.Current.LocalNow;
}
