/*
 * Drives GamePlayHandler through whole missions on a simulated clock: start, kills, coins, timer,
 * completion, failure, pause and scene changes. Most tests call Running, which builds a MissionRig
 * and ticks one frame so that the mission has begun, then call the handler's methods and advance
 * time to just before and just after a delay. Results are read from the rig's panels and texts and
 * from the GameManager, which holds coins, kills and the stopped flag. Values a mission reads
 * while starting, such as the mode or an earlier kill target, must be set before Running.
 */
using Strikepoint.Engine;

public class GamePlayHandlerTests : IDisposable
{
    readonly AudioWorld world = new();
    readonly SoundManager sound;
    readonly MemoryAnalyticsSink analytics = new();
    /// <summary>
    /// One tick at 60 frames a second. Running spends one such tick, so timer expectations allow
    /// for it.
    /// </summary>
    const float Frame = 1 / 60f;

    Runtime rt => world.rt;

    /// <summary>
    /// The field initialisers have run before this body, so the audio world and its Runtime exist
    /// when the static services are set. Clearing AdsManager.Instance makes a test start without an
    /// ad layer unless it calls LocalAds.
    /// </summary>
    public GamePlayHandlerTests()
    {
        Analytics.Sink = analytics;
        AdsManager.Instance = null;
        sound = world.Manager();
    }

    public void Dispose() => world.Dispose();

    /// <summary>An ad layer that, on a desktop, answers interstitial requests with its promotional panel.</summary>
    GameObject LocalAds()
    {
        var go = GameObject.CreateInactive("Ads Manager");
        var root = new GameObject("LocalAds", go.transform);
        var panels = new GameObject("Panels", root.transform);
        new GameObject("Promo 0", panels.transform).SetActive(false);
        new GameObject("Promo 1", panels.transform).SetActive(false);
        root.SetActive(false);
        // The signature is set while the object is inactive, so it is there when activation runs
        // the manager's start-up code. The tick then gives the manager a first frame before the
        // mission is built.
        go.AddComponent<AdsManager>().userSignature = "test";
        go.SetActive(true);
        rt.Tick(Frame);
        return root;
    }

    static GameManager Gm => GameManager.Instance;

    /// <summary>
    /// The setup callback runs before the handler is activated, so it can change values that are
    /// read at start. After the tick, a mission without an objective panel is under way and has
    /// used one frame of its time.
    /// </summary>
    MissionRig Running(int level, Action<GamePlayHandler>? setup = null, bool ratePanel = true, bool bonusPanel = true)
    {
        var rig = MissionRig.Build(level, ratePanel: ratePanel, bonusPanel: bonusPanel, setup: setup);
        rt.Tick(Frame);
        return rig;
    }

    /// <summary>
    /// No time passes between the kills, so anything delayed by a completion is still pending when
    /// this returns.
    /// </summary>
    static void Kill(GamePlayHandler h, int count)
    {
        for (int i = 0; i < count; i++) h.UpdateEnemyKileldStatus();
    }

    // ---- start of a mission

    [Fact]
    public void Mission_1_without_an_objective_panel_starts_at_once_and_completes_on_the_first_kill()
    {
        // Leftovers of an earlier mission: the start has to clear them, or the kill count would
        // begin at 9 with the player already dead.
        Gm.enemiesDied = 9;
        Gm.IsPlayerDie = true;
        var rig = Running(1);
        Assert.True(rig.H.isGameStarted);
        Assert.True(rig.ControlsOn);
        Assert.Equal("Mission No :1", rig.LevelInfo.text);
        Assert.Equal(["alert"], world.Heard());
        Assert.True(sound.audioSourceBG!.enabled);
        Assert.Equal((0, 0, false, false), (Gm.totalEnemies, Gm.enemiesDied, Gm.IsPlayerDie, Gm.GameStoped));
        Assert.Equal(200f - Frame, rig.H.currentTime, 3);

        // Mission 1 has a kill target of 0, so the first kill already reaches it.
        rig.H.UpdateEnemyKileldStatus();
        Assert.True(rig.H.isComleted);
        Assert.True(Gm.GameStoped);
        Assert.True(rig.ControlsOff);
        rt.Advance(1.1f);
        Assert.True(rig.PreComplete.activeSelf);
        Assert.Equal("Mission 1 Compeleted", rig.PreCompleteText.text);
        // 1.1 + 2 = 3.1 s after the kill, the short notice has given way to the complete panel.
        // Mission 1 does not ask for a rating.
        rt.Advance(2f);
        Assert.True(rig.Complete.activeSelf);
        Assert.False(rig.Rate.activeSelf);
    }

