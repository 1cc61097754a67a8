using System.Globalization;

/// <summary>
/// The texts a clock shows, one per minute and second, made once and shared: a running clock
/// then only picks strings and builds none. <see cref="Prepare"/> makes them all up to a time
/// when the clock starts; any later one is made the first time it is shown.
/// </summary>
public sealed class ClockTexts
{
    const int MaxMinutes = 100;
    readonly string format;
    readonly List<string?[]> minutes = new();

    /// <summary>The mission clock: "MM  : SS ".</summary>
    public static readonly ClockTexts Mission = new("{0:D2}  : {1:D2} ");
    /// <summary>The bomb clock: "MM:SS".</summary>
    public static readonly ClockTexts Bomb = new("{0:D2}:{1:D2}");

    ClockTexts(string format) => this.format = format;

    public string Get(int minute, int second)
    {
        minute = Math.Clamp(minute, 0, MaxMinutes - 1);
        second = Math.Clamp(second, 0, 59);
        while (minutes.Count <= minute) minutes.Add(new string?[60]);
        return minutes[minute][second] ??= string.Format(CultureInfo.InvariantCulture, format, minute, second);
    }

    /// <summary>Makes every text from 00:00 up to <paramref name="seconds"/> (at most 100 minutes).</summary>
    public void Prepare(float seconds)
    {
        int last = float.IsFinite(seconds) ? (int)Math.Clamp(seconds, 0f, MaxMinutes * 60f - 1f) : 0;
        for (int t = 0; t <= last; t++) Get(t / 60, t % 60);
    }
}
