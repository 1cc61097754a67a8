/*
 * Runs whole missions in the gameplay scene: loading each mode and world, level values, winning,
 * losing, pausing, moving on and collecting coins. Each test builds one GamePlayWorld, which
 * selects the mission and loads the scene, and nearly all then call its Start to get past the
 * briefing before they advance simulated time. Waits are chosen to outlast notices and panel
 * delays, so a change to those delays can fail a test whose rule still holds. Coins, level number
 * and kill counts live in the GameManager singleton, so coin tests compare with a balance read
 * beforehand.
 */
using System.Numerics;
using Strikepoint.Engine;

public class GamePlaySceneTests
{
    static GameManager Gm => GameManager.Instance;

    /// <summary>
    /// Pairs each of the five listed modes with each world in the catalog, so a world added there
    /// is tested without a change here.
    /// </summary>
    public static TheoryData<ModeType, EnvironmentType> ModesAndWorlds()
    {
        var data = new TheoryData<ModeType, EnvironmentType>();
        foreach (var mode in new[] { ModeType.Campaign, ModeType.Commando, ModeType.Sniper_Mode, ModeType.Shotgun_Mayhem, ModeType.Zombie })
            foreach (var world in EnvironmentCatalog.All) data.Add(mode, world);
        return data;
    }

    [Theory]
    [MemberData(nameof(ModesAndWorlds))]
    public void Every_mode_in_every_world_loads_and_plays_a_few_seconds_without_an_error_line(ModeType mode, EnvironmentType world)
    {
        // Varies the level from case to case without testing all ten each time. The remainder
        // keeps it within 1 to 10: a mode valued 2 and a world valued 5 give 1 + 11 % 10 = 2.
        int level = 1 + ((int)mode * 3 + (int)world) % 10;
        using var w = new GamePlayWorld(mode, world, level);
        w.Start();
        w.Advance(5f);

        Assert.Empty(w.Errors);
        Assert.True(w.Player.activeInHierarchy);
        Assert.True(w.Mission.isGameStarted);
        Assert.Single(EngineObject.FindObjectsOfType<EnvironmentLook>());
        // Compared with the level book's answer and not with the requested world, because sniper
        // levels choose their own.
        Assert.Equal(LevelBook.World(mode, level, world), EnumHolder.Instance.environmentType);
        // robot levels may send a robot first
        Assert.True(w.LiveEnemies().Count + EngineObject.FindObjectsOfType<EnemyRobotShooter>().Length > 0, "no enemy came");
        // Exactly one of the three spawners may exist. A second one would mean that two modes are
        // feeding enemies into the same mission.
        Assert.Equal(1, new object?[] { CampaignModeSpawner.Instance, CommandoModeSpawner.Instance, GeneralModeSpawner.Instance }.Count(s => s is not null));
    }

    public static TheoryData<ModeType, int> ModesAndLevels()
    {
        var data = new TheoryData<ModeType, int>();
        foreach (var mode in new[] { ModeType.Campaign, ModeType.Commando, ModeType.Sniper_Mode, ModeType.Shotgun_Mayhem, ModeType.Zombie })
            for (int level = 1; level <= LevelBook.LevelCount; level++) data.Add(mode, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(ModesAndLevels))]
    public void Every_level_of_every_mode_starts_with_its_table_values(ModeType mode, int level)
    {
        // One world is enough here, as the values checked below are looked up by mode and level
        // alone.
        using var w = new GamePlayWorld(mode, EnvironmentType.Moscow, level);
        var plan = LevelBook.Plan(mode, level);
        w.Start();
        w.Advance(2f);

        Assert.Empty(w.Errors);
        Assert.Equal(plan.TimeLimit, w.Mission.totallTime);
        Assert.Equal(plan.Enemies, w.Director.enemiesToSpawn);
        // A bomb level's charge, or a reach level's end point, is its last target: the enemies alone do not end it; nor do they end a coin mission.
        bool lastTarget = plan.Bomb != BombObjective.None || LevelScripts.For(mode, level).Kind == LevelScriptKind.Reach;
        // Works out the kill count that ends the mission. Eight enemies alone give 8, and eight
        // with a bomb or an end point give 9, so the last kill cannot finish it. A coin mission
        // gets int.MaxValue, which kills never reach.
        int killTarget = CoinMissions.Target(mode, level) > 0 ? int.MaxValue : plan.Enemies + (lastTarget ? 1 : 0);
        Assert.Equal(killTarget, Gm.totalEnemies);
        // Checked in both directions: the site must exist on a commando bomb level and must be
        // absent from all other cases.
        Assert.Equal(plan.Bomb != BombObjective.None && mode == ModeType.Commando, GameObject.Find("Bomb Site") is not null);
    }

