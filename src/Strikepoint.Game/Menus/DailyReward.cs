/// <summary>
/// The daily reward calendar: the next day can be claimed 24 to 48 hours after the last claim
/// (the first day at once); 48 hours or more shows the missed-day notice. All state lives in
/// three profile keys; the fields only cache it.
/// </summary>
public partial class DailyReward : Behaviour
{
    public int[] dailyRewardCoins = [];
    public int[] dailyRewardCash = [];
    public int[] dailyRewardGrenade = [];
    public int[] dailyRewardhealthKit = [];
    public Button?[] dailyRewardButtons = [];
    public GameObject?[] dailyRewardEffect = [];
    public GameObject?[] dailyRewardEffectPost = [];
    public Button? mainDailyRewardBtn;
    public Text? textTimeDue;
    public GameObject? infoText;
    public DateTime now;
    public DateTime lastRewardTime;
    public TimeSpan disPlayTime;
    public bool readyToClaim;
    public bool dayPassed;

    // The countdown text changes once a second; rebuild it only then.
    int shownHours = int.MinValue, shownMinutes, shownSeconds;
    bool calendarEndLogged;
    string? parsedDisplayText;
    DateTime parsedDisplayTime;

    protected override void OnEnable() => Refresh();

    /// <summary>The enable steps: initialise, check, update the interface. Readiness is decided only here.</summary>
    void Refresh()
    {
        Initialise();
        Check();
        UpdateUi();
    }

    void Initialise()
    {
        now = LocalTime.Now;
        if (EnsureKey(LastKey, now)) lastRewardTime = now;
        EnsureKey(DisplayKey, now);
        lastRewardTime = GetLastRewardTimeAndDate();
        now = LocalTime.Now;
        disPlayTime = GetRewardDisPlayTimeAndDate() - now;
    }

    /// <summary>Creates a missing (or unreadable) date key with the given time; true when it did.</summary>
    static bool EnsureKey(string key, DateTime time)
    {
        if (TryReadKey(key, out _)) return false;
        if (Prefs.HasKey(key)) Log.Warning($"Daily reward: \"{key}\" held no readable date and time and starts again from now");
        StoreTime(key, time);
        return true;
    }

    void Check()
    {
        int day = GetRecievedRewardDays();
        double hours = GetHoursPassed();
        if (day >= DayCount && DayCount > 0)
        {
            // Every day of the calendar is claimed: it stops here until it is reset.
            readyToClaim = false;
            dayPassed = false;
            if (!calendarEndLogged) Log.Info($"Daily reward: all {DayCount} days have been claimed");
            calendarEndLogged = true;
        }
        else if (day <= 0 || (hours >= 24 && hours < 48))
        {
            readyToClaim = true;
            dayPassed = false;
        }
        else if (hours >= 48)
        {
            readyToClaim = false;
            dayPassed = true;
            if (infoText.IsAlive()) infoText.SetActive(true);
        }
        else
        {
            readyToClaim = false;
            dayPassed = false;
        }
    }

    void UpdateUi()
    {
        if (mainDailyRewardBtn.IsAlive() && mainDailyRewardBtn.transform.childCount > 0)
            mainDailyRewardBtn.transform.GetChild(0).gameObject.SetActive(readyToClaim);
        int day = GetRecievedRewardDays();
        if (At(dailyRewardButtons, day) is { } button) button.interactable = readyToClaim;
        if (At(dailyRewardEffect, day) is { } effect) effect.SetActive(readyToClaim);
    }

    protected override void Update()
    {
        now = LocalTime.Now;
        disPlayTime = DisplayTimeForFrame() - now;
        if (textTimeDue is null) return;
        int h = disPlayTime.Hours, m = disPlayTime.Minutes, s = disPlayTime.Seconds;
        if (h <= 0) { h = 0; m = 0; s = 0; }
        if (h == shownHours && m == shownMinutes && s == shownSeconds) return;
        shownHours = h; shownMinutes = m; shownSeconds = s;
        textTimeDue.text = h <= 0 ? "Your Reward Is Ready" : GetFormattedTime(disPlayTime);
    }

    // Read every frame; parse again only when the stored text changed.
    DateTime DisplayTimeForFrame()
    {
        string text = Prefs.GetString(DisplayKey, "");
        if (!string.Equals(text, parsedDisplayText, StringComparison.Ordinal))
        {
            parsedDisplayTime = GetRewardDisPlayTimeAndDate();
            parsedDisplayText = text;
        }
        return parsedDisplayTime;
    }

    public string GetFormattedTime(TimeSpan span) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "Your Reward Will Back on :{0:D2} :{1:D2}: {2:D2}", span.Hours, span.Minutes, span.Seconds);

    public void ClaimDailyReward()
    {
        if (!readyToClaim) return;
        readyToClaim = false;
        UpdateUi();
        int day = GetRecievedRewardDays();
        var gm = GameManager.Instance;
        gm.SetCash(Amount(dailyRewardCash, day));
        gm.SetCoins(Amount(dailyRewardCoins, day));
        gm.SetMediKit(Amount(dailyRewardhealthKit, day));
        gm.SetGrenades(Amount(dailyRewardGrenade, day));
        SetLastRewardTimeAndDate();
        SetRecievedRewardDays();
        SetRewardDisPlayTimeAndDate();
        if (At(dailyRewardEffectPost, day) is { } post) post.SetActive(true);
        SoundManager.instance.PlayPopUpSound(false);
    }

    /// <summary>Deletes the three keys and starts again as a new profile; readiness follows at the next enabling.</summary>
    public void ResetAll()
    {
        Prefs.DeleteKey(LastKey);
        Prefs.DeleteKey(DisplayKey);
        Prefs.DeleteKey(DaysKey);
        Prefs.Save();
        calendarEndLogged = false;
        Initialise();
    }

    /// <summary>The calendar's length: the longest of the amount tables (a shorter table gives 0 on the missing days).</summary>
    int DayCount => Math.Max(Math.Max(dailyRewardCoins.Length, dailyRewardCash.Length), Math.Max(dailyRewardGrenade.Length, dailyRewardhealthKit.Length));

    static int Amount(int[] amounts, int day) => day >= 0 && day < amounts.Length ? amounts[day] : 0;

    static T? At<T>(T?[] items, int index) where T : EngineObject =>
        index >= 0 && index < items.Length && items[index].IsAlive() ? items[index] : null;
}
