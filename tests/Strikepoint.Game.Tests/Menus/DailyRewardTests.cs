/*
 * Tests the daily reward calendar on a runtime whose local clock the tests set themselves. The
 * constructor builds a closed panel with three reward days, and opening it is what makes
 * DailyReward compare the clock with the stored last claim. A test therefore usually claims,
 * closes the panel, moves the clock and opens it again through Reopen. The state between openings
 * lives in the preferences: the number of claimed days and two dates stored as text. The culture
 * tests change the current culture, which Dispose puts back.
 */
using System.Globalization;
using Strikepoint.Engine;

public sealed class DailyRewardTests : IDisposable
{
    /// <summary>
    /// A fixed noon start keeps the expected dates and countdowns exact, whatever day the tests run
    /// on.
    /// </summary>
    static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    readonly CultureInfo culture = CultureInfo.CurrentCulture;
    readonly Runtime rt = new(new RuntimeOptions { LocalStart = Start });
    readonly DailyReward reward;
    readonly GameObject badge, notice;

    public DailyRewardTests()
    {
        var panel = GameObject.CreateInactive("DailyReward");
        reward = panel.AddComponent<DailyReward>();
        // The amounts differ between days, and mostly between resources, so a reward paid from the
        // wrong day or list shows up in the balances.
        reward.dailyRewardCoins = [50, 100, 150];
        reward.dailyRewardCash = [10, 20, 30];
        reward.dailyRewardGrenade = [1, 2, 3];
        reward.dailyRewardhealthKit = [1, 1, 2];
        reward.dailyRewardButtons = new Button[3];
        reward.dailyRewardEffect = new GameObject[3];
        reward.dailyRewardEffectPost = new GameObject[3];
        for (int d = 0; d < 3; d++)
        {
            reward.dailyRewardButtons[d] = new GameObject($"Day{d}", panel.transform).AddComponent<Button>();
            reward.dailyRewardEffect[d] = Hidden($"Effect{d}", panel.transform);
            reward.dailyRewardEffectPost[d] = Hidden($"Claimed{d}", panel.transform);
        }
        var menuButton = new GameObject("DailyRewardButton");
        reward.mainDailyRewardBtn = menuButton.AddComponent<Button>();
        badge = Hidden("Badge", menuButton.transform);
        notice = Hidden("MissedDay", panel.transform);
        reward.infoText = notice;
        reward.textTimeDue = new GameObject("Countdown", panel.transform).AddComponent<Text>();
    }

    public void Dispose()
    {
        // The culture is set outside the runtime, so disposing of that does not undo it. Left
        // changed, it could affect the parsing and formatting of tests that run later.
        CultureInfo.CurrentCulture = culture;
        rt.Dispose();
    }

