using System.Globalization;

public partial class DailyReward
{
    const string LastKey = "LastRewardTimeAndDate";
    const string DisplayKey = "RewardDisPlayTimeAndDate";
    const string DaysKey = "RecievedRewardDays";

    // One form for every locale, to the second: a change of the player's language can neither
    // lose the dates nor swap day and month.
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public int GetRecievedRewardDays() => Prefs.GetInt(DaysKey, 0);

    public void SetRecievedRewardDays()
    {
        Prefs.SetInt(DaysKey, GetRecievedRewardDays() + 1);
        Prefs.Save();
    }

    /// <summary>Hours since the last claim, as a fraction.</summary>
    public double GetHoursPassed() => (LocalTime.Now - lastRewardTime).TotalHours;

    public DateTime GetLastRewardTimeAndDate() => ReadKey(LastKey);

    public DateTime GetRewardDisPlayTimeAndDate() => ReadKey(DisplayKey);

    public string GetLastRewardTimeAndDateInString() => Prefs.GetString(LastKey, "");

    /// <summary>The last claim is now.</summary>
    public void SetLastRewardTimeAndDate()
    {
        now = LocalTime.Now;
        StoreTime(LastKey, now);
        lastRewardTime = GetLastRewardTimeAndDate();
    }

    public void SetLastRewardTimeAndDate(DateTime lastTime)
    {
        StoreTime(LastKey, lastTime);
        lastRewardTime = GetLastRewardTimeAndDate();
        SetRewardDisPlayTimeAndDate();
    }

    /// <summary>The countdown reads ready 24 hours after the stored last claim.</summary>
    public void SetRewardDisPlayTimeAndDate() => StoreTime(DisplayKey, GetLastRewardTimeAndDate().AddHours(24));

    static void StoreTime(string key, DateTime time)
    {
        Prefs.SetString(key, time.ToString(TimeFormat, CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    DateTime ReadKey(string key)
    {
        if (TryReadKey(key, out var time)) return time;
        // Damaged or missing: count it as now, so nothing is granted or missed by accident.
        Log.Warning($"Daily reward: \"{key}\" holds no readable date and time; using the current time");
        return LocalTime.Now;
    }

    /// <summary>Reads our invariant form, or the older texts written in the player's own locale.</summary>
    static bool TryReadKey(string key, out DateTime time)
    {
        string text = Prefs.GetString(key, "");
        if (DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)) return true;
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time);
    }
}
