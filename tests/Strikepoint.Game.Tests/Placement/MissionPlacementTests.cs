/*
 * Plays missions in a GamePlayWorld and checks coins, score, prompts, panels and warnings as the
 * scene shows them. Each test builds a world for one mode, environment and level and starts it,
 * then acts through the mission handler, button clicks, pickups or kills. Time is advanced between
 * the act and the check wherever an effect is delayed or animated. Several tests make the player
 * invulnerable, so that a death cannot end the mission before the check.
 */
using System.Numerics;
using Strikepoint.Engine;
using static GamePlayWorld;

/// <summary>The components the mission scene places, met as a player meets them.</summary>
public class MissionPlacementTests
{
    /// <summary>
    /// Puts the player one unit below the coin's position, then runs 0.1 s so that the pickup can
    /// notice the contact.
    /// </summary>
    static void Collect(GamePlayWorld w, GameObject coin)
    {
        w.Player.GetComponent<ThirdPersonController>()!.Teleport(coin.transform.position - new Vector3(0, 1, 0), Quaternion.Identity);
        w.Advance(0.1f);
    }

    // Mode, level, target, whether the 3000 collected are handed back.
    [Theory]
    [InlineData(ModeType.Campaign, 4, 3000, true)]
    [InlineData(ModeType.Commando, 4, 3000, true)]
    [InlineData(ModeType.Zombie, 4, 3000, true)]
    [InlineData(ModeType.Sniper_Mode, 9, 2000, false)]
    [InlineData(ModeType.Shotgun_Mayhem, 9, 2000, false)]
    public void A_coin_mission_places_enough_coins_and_ends_when_the_target_is_collected(ModeType mode, int level, int target, bool handedBack)
    {
        using var w = new GamePlayWorld(mode, EnvironmentType.Moscow, level);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        // Kills can never add up to this total, so only the coins can finish the mission.
        Assert.Equal(int.MaxValue, Gm.totalEnemies);
        Assert.StartsWith("Collect " + target, Object<AutoTyping>("Objective Text").typingMessage);
        var coins = EngineObject.FindObjectsOfType<CoinPickup>();
        // The placed coins must cover the target, or the mission could not be won.
        Assert.True(coins.Sum(c => c.value) >= target, $"{coins.Length} coins hold {coins.Sum(c => c.value)}");
        int start = Gm.GetCoins();

        int collected = 0;
        // Name order makes the route repeatable. The check at the top of the loop stops it once
        // the mission has ended, so coins left lying are not added to the sum.
        foreach (var coin in coins.OrderBy(c => c.name))
        {
            if (w.Mission.isComleted || Gm.GameStoped) break;
            Collect(w, coin.gameObject);
            collected += coin.value;
        }

        Assert.True(collected >= target);
        Assert.Equal(collected, w.Mission.coinCounter);
        Assert.True(Gm.GameStoped);
        // Starting from 500, collecting 3000 in a mission that hands them back ends at 500 again,
        // while 2000 collected in a sniper mission stay and give 2500.
        Assert.Equal(start + collected - (handedBack ? 3000 : 0), Gm.GetCoins());
        w.Advance(2f);
        // Any one of these three panels shows that the complete sequence has begun.
        Assert.True(Object("Complete Notice").activeSelf || Object("Level Complete Panel").activeSelf || Object("Rate Us Panel").activeSelf);
        Assert.Equal(collected.ToString(), Object<Text>("Collected").text);
        // The pieces found tick up, one a physics step.
        Assert.Equal((collected / coins[0].value).ToString(), Object<Text>("Pieces").text);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_arena_death_match_keeps_its_own_score_and_has_no_coin_target()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.Death_Match, 4, testMode: true);
        w.Start();

