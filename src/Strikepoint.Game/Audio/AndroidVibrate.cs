/// <summary>
/// The handheld vibrator service. A desktop has none, so every call is a quiet no-op; the
/// queries keep answering true as callers expect, which is harmless since vibrating does nothing.
/// </summary>
public static class AndroidVibrate
{
    public static void Vibrate() { }

    public static void Vibrate(long milliseconds) { }

    public static void Vibrate(long[] pattern, int repeat) { }

    public static void Cancel() { }

    public static bool HasVibrator() => true;

    public static bool isAndroid() => true;
}