    [Fact]
    public void The_player_starts_on_the_level_start_and_the_enemies_appear_around_it()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.Desert, 4);
        // Read before the mission starts, so it is the spot where the scene placed the player.
        var start = w.Player.transform.position;
        w.Start();
        w.Advance(10f);

        var plan = EnvironmentCatalog.Plan(EnvironmentType.Desert);
        // Heights are dropped from both points, so only the place on the ground has to match,
        // within 0.01.
        Assert.Contains(plan.PlayerStarts, s => Vector3.Distance(s.Flat, start.Flat) < 0.01f);
        foreach (var enemy in w.LiveEnemies())
            Assert.InRange(Vector3.Distance(enemy.transform.position.Flat, start.Flat), 5f, 45f);
    }

    [Fact]
    public void A_mission_completes_when_its_enemies_die_and_pays_its_reward()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1);
        w.PlayerHealth.invulnerable = true;
        // Taken before any kill, so that the reward can be checked as a difference whatever the
        // balance was.
        int coins = Gm.GetCoins();
        w.Start();
        Assert.Equal(4, Gm.totalEnemies);

        // Enemies come in waves, so this steps half a second at a time and kills those standing
        // until four have died.
        w.KillWaves(4);
        Assert.Equal(4, Gm.enemiesDied);
        Assert.True(w.Mission.isComleted);
        w.Advance(1.5f);
        Assert.True(GamePlayWorld.Object("Complete Notice").activeSelf);
        Assert.Equal("Mission 1 Compeleted", GamePlayWorld.Object("Complete Notice").transform.GetChild(0).GetComponent<Text>()!.text);

        // Mission 1 opens the bonus first; its claim leads on to the complete panel.
        w.Advance(2.5f);
        GamePlayWorld.Object<Button>("Claim").onClick.Invoke();
        w.Advance(10f);
        var panel = GamePlayWorld.Object("Level Complete Panel");
        Assert.True(panel.activeSelf);
        // Four kills at 150 make 600, and 200 more gives the 800 shown on the panel. The other 500
        // is paid on top of that figure, so the balance grows by 1300.
        Assert.Equal(coins + 4 * 150 + 200 + 500, Gm.GetCoins());
        Assert.Equal("800", GamePlayWorld.Object<Text>("Reward").text);
        Assert.True(GamePlayWorld.Object("Star 3").activeSelf);
        Assert.True(GamePlayWorld.Object("Next").activeSelf);
        // Winning mission 1 must move the chapter's unlocked level on to 2.
        Assert.Equal(2, Gm.GetCurrentChapterLevelUnlock());
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_players_death_fails_the_mission_and_says_why()
    {
        using var w = new GamePlayWorld(ModeType.Zombie, EnvironmentType.Jungle, 2);
        w.Start();
        w.PlayerHealth.TakeDamage(1000f, Vector3.Zero);
        w.Advance(2.5f);

        Assert.True(GamePlayWorld.Object("Level Fail Panel").activeSelf);
        // The path names the panel's own text, since the fail notice holds another object called
        // Reason.
        Assert.Equal(GamePlayDirector.KilledReason, GamePlayWorld.Object("Level Fail Panel").transform.Find("Plate")!.Find("Reason")!.GetComponent<Text>()!.text);
        // The open fail panel has stopped game time, so anything that runs on scaled time stands
        // still from here on.
        Assert.Equal(0f, Time.timeScale);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Running_out_of_time_fails_the_mission()
    {
        using var w = new GamePlayWorld(ModeType.Shotgun_Mayhem, EnvironmentType.Death_Match, 3);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        // Shortens the wait by setting the remaining time directly. The next 1.5 s carry the clock
        // past zero, where its text must stop at 00.
        w.Mission.currentTime = 1f;
        w.Advance(1.5f);
        Assert.Equal("00", w.Mission.TimeText!.text);
        // The failure notice comes first, and the panel follows it within this wait.
        w.Advance(2.5f);

        Assert.True(GamePlayWorld.Object("Level Fail Panel").activeSelf);
        Assert.Equal(GamePlayDirector.TimeReason, GamePlayWorld.Object("Fail Notice").transform.Find("Reason")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void The_briefing_types_the_levels_objective_and_enter_starts_the_mission()
    {
        using var w = new GamePlayWorld(ModeType.Sniper_Mode, EnvironmentType.City, 2);
        // Start is not called here, because it would press the button and close the briefing. Four
        // seconds let the typed text reach its end.
        w.Advance(4f);
        Assert.True(GamePlayWorld.Object("Objective Panel").activeSelf);
        Assert.Equal(LevelBook.Plan(ModeType.Sniper_Mode, 2).Objective, GamePlayWorld.Object<Text>("Objective Text").text);
        Assert.False(w.Mission.isGameStarted);

        new TestInput(w.rt).PressKey(KeyCode.Return);
        w.Advance(0.1f);
        Assert.True(w.Mission.isGameStarted);
        Assert.False(GamePlayWorld.Object("Objective Panel").activeSelf);
        Assert.True(w.Director.spawningStarted);
    }

    [Fact]
    public void Escape_pauses_and_resumes_a_running_mission_but_not_the_briefing()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.Moscow, 2);
        var input = new TestInput(w.rt);
        // One frame opens the briefing, so the first Escape arrives while it is showing and must
        // not pause.
        w.rt.Tick(GamePlayWorld.Frame);
        input.PressKey(KeyCode.Escape);
        w.Advance(0.1f);
        Assert.False(GamePlayWorld.Object("Pause Panel").activeSelf);

        w.Start();
        input.PressKey(KeyCode.Escape);
        w.Advance(0.1f);
        Assert.True(GamePlayWorld.Object("Pause Panel").activeSelf);
        Assert.Equal(0f, Time.timeScale);

        // Time scale is 0 by now, yet the key must still be handled, so the pause toggle cannot
        // depend on scaled time.
        input.PressKey(KeyCode.Escape);
        w.Advance(0.1f);
        Assert.False(GamePlayWorld.Object("Pause Panel").activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_music_plays_once_the_mission_starts()
    {
        using var w = new GamePlayWorld(ModeType.Commando, EnvironmentType.City, 1);
        var music = GamePlayWorld.Object<AudioSource>("Music");
        // Lets the scene run a frame under the briefing, to show that the music waits for the
        // mission and not just for the scene.
        w.rt.Tick(GamePlayWorld.Frame);
        Assert.False(music.isPlaying);
        w.Start();
        Assert.True(music.isPlaying);
        Assert.True(music.loop);
    }

    [Fact]
    public void Test_mode_sends_two_weak_enemies_close_to_the_player()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 8, testMode: true);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        w.Advance(2f);

        var enemies = w.LiveEnemies();
        Assert.Equal(MissionSetup.TestEnemies, enemies.Count);
        foreach (var e in enemies)
        {
            Assert.InRange(Vector3.Distance(e.transform.position.Flat, w.Player.transform.position.Flat), 2f, 14f);
            // TakeDamage returns whether the hit killed. The check therefore also clears the
            // level, and the wait below can end in the complete panel.
            Assert.True(e.health!.TakeDamage(20f, Vector3.Zero), "a rifle round kills a test-mode enemy");
        }
        w.Advance(12f);
        Assert.True(GamePlayWorld.Object("Level Complete Panel").activeSelf);
    }

    /// <summary>
    /// Level 4 reloads the gameplay scene as level 5. Level 10 is the last, so the number still
    /// rises to 11 but the menu is loaded.
    /// </summary>
    [Theory]
    [InlineData(4, GamePlayScene.SceneName, 5)]
    [InlineData(10, GamePlayWorld.MenuScene, 11)]
    public void Next_plays_the_following_level_or_returns_to_the_menu_after_the_last(int level, string scene, int nextLevel)
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, level);
        w.Start();
        // Completes the mission directly, without kills, since only the way onward matters here.
        w.Mission.CallLevelComplete();
        // Long enough for the complete panel and its Next button to be ready.
        w.Advance(9f);
        GamePlayWorld.Object<Button>("Next").onClick.Invoke();
        w.Advance(2f);

        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        Assert.Equal(nextLevel, Gm.currentLevelNumber);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Home_goes_to_the_menu_through_the_loading_screen()
    {
        using var w = new GamePlayWorld(ModeType.Zombie, EnvironmentType.Desert, 1);
        w.Start();
        GamePlayWorld.Object<Button>("Pause Button").onClick.Invoke();
        GamePlayWorld.Object("Pause Panel").transform.Find("Plate")!.Find("Home")!.GetComponent<Button>()!.onClick.Invoke();
        // No frame runs between the click and this check, so the loading screen has to open within
        // the click itself.
        Assert.True(GamePlayWorld.Object("Loading Screen").activeSelf);
        w.Advance(2f);

        Assert.Equal(GamePlayWorld.MenuScene, SceneManager.GetActiveScene().name);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Coins_round_the_start_are_collected_once_by_walking_through_them()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.Moscow, 3);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        // Read after the start and before the pick-up, so that the coin alone accounts for the
        // difference.
        int coins = Gm.GetCoins();
        var coin = GamePlayWorld.Object("Coin 0");
        Assert.InRange(Vector3.Distance(coin.transform.position.Flat, w.Player.transform.position.Flat), 5f, 14f);

        // Places the player's origin one unit below the coin, so that the coin is at body height
        // and not underfoot.
        w.Player.GetComponent<ThirdPersonController>()!.Teleport(coin.transform.position - new Vector3(0, 1, 0), Quaternion.Identity);
        w.Advance(1f);

        // The variable still refers to the object after its removal, so the test asks whether it
        // is alive and not whether it is null.
        Assert.False(coin.IsAlive());
        Assert.Equal(coins + GamePlayPickups.CoinValue, Gm.GetCoins());
        Assert.Equal(GamePlayPickups.CoinValue, w.Mission.coinCounter);
        Assert.Equal(Gm.GetCoins().ToString(), GamePlayWorld.Object<Text>("Coins").text);
        // One child fewer shows that a single coin was taken and the others were left in place.
        Assert.Equal(GamePlayPickups.Coins - 1, GamePlayWorld.Object("Pick-ups").transform.childCount);
    }
}