        // Level 4 of the campaign is a coin mission in the cases above. In this arena the target
        // is 0, so there must be neither a readout nor an unreachable enemy total.
        Assert.Equal(0, CoinMissions.Target(new MissionSetup(ModeType.Campaign, EnvironmentType.Death_Match, 4, false)));
        Assert.Null(EngineObject.FindObjectOfType<CoinTargetReadout>());
        Assert.NotEqual(int.MaxValue, Gm.totalEnemies);
    }

    [Fact]
    public void Kills_in_a_coin_mission_do_not_end_it()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 4, testMode: true);
        w.PlayerHealth.invulnerable = true;
        w.Start();

        w.KillWaves(MissionSetup.TestEnemies, 30f);

        // As many enemies have died as a test mission holds, yet the mission goes on, because its
        // coins are still uncollected.
        Assert.Equal(MissionSetup.TestEnemies, Gm.enemiesDied);
        Assert.False(w.Mission.isComleted);
        Assert.False(Gm.GameStoped);
    }

    [Fact]
    public void The_coin_balance_on_the_HUD_counts_up_to_a_gain()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1);
        w.Start();
        int before = Gm.GetCoins();
        var label = Object<Text>("Coins");

        w.Mission.SetCoin(600);
        w.Advance(0.3f);
        int midway = int.Parse(label.text);
        w.Advance(0.6f);

        // The label has to be caught on its way: from 100 coins, a reading of 101 to 699 passes at
        // 0.3 s, and exactly 700 is due at 0.9 s. A label that jumps straight to the sum fails
        // here.
        Assert.InRange(midway, before + 1, before + 599);
        Assert.Equal((before + 600).ToString(), label.text);
    }

    [Fact]
    public void A_zombie_pays_its_bounty_the_moment_it_drops()
    {
        using var w = new GamePlayWorld(ModeType.Zombie, EnvironmentType.City, 1, testMode: true);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        int before = Gm.GetCoins();

        w.KillWaves(1, 30f);

        Assert.Equal(1, Gm.enemiesDied);
        // The balance is read with no further time advanced by the test, so a bounty paid only
        // later would be missed.
        Assert.Equal(before + GamePlayScene.ZombieBounty, Gm.GetCoins());
    }

    [Fact]
    public void The_rate_prompt_lights_the_chosen_stars_and_then_opens_the_complete_panel()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 2);
        w.Start();
        w.Mission.CallLevelComplete_RateUSPanel();
        w.Advance(3.2f);
        var rate = Object("Rate Us Panel");
        Assert.True(rate.activeSelf);
        var helper = rate.GetComponent<RateUsHelper>()!;
        Assert.Equal(5, helper.startButtons.Length);

        // Both taps come before any time passes, so the second meets a prompt that has been
        // answered but is still open.
        Object<Button>("Star 4").onClick.Invoke();
        Object<Button>("Star 4").onClick.Invoke();

        // Choosing star 4 turns the buttons at index 0 to 3 gold and leaves index 4 as it was.
        Assert.Equal([true, true, true, true, false], helper.startButtons.Select(b => b.GetComponent<Image>()!.sprite == UiIcons.StarGold));
        Assert.Equal("Thank You For Your Co-Operation", helper.infoText!.text);
        Assert.Contains(Application.StorePageUrl, w.rt.OpenedUrls);
        Assert.True(Gm.IsRateUsCalled());
        w.Advance(1.7f);
        Assert.False(rate.activeSelf);
        Assert.True(Object("Level Complete Panel").activeSelf);
        // One complete sequence however often a star was tapped: one reward.
        Assert.Single(w.rt.Logs!.Messages, m => m == " OnCompleteListner is called");
    }

    [Fact]
    public void The_panels_report_their_opening_and_the_clock_stops_behind_the_complete_panel()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 3);
        w.Start();
        w.Mission.Pause();
        w.Mission.Resume();
        Assert.Contains(" OnPausedListner is called", w.rt.Logs!.Messages);

        // A trigger volume completes directly, without stopping the mission first.
        w.Mission.CallLevelComplete();
        w.Advance(0.5f);
        // The clock is sampled half a second after completion and must read exactly the same 3 s
        // later, which shows that it has stopped and not merely slowed.
        float clock = w.Mission.currentTime;
        w.Advance(3f);

        Assert.Contains(" OnCompleteListner is called", w.rt.Logs.Messages);
        Assert.Equal(clock, w.Mission.currentTime);
        Assert.True(Gm.GameStoped);

        // The fail panel is called on the same, already completed mission, only to see that it
        // reports its own opening.
        w.Mission.CallFailPanel();
        w.Advance(3f);
        Assert.Contains(" OnFailedListner is called", w.rt.Logs.Messages);
    }

    [Fact]
    public void Pressing_next_twice_moves_one_level_on()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 3);
        w.Start();
        w.Mission.CallLevelComplete();
        w.Advance(9f);
        var next = Object<Button>("Next");
        Assert.True(next.gameObject.activeInHierarchy);

        // Both clicks arrive before any time passes. Level 3 must become 4; if each click counted
        // it would become 5.
        next.onClick.Invoke();
        next.onClick.Invoke();
        Assert.False(next.interactable);
        w.Advance(0.5f);

        Assert.Equal(4, Gm.currentLevelNumber);
    }

    [Fact]
    public void The_last_ten_seconds_blink_and_count_and_hide_during_a_pause()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 3);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        var warning = Object("Low Time Warning");
        // From 12 s, one second of play leaves about 11, still above the limit. Another 1.5 s
        // leaves about 9.5, which the counter cuts down to 9.
        w.Mission.currentTime = 12f;
        w.Advance(1f);
        Assert.False(warning.activeSelf);

        w.Advance(1.5f);
        Assert.True(warning.activeSelf);
        Assert.Equal("9", Object<Text>("Count").text);

        w.Mission.Pause();
        w.Advance(0.1f);
        Assert.False(warning.activeSelf);
        w.Mission.Resume();
        w.Advance(0.1f);
        Assert.True(warning.activeSelf);
        // Compared with the clock itself, since the pause and the short steps make a fixed number
        // fragile.
        Assert.Equal(((int)w.Mission.currentTime).ToString(), Object<Text>("Count").text);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_coin_tip_shows_in_the_first_mission_only(int level, bool shown)
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, level);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        var tip = Object("First Mission Tip");

        w.Advance(5.5f);
        Assert.Equal(shown, tip.activeSelf);
        // the objective banner may be up at the same time: the two must not cover each other
        var banner = ((RectTransform)Object("Objective Banner").transform).GetScreenRect();
        Assert.False(((RectTransform)tip.transform).GetScreenRect().Overlaps(banner));
        w.Advance(7f);
        // By 13 s the tip may be destroyed or just hidden. IsAlive is asked first, so that a
        // destroyed object is not asked for its active flag.
        Assert.False(tip.IsAlive() && tip.activeSelf);
    }

    [Fact]
    public void A_page_that_cannot_be_opened_is_said_on_screen()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 2);
        w.Start();

        // Reports the failure directly, so no page has to be opened. The notice must be up after
        // 0.1 s and gone 6 s later.
        Application.ReportOpenFailure(w.rt, "https://store.example/app");
        w.Advance(0.1f);

        var toast = Object("Link Notice");
        Assert.True(toast.activeSelf);
        Assert.Equal(LinkFailureNotice.Message("https://store.example/app"), toast.GetComponentInChildren<Text>()!.text);
        w.Advance(6f);
        Assert.False(toast.activeSelf);
    }
}
