/// <summary>
/// The handheld vibrator service. A desktop has none, so every call is a quiet no-op and the
/// queries answer false; the camera shake vibrates through the engine, not through this.
/// </summary>
public static class AndroidVibrate
{
    public static void Vibrate() { }

    public static void Vibrate(long milliseconds) { }

    public static void Vibrate(long[] pattern, int repeat) { }

    public static void Cancel() { }

    public static bool HasVibrator() => false;

    public static bool isAndroid() => false;
}