    static GameObject Hidden(string name, Transform parent)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        return go;
    }

    void Open() => reward.gameObject.SetActive(true);

    /// <summary>
    /// The clock moves while the panel is closed, so the next enabling sees the new time. The
    /// offset counts from Start and not from the previous opening.
    /// </summary>
    void Reopen(TimeSpan afterStart)
    {
        reward.gameObject.SetActive(false);
        rt.SetLocalTime(Start + afterStart);
        Open();
    }

    bool DayButtonOpen(int d) => reward.dailyRewardButtons[d]!.interactable;

    [Fact]
    public void A_new_profile_claims_day_0_at_once_and_then_counts_down_a_whole_day()
    {
        Open();
        rt.Tick(1 / 60f);
        Assert.True(reward.readyToClaim);
        Assert.True(badge.activeSelf);
        Assert.True(DayButtonOpen(0));
        Assert.True(reward.dailyRewardEffect[0]!.activeSelf);
        Assert.Equal("Your Reward Is Ready", reward.textTimeDue!.text);

        reward.ClaimDailyReward();
        rt.Tick(1 / 60f);

        Assert.False(reward.readyToClaim);
        Assert.False(badge.activeSelf);
        Assert.False(DayButtonOpen(0));
        Assert.True(reward.dailyRewardEffectPost[0]!.activeSelf);
        Assert.Equal(1, reward.GetRecievedRewardDays());
        // The claim starts a wait of 24 hours. One frame later slightly less than that is left, so
        // the display already reads 23:59:59.
        Assert.Equal("Your Reward Will Back on :23 :59: 59", reward.textTimeDue.text);
    }

    /// <summary>
    /// The claim window runs from 24 hours, included, to 48 hours, excluded. At 23:59 nothing can
    /// be claimed yet, at 47:59 it still can, and at exactly 48:00 the day counts as missed and the
    /// notice appears.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, "Your Reward Will Back on :23 :59: 59")]
    [InlineData(23, 59, false, false, "Your Reward Is Ready")]
    [InlineData(24, 0, true, false, "Your Reward Is Ready")]
    [InlineData(47, 59, true, false, "Your Reward Is Ready")]
    [InlineData(48, 0, false, true, "Your Reward Is Ready")]
    public void Reopening_after_a_claim(int hours, int minutes, bool claimable, bool missed, string countdown)
    {
        Open();
        reward.ClaimDailyReward();

        Reopen(new TimeSpan(hours, minutes, 0));
        rt.Tick(1 / 60f);

        Assert.Equal(claimable, reward.readyToClaim);
        Assert.Equal(claimable, DayButtonOpen(1));
        Assert.Equal(claimable, badge.activeSelf);
        Assert.Equal(missed, reward.dayPassed);
        Assert.Equal(missed, notice.activeSelf);
        Assert.Equal(countdown, reward.textTimeDue!.text);
    }

    [Fact]
    public void The_countdown_writes_two_digits_per_component()
    {
        Assert.Equal("Your Reward Will Back on :05 :07: 09", reward.GetFormattedTime(new TimeSpan(5, 7, 9)));
    }

    [Fact]
    public void A_second_click_in_one_enabling_does_nothing_and_claims_add_to_the_balances()
    {
        var gm = GameManager.Instance;
        gm.SetCoins(100);
        Open();

        reward.ClaimDailyReward();
        // The second call must pay nothing, or the coins would be 200 instead of 100 + 50 = 150.
        reward.ClaimDailyReward();

        Assert.Equal(150, gm.GetCoins());
        Assert.Equal(10, gm.GetCash());
        Assert.Equal(1, gm.GetMediKit());
        // A new profile already has five grenades, and day 0 adds one.
        Assert.Equal(5 + 1, gm.GetGrenades());
        Assert.Equal(1, reward.GetRecievedRewardDays());

        Reopen(TimeSpan.FromHours(30));
        reward.ClaimDailyReward();
        // Thirty hours lie inside the claim window, so day 1 pays its 100 coins on top of the 150.
        Assert.Equal(250, gm.GetCoins());
        Assert.Equal(2, reward.GetRecievedRewardDays());
        Assert.True(reward.dailyRewardEffectPost[1]!.activeSelf);
    }

    [Fact]
    public void A_panel_left_open_does_not_turn_ready_by_itself()
    {
        Open();
        reward.ClaimDailyReward();
        // The clock passes the 24-hour mark while the panel stays enabled. Readiness is worked out
        // on enabling and not per frame, so a claim made now still does nothing.
        rt.SetLocalTime(Start.AddHours(25));
        rt.Tick(1 / 60f);
        Assert.False(reward.readyToClaim);
        reward.ClaimDailyReward();
        Assert.Equal(1, reward.GetRecievedRewardDays());
    }

    [Fact]
    public void Dates_are_stored_in_one_form_whatever_the_locale()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Open();
        reward.ClaimDailyReward();
        // The text has the year first and does not follow the German form. The second date is the
        // moment the next reward is due, 24 hours after the claim.
        Assert.Equal("2026-01-01 12:00:00", reward.GetLastRewardTimeAndDateInString());
        Assert.Equal("2026-01-02 12:00:00", Prefs.GetString("RewardDisPlayTimeAndDate"));

        // A player who switches to a month-first locale keeps the same dates.
        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        Reopen(TimeSpan.FromHours(24));
        Assert.Equal(Start, reward.lastRewardTime);
        Assert.True(reward.readyToClaim);
    }

    [Fact]
    public void Texts_written_in_the_old_locale_form_still_read()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // Both dates are written the way the current culture prints them, and reading must fall
        // back to that form when the fixed one does not fit.
        Prefs.SetString("LastRewardTimeAndDate", Start.ToString(CultureInfo.CurrentCulture));
        Prefs.SetString("RewardDisPlayTimeAndDate", Start.AddHours(24).ToString(CultureInfo.CurrentCulture));
        Prefs.SetInt("RecievedRewardDays", 1);

        rt.SetLocalTime(Start.AddHours(30));
        Open();

        Assert.Equal(Start, reward.lastRewardTime);
        Assert.True(reward.readyToClaim);
    }

    [Fact]
    public void A_damaged_date_starts_again_from_now_with_a_log_line()
    {
        Prefs.SetString("LastRewardTimeAndDate", "not a date");
        Prefs.SetInt("RecievedRewardDays", 1);

        // Five days would count as missed if the date were readable. Because it is not, the
        // present moment becomes the last claim, so the reward is neither ready nor missed and the
        // wait starts again.
        rt.SetLocalTime(Start.AddDays(5));
        Open();

        Assert.Contains(rt.Logs!.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("LastRewardTimeAndDate", StringComparison.Ordinal));
        Assert.Equal(Start.AddDays(5), reward.lastRewardTime);
        Assert.False(reward.readyToClaim);
        Assert.False(reward.dayPassed);
    }

    [Fact]
    public void Reset_all_makes_day_0_claimable_at_the_next_enabling()
    {
        Open();
        reward.ClaimDailyReward();
        Reopen(TimeSpan.FromHours(60));
        Assert.True(reward.dayPassed);

        reward.ResetAll();
        Assert.Equal(0, reward.GetRecievedRewardDays());
        // The clock is at the same 60 hours that counted as missed before. With the count back at
        // zero the panel treats the profile as new, and day 0 is open at once.
        Reopen(TimeSpan.FromHours(60));
        Assert.True(reward.readyToClaim);
        Assert.True(DayButtonOpen(0));
    }

    [Fact]
    public void The_calendar_stops_after_its_last_day()
    {
        Open();
        for (int d = 1; d <= 3; d++)
        {
            reward.ClaimDailyReward();
            // Each opening comes 25 hours after the last, inside the claim window. The claims fall
            // at 0, 25 and 50 hours, and the opening at 75 hours finds all three days used up.
            Reopen(TimeSpan.FromHours(25 * d));
        }
        Assert.Equal(3, reward.GetRecievedRewardDays());
        Assert.False(reward.readyToClaim);
        Assert.True(rt.Logs!.Contains("all 3 days have been claimed"));
    }

    [Fact]
    public void The_development_steps_move_the_last_claim_later()
    {
        Open();
        reward.ClaimDailyReward();
        reward.Add24Hour();
        // Add24Hour moves both stored dates by 25 hours: the last claim to Start + 25, and the due
        // time from Start + 24 to Start + 49.
        Assert.Equal(Start.AddHours(25), reward.GetLastRewardTimeAndDate());
        Assert.Equal(Start.AddHours(49), reward.GetRewardDisPlayTimeAndDate());
        reward.AddOneHour();
        reward.AddOneMint();
        reward.AddDays();
        // The steps add up on the last claim: 25 hours, then 1 hour, 1 minute and 48 hours from
        // AddDays, which makes 74 hours and 1 minute.
        Assert.Equal(Start.AddHours(25 + 1 + 48).AddMinutes(1), reward.GetLastRewardTimeAndDate());
    }
}