    [Fact]
    public void With_an_objective_panel_the_mission_waits_in_the_briefing_until_started()
    {
        // Build is used directly because this mission must not start by itself. Five seconds later
        // the timer still reads exactly 200, so the briefing costs no mission time.
        var rig = MissionRig.Build(4, objectivePanel: true);
        rt.Advance(5f);
        Assert.True(rig.Objective.activeSelf);
        Assert.False(rig.H.isGameStarted);
        Assert.True(rig.ControlsOff);
        Assert.Equal(200f, rig.H.currentTime);

        rig.H.HideObjectivePanel();
        rig.H.StartGame();
        rt.Advance(1f);
        Assert.False(rig.Objective.activeSelf);
        Assert.True(rig.ControlsOn);
        Assert.Equal(199f, rig.H.currentTime, 1);
    }

    [Fact]
    public void The_first_frame_sends_one_start_event_with_the_level_number()
    {
        Running(7);
        // Sixty more frames pass, so an event sent on each frame would make Assert.Single fail.
        rt.Advance(1f);
        var e = Assert.Single(analytics.Events);
        Assert.Equal(("progression", "start", " & Level No :7"), (e.kind, e.status, e.name));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 2)]
    [InlineData(8, 4)]
    [InlineData(9, 0)]
    [InlineData(10, 6)]
    public void The_first_ten_missions_set_their_kill_target(int level, int target)
    {
        Running(level);
        Assert.Equal(target, Gm.totalEnemies);
    }

    [Fact]
    public void Later_missions_keep_the_kill_target_a_spawner_wrote()
    {
        // Written before the mission is built, as a spawner would. Mission 11 lies outside the
        // fixed targets, so the start must leave the 12 alone.
        Gm.totalEnemies = 12;
        Running(11);
        Assert.Equal(12, Gm.totalEnemies);
    }

    // ---- kills

    [Theory]
    [InlineData(6, 3)]
    [InlineData(5, 2)]
    public void The_alert_shows_at_half_the_target_and_the_last_kill_completes_once(int total, int alertAt)
    {
        var rig = Running(11);
        // The alert point is half the target in whole numbers: 6 gives 3, and 5 gives 2. The
        // target is set after the start.
        rig.H.SetTotalAnimies(total);
        Kill(rig.H, alertAt - 1);
        Assert.False(rig.Alert.activeSelf);
        Kill(rig.H, 1);
        Assert.True(rig.Alert.activeSelf);
        // Brings the count to one below the target: for 6, 3 + (6 - 3 - 1) = 5 kills.
        Kill(rig.H, total - alertAt - 1);
        Assert.False(rig.H.isComleted);

        Kill(rig.H, 1);
        Assert.True(rig.H.isComleted);
        // A kill after completion still counts, and since the reward is worked out later it is
        // paid too: for a target of 6, 7 * 150 + 200 = 1250. A second completion would pay more
        // than that.
        Kill(rig.H, 1);
        rt.Advance(20f);
        Assert.Equal((total + 1) * 150 + 200, Gm.GetCoins());
        Assert.Equal(total + 1, Gm.enemiesDied);
    }

    [Fact]
    public void Coin_gains_count_show_the_balance_and_play_the_effect()
    {
        Gm.SetCoins(100);
        var rig = Running(11);
        rig.H.SetCoin(50);
        Assert.Equal(("150", 50, true), (rig.Coins.text, rig.H.coinCounter, rig.CoinEffect.activeSelf));

        // A target of 3 keeps the next kill from completing the mission.
        rig.H.SetTotalAnimies(3);
        rig.H.UpdateStatus_CoinText(25);
        // UpdateStatus_CoinText adds its 25 to the balance and counts a kill, but leaves
        // coinCounter at the 50 that SetCoin gave it.
        Assert.Equal((175, 1, 50), (Gm.GetCoins(), Gm.enemiesDied, rig.H.coinCounter));
    }

    [Fact]
    public void The_coin_mission_completes_at_3000_and_takes_the_3000_back()
    {
        var rig = Running(11);
        rig.H.SetTotalAnimies(50);
        rig.H.SetCoin(2900);
        rig.H.CoinBasedLevelComplete();
        Assert.False(Gm.GameStoped);
        Assert.Equal(2900, Gm.GetCoins());

        rig.H.SetCoin(300);
        rig.H.CoinBasedLevelComplete();
        // 2900 + 300 - 3000 = 200. This is read before time advances, so the complete panel has
        // not yet added its own reward.
        Assert.Equal(200, Gm.GetCoins());
        Assert.True(Gm.GameStoped);
        rt.Advance(3.1f);
        Assert.True(rig.Complete.activeSelf);
    }

    [Fact]
    public void The_2000_coin_target_completes_without_taking_coins()
    {
        var rig = Running(11);
        rig.H.SetCoin(1999);
        rig.H.CoinBasedLevelComplete9();
        Assert.False(Gm.GameStoped);
        // One coin lifts the balance from 1999 to exactly 2000, which shows that the limit itself
        // is enough.
        rig.H.SetCoin(1);
        rig.H.CoinBasedLevelComplete9();
        Assert.True(Gm.GameStoped);
        Assert.Equal(2000, Gm.GetCoins());
    }

    // ---- timer

    [Fact]
    public void With_75_5_s_left_the_timer_shows_1_minute_15_seconds_and_the_matching_fill()
    {
        var rig = Running(11);
        // The tick takes one frame away and leaves 75.5 s, which is 1 minute and 15.5 seconds; the
        // half second is dropped from the text. The bar still uses the exact time, 75.5 / 200 =
        // 0.3775.
        rig.H.currentTime = 75.5f + Frame;
        rt.Tick(Frame);
        Assert.Equal((1, 15), (rig.H.Minutes, rig.H.Seconds));
        Assert.Equal("01  : 15 ", rig.TimeText.text);
        Assert.Equal(75.5f / 200f, rig.Fill.fillAmount, 4);
    }

    [Fact]
    public void When_the_time_runs_out_the_mission_fails()
    {
        var rig = Running(11, h => h.totallTime = 3f);
        // With the frame spent in Running, about 0.08 s of the three seconds is left, and the next
        // 0.2 s uses it up.
        rt.Advance(2.9f);
        Assert.False(rig.H.isComleted);
        rt.Advance(0.2f);
        Assert.Equal("00", rig.TimeText.text);
        Assert.True(rig.H.isComleted);
        Assert.True(Gm.GameStoped);
        Assert.True(rig.PreFail.activeSelf);
        Assert.True(rig.ControlsOff);

        rt.Advance(2f);
        Assert.False(rig.PreFail.activeSelf);
        Assert.True(rig.Fail.activeSelf);
        Assert.Equal((0f, 0f), (Time.timeScale, AudioListener.volume));
        // A failed mission pays nothing, not even the fixed 200 of a completion.
        Assert.Equal(0, Gm.GetCoins());
    }

    [Fact]
    public void The_timer_stands_still_while_the_mission_is_stopped()
    {
        var rig = Running(11);
        rig.H.PauseGameRunTime();
        float left = rig.H.currentTime;
        rt.Advance(5f);
        Assert.Equal(left, rig.H.currentTime);
        Assert.True(rig.ControlsOff);
    }

    // ---- completion choices

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(6, false, true)]
    [InlineData(10, false, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    [InlineData(11, false, false)]
    public void The_rate_panel_opens_only_in_missions_2_6_and_10_when_not_yet_rated(int level, bool rated, bool ratePanel)
    {
        // The rating must be on record before the completion, because it decides which panel
        // opens.
        if (rated) Gm.SetRateUsCalled();
        var rig = Running(level);
        rig.H.CallLevelComplete_RateUSPanel();
        rt.Advance(3.1f);
        Assert.Equal(ratePanel, rig.Rate.activeSelf);
        Assert.Equal(!ratePanel, rig.Complete.activeSelf);
    }

    [Theory]
    [InlineData(3, ModeType.Campaign, "bonus")]
    [InlineData(1, ModeType.Zombie, "bonus")]
    [InlineData(3, ModeType.Sniper_Mode, "complete")]
    [InlineData(5, ModeType.Shotgun_Mayhem, "complete")]
    [InlineData(2, ModeType.Sniper_Mode, "rate")]
    [InlineData(4, ModeType.Campaign, "complete")]
    public void The_gun_bonus_entry_offers_the_bonus_in_missions_1_3_5_outside_sniper_and_shotgun(int level, ModeType mode, string opens)
    {
        // Mission 2 still leads to the rate panel in sniper mode, so the mode shuts out the bonus
        // but not the rating.
        EnumHolder.Instance.modeType = mode;
        var rig = Running(level);
        rig.H.CallLevelCompleteUnlock_RateUSPanel();
        rt.Advance(3.1f);
        Assert.Equal((opens == "bonus", opens == "rate", opens == "complete"), (rig.Bonus.activeSelf, rig.Rate.activeSelf, rig.Complete.activeSelf));
    }

    [Fact]
    public void Unset_rate_and_bonus_panels_go_straight_to_the_complete_panel()
    {
        var rig = Running(3, ratePanel: false, bonusPanel: false);
        // With neither panel assigned, both calls fall through to the complete panel instead of
        // failing on a null reference.
        rig.H.ShowRateUsPanel();
        rig.H.ShowGunUnlockPanel();
        rt.Advance(0.1f);
        Assert.True(rig.Complete.activeSelf);
    }

    [Fact]
    public void Closing_the_rate_panel_opens_the_complete_panel_1_2_s_later()
    {
        var rig = Running(2);
        rig.H.ShowRateUsPanel();
        rig.H.HideRateUsPanel();
        // 1.1 s and then 1.3 s lie on either side of the 1.2 s delay.
        rt.Advance(1.1f);
        Assert.False(rig.Complete.activeSelf);
        rt.Advance(0.2f);
        Assert.True(rig.Complete.activeSelf);
        Assert.False(rig.Rate.activeSelf);
    }

    [Fact]
    public void Rating_opens_the_store_remembers_it_and_opens_the_complete_panel()
    {
        var rig = Running(2);
        rig.H.ShowRateUsPanel();
        rig.H.Rateus();
        Assert.Equal([Application.StorePageUrl], rt.OpenedUrls);
        Assert.True(Gm.IsRateUsCalled());
        // No time has been advanced, so rating skips the 1.2 s wait that closing the panel has.
        Assert.True(rig.Complete.activeSelf);
        Assert.False(rig.Rate.activeSelf);
    }

    [Fact]
    public void Closing_the_bonus_panel_opens_the_complete_panel_at_once()
    {
        var rig = Running(3);
        rig.H.ShowGunUnlockPanel();
        rig.H.HideGunUnlockPanel();
        Assert.False(rig.Bonus.activeSelf);
        Assert.True(rig.Complete.activeSelf);
    }

    // ---- the complete panel

    [Fact]
    public void Four_kills_with_one_head_shot_pay_950_coins()
    {
        var rig = Running(11);
        // The counts are written straight into the GameManager, so no kill completes the mission
        // by itself.
        Gm.enemiesDied = 4;
        Gm.headShot = 1;
        rig.H.CallLevelComplete();
        // The head shot is paid as 300 and taken out of the ordinary kills: (4 - 1) * 150 = 450.
        // With the fixed 200 that makes 950.
        Assert.Equal((300, 450, 950), (rig.H.headShotCoins, rig.H.killCoins, rig.H.totallVal));
        Assert.Equal(950, Gm.GetCoins());
    }

    [Fact]
    public void A_complete_panel_reached_twice_pays_its_reward_once()
    {
        var rig = Running(2);
        Gm.enemiesDied = 4;
        // LATER pressed twice on the rate prompt, then the panel's own rate button
        rig.H.HideRateUsPanel();
        rig.H.HideRateUsPanel();
        rt.Advance(1.5f);
        rig.H.Rateus();
        rt.Advance(10f);
        // 4 * 150 + 200 = 800, although two delayed openings and a direct one lead to the panel.
        // Paying on each would give more.
        Assert.Equal(800, Gm.GetCoins());
        Assert.True(rig.Complete.activeSelf);
    }

    [Fact]
    public void The_complete_panel_shows_stars_at_2_4_6_s_and_the_buttons_at_8_s()
    {
        var rig = Running(4);
        // Switched on by hand to show that opening the complete panel hides the fail panel.
        rig.Fail.SetActive(true);
        rig.H.CallLevelComplete();
        Assert.True(rig.Complete.activeSelf);
        Assert.False(rig.Fail.activeSelf);
        // The rig leaves the stars active, so the handler itself has to hide them when the panel
        // opens.
        Assert.Equal([false, false, false], rig.Stars);
        Assert.False(rig.Reward.gameObject.activeSelf);

        rt.Advance(1.9f);
        Assert.Equal([false, false, false], rig.Stars);
        rt.Advance(0.2f);
        Assert.Equal([true, false, false], rig.Stars);
        rt.Advance(2f);
        Assert.Equal([true, true, false], rig.Stars);
        // The unlocked level still reads 1 at 4.1 s and becomes 3 by 6.1 s, so progress is stored
        // during the star sequence and not when the panel opens.
        Assert.Equal(1, Gm.GetCurrentChapterLevelUnlock());
        rt.Advance(2f);
        Assert.Equal([true, true, true], rig.Stars);
        Assert.True(rig.Reward.gameObject.activeSelf);
        Assert.Equal(3, Gm.GetCurrentChapterLevelUnlock());
        Assert.Equal([false, false, false], rig.Buttons);
        rt.Advance(2f);
        Assert.Equal([true, true, true], rig.Buttons);
        // There were no kills, so only the fixed 200 is shown, and by 8.1 s the text has reached
        // its final value.
        Assert.Equal("200", rig.Reward.text);
    }

    [Fact]
    public void The_complete_panel_asks_for_its_interstitial_12_s_after_it_opens_and_brings_the_music_back()
    {
        var promo = LocalAds();
        var rig = Running(4);
        rig.H.CallLevelComplete();
        Assert.False(sound.audioSourceBG!.enabled);
        Assert.Equal("popup", world.Heard().Last());
        // 11.9 s and 12.1 s enclose the moment when the advert is asked for and the music returns.
        rt.Advance(11.9f);
        Assert.False(promo.activeSelf);
        Assert.False(sound.audioSourceBG.enabled);
        rt.Advance(0.2f);
        Assert.True(promo.activeSelf);
        Assert.True(sound.audioSourceBG.enabled);
    }

    [Fact]
    public void A_direct_completion_leaves_the_timer_running_and_its_end_turns_into_a_failure()
    {
        var rig = Running(11, h => h.totallTime = 10f);
        // Called directly, this opens the panel without setting GameStoped or isComleted, and the
        // timer depends on that to keep running.
        rig.H.CallLevelComplete();
        Assert.False(Gm.GameStoped);
        Assert.False(rig.H.isComleted);
        rt.Advance(9.5f);
        Assert.True(rig.Complete.activeSelf);

        // About 0.48 s of the ten is left after the first frame and the 9.5 s. Running out now
        // starts the failure, whose panel replaces the complete panel two seconds later.
        rt.Advance(0.6f);
        Assert.True(rig.H.isComleted);
        rt.Advance(2.1f);
        Assert.True(rig.Fail.activeSelf);
        Assert.False(rig.Complete.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    // ---- failure

    [Fact]
    public void A_death_fails_the_mission_on_the_next_frame_and_shows_the_fail_panel_2_s_later()
    {
        var rig = Running(11);
        // PlayerDie opens nothing by itself; the handler acts on the death in its next frame.
        rig.H.PlayerDie();
        Assert.False(rig.PreFail.activeSelf);
        rt.Tick(Frame);
        Assert.True(Gm.GameStoped);
        Assert.True(rig.PreFail.activeSelf);
        rt.Advance(1.9f);
        Assert.False(rig.Fail.activeSelf);
        rt.Advance(0.2f);
        Assert.True(rig.Fail.activeSelf);
        Assert.True(rig.H.isComleted);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void A_death_after_the_completion_starts_no_failure()
    {
        var rig = Running(11);
        rig.H.SetTotalAnimies(1);
        rig.H.UpdateEnemyKileldStatus();
        // The single kill has already met the target of 1, so the death comes too late to change
        // the outcome.
        rig.H.PlayerDie();
        rt.Advance(10f);
        Assert.False(rig.PreFail.activeSelf);
        Assert.False(rig.Fail.activeSelf);
        Assert.True(rig.Complete.activeSelf);
    }

    [Fact]
    public void A_death_during_the_pause_is_acted_on_after_resume()
    {
        var rig = Running(11);
        rig.H.Pause();
        rig.H.PlayerDie();
        // Frames go on while the game is paused, yet the death stays pending until Resume clears
        // the stop.
        rt.Advance(1f);
        Assert.False(rig.PreFail.activeSelf);
        rig.H.Resume();
        rt.Tick(Frame);
        Assert.True(rig.PreFail.activeSelf);
    }

    [Fact]
    public void The_fail_panel_call_starts_the_failure_unconditionally()
    {
        var rig = Running(11);
        rig.H.CallFailPanel();
        // Unlike a death or a timeout, this entry does not set GameStoped at once.
        Assert.False(Gm.GameStoped);
        rt.Advance(2.1f);
        Assert.True(rig.Fail.activeSelf);
        Assert.True(rig.H.isComleted);
    }

    // ---- pause

    [Fact]
    public void Pause_stops_game_time_and_mutes_the_listener_but_its_pop_up_is_heard()
    {
        var rig = Running(11);
        rig.H.Pause();
        Assert.Equal((0f, 0f, true, true), (Time.timeScale, AudioListener.volume, Gm.GameStoped, rig.Pause.activeSelf));
        // The pop-up is the last sound heard even though the listener volume is already 0.
        Assert.Equal("popup", world.Heard().Last());
        float left = rig.H.currentTime;
        rt.Advance(5f);
        Assert.Equal(left, rig.H.currentTime);

        rig.H.Resume();
        Assert.Equal((1f, 1f, false, false), (Time.timeScale, AudioListener.volume, Gm.GameStoped, rig.Pause.activeSelf));
        Assert.Equal("click", world.Heard().Last());
        rt.Advance(1f);
        Assert.True(rig.H.currentTime < left);
    }

    // ---- exits

    [Theory]
    [InlineData(4, 10, "Mission")]
    [InlineData(9, 10, "Mission")]
    [InlineData(10, 10, MissionRig.MenuScene)]
    public void Next_reloads_with_the_next_level_or_returns_to_the_menu_after_the_last(int level, int end, string scene)
    {
        rt.RegisterScene(MissionRig.MenuScene, () => new GameObject("Menu marker"));
        MissionRig? rig = null;
        // The level is read each time the scene loads, so a reload after Next builds the mission
        // with the raised number.
        int mission = rt.RegisterScene("Mission", () => rig = MissionRig.Build(GameManager.Instance.currentLevelNumber, setup: h => h.gameEndLevel = end));
        Gm.currentLevelNumber = level;
        rt.LoadSceneNow(mission);
        // Loading the scene again overwrites rig, so the first one is kept to press its buttons
        // and to tell a reload from no reload.
        var first = rig!;
        rt.Tick(Frame);
        first.H.CallLevelComplete();

        first.H.Next();
        Assert.True(first.Loading.activeSelf);
        Assert.False(first.Complete.activeSelf);
        Assert.Equal(level + 1, Gm.currentLevelNumber);
        rt.Advance(2f);
        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        Assert.Equal(scene == "Mission", rig != first);
        // The stored level stays raised even when the menu opens: finishing 10 of 10 leaves 11.
        Assert.Equal(level + 1, Gm.currentLevelNumber);
    }

    [Theory]
    [InlineData(false, "Mission")]
    [InlineData(true, MissionRig.MenuScene)]
    public void Replay_reloads_the_mission_and_home_loads_the_menu_even_from_the_paused_fail_panel(bool home, string scene)
    {
        rt.RegisterScene(MissionRig.MenuScene, () => new GameObject("Menu marker"));
        MissionRig? rig = null;
        int mission = rt.RegisterScene("Mission", () => rig = MissionRig.Build(6));
        rt.LoadSceneNow(mission);
        var first = rig!;
        rt.Tick(Frame);
        first.H.CallFailPanel();
        rt.Advance(2.1f);
        // Leaving has to work from here with game time frozen, so the loading must not depend on
        // scaled time.
        Assert.Equal(0f, Time.timeScale);

        if (home) first.H.Home();
        else first.H.Replay();
        rt.Advance(2f);
        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        Assert.Equal(6, Gm.currentLevelNumber);
        // The reloaded mission must run at normal speed again, or it would start frozen by the
        // failure before it.
        if (!home) Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_listeners_log_their_fixed_lines()
    {
        var rig = Running(11);
        rig.H.OnCompleteListner();
        rig.H.OnFailedListner();
        rig.H.OnPausedListner();
        Assert.Equal([" OnCompleteListner is called", " OnFailedListner is called", " OnPausedListner is called"], rt.Logs!.Messages.TakeLast(3));
    }

    [Fact]
    public void Reading_the_controller_without_one_makes_a_bare_one_that_runs_without_scene_objects()
    {
        // The first read creates the handler and the second must return the same one, not another.
        var bare = GamePlayHandler.Instance;
        Assert.Same(bare, GamePlayHandler.Instance);
        Assert.Equal(200f, bare.totallTime);
        rt.Tick(Frame);
        bare.SetTotalAnimies(1);
        bare.UpdateEnemyKileldStatus();
        bare.Pause();
        bare.Resume();
        rt.Advance(20f);
        bare.Next();
        // Next has no loading screen to open here, so an error saying so is accepted; any other
        // error fails the test.
        Assert.DoesNotContain(rt.Logs!.Errors, e => !e.Contains("no loading screen"));
    }
}
