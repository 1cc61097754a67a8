/*
 * Checks GeneralModeSpawner: the timing of its waves, its rosters and spawn points, the choice of
 * scenery and the placing of the player. Make sets the mode and level in the shared singletons,
 * fills the spawner while its object is inactive and then activates it. For waves a test calls
 * GetTotallEnemiesToSpawn and InitializeSpawning, then advances the clock. Deaths are simulated by
 * raising GameManager.enemiesDied, the counter that the next wave waits for.
 */
using System.Numerics;
using Strikepoint.Engine;
using static SpawnFixture;


public class GeneralModeSpawnerTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// By default a level has five points and five enemies in waves of two. The setup callback runs
    /// after these defaults and before activation, so it can replace any of them in time for the
    /// spawner's start-up.
    /// </summary>
    static GeneralModeSpawner Make(ModeType mode, int level, Action<GeneralModeSpawner>? setup = null, int points = 5, int maxToSpawn = 5, int spawnInOneGo = 2)
    {
        EnumHolder.Instance.modeType = mode;
        GameManager.Instance.currentLevelNumber = level;
        var go = GameObject.CreateInactive("General spawner");
        var s = go.AddComponent<GeneralModeSpawner>();
        s.environment = Environments();
        s.modeWiseSpawner = LevelTable(points, maxToSpawn, spawnInOneGo);
        s.enemies = Roster("shotgun");
        s.enemiesZoombie = Roster("zombie");
        s.enemiesSniperMode = Roster("sniper");
        s.player = Player();
        setup?.Invoke(s);
        go.SetActive(true);
        return s;
    }

    static Vector3[] EnemyPositions() => Enemies().Select(e => e.transform.position).ToArray();

    /// <summary>
    /// Only the counter moves; the enemy objects stay in the scene. The length of Enemies() is
    /// therefore the number spawned so far, not the number alive.
    /// </summary>
    static void Kill(int count) => GameManager.Instance.enemiesDied += count;

    /// <summary>
    /// Five enemies in waves of two arrive as 2, 2 and 1. The first pair comes at 3 s and 6 s, and
    /// one death out of two releases nothing.
    /// </summary>
    [Fact]
    public void With_the_initial_values_enemies_come_3_s_apart_and_the_next_wave_only_after_all_died()
    {
        var s = Make(ModeType.Shotgun_Mayhem, 4);
        var lv = (int)ModeType.Shotgun_Mayhem;
        Assert.Equal(3f, s.spawndelay);
        s.GetTotallEnemiesToSpawn();
        Assert.Equal(5, GameManager.Instance.totalEnemies);

        s.InitializeSpawning();
        rt.Advance(2.95f);
        Assert.Empty(Enemies());
        rt.Advance(0.1f);
        Assert.Equal([SpawnPoint(lv, 4, 0)], EnemyPositions());
        rt.Advance(3f);
        Assert.Equal(2, Enemies().Length);

        rt.Advance(10f);
        Kill(1);
        rt.Advance(10f);
        Assert.Equal(2, Enemies().Length);

        Kill(1);
        // The 3 s delay starts anew once the second death is counted: nothing after 2.9 s, then
        // both enemies of the wave by 6.1 s.
        rt.Advance(2.9f);
        Assert.Equal(2, Enemies().Length);
        rt.Advance(3.2f);
        Assert.Equal(4, Enemies().Length);
        Assert.Contains(SpawnPoint(lv, 4, 3), EnemyPositions());

        Kill(2);
        rt.Advance(3.1f);
        Assert.Equal(5, s.spawnCounter);
        Kill(1);
        rt.Advance(20f);
        Assert.Equal(5, Enemies().Length);
        // The z of a spawn point is its index, so sorting by z lines the enemies up with points 0
        // to 4, each used once.
        Assert.Equal(Enumerable.Range(0, 5).Select(k => SpawnPoint(lv, 4, k)), EnemyPositions().OrderBy(p => p.Z));
    }

    [Fact]
    public void Spawned_enemies_take_the_rotation_of_their_point()
    {
        var s = Make(ModeType.Zombie, 6);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        rt.Advance(3.1f);
        var point = s.modeWiseSpawner[(int)ModeType.Zombie].enemySpawnLevelWise[6].enemyPosLevelWise[0];
        Assert.Same(point, s.spawnAtRotation);
        // For equal unit rotations the dot product is 1; the margin absorbs float rounding.
        Assert.True(Quaternion.Dot(point.rotation, Enemies()[0].transform.rotation) > 0.9999f);
    }

    /// <summary>
    /// The last wave is cut to what is left of the total, 5 - 3 = 2, and nothing follows it.
    /// </summary>
    [Fact]
    public void Five_enemies_in_waves_of_three_come_as_three_then_two()
    {
        var s = Make(ModeType.Zombie, 2, spawnInOneGo: 3);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        rt.Advance(9.1f);
        Assert.Equal(3, Enemies().Length);
        rt.Advance(10f);
        Assert.Equal(3, Enemies().Length);

        Kill(3);
        rt.Advance(6.2f);
        Assert.Equal(5, Enemies().Length);
        rt.Advance(10f);
        Assert.Equal(5, Enemies().Length);
    }

    /// <summary>
    /// The request at 1 s falls into the running wave, and spawnNextWave is false again once that
    /// wave is over. The later request starts a wave although no enemy has died, so it stands in
    /// for the deaths.
    /// </summary>
    [Fact]
    public void A_request_during_a_wave_is_dropped_when_the_wave_ends_but_between_waves_it_starts_one()
    {
        var s = Make(ModeType.Zombie, 3);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        rt.Advance(1f);
        s.AskForSpawn();
        rt.Advance(5.2f);
        Assert.Equal(2, Enemies().Length);
        Assert.False(s.spawnNextWave);
        rt.Advance(10f);
        Assert.Equal(2, Enemies().Length);

        s.AskForSpawn();
        rt.Advance(3.1f);
        Assert.Equal(3, Enemies().Length);
        Assert.Equal(0, GameManager.Instance.enemiesDied);
    }

    /// <summary>
    /// Starting with no total leaves the routine waiting. After the second start exactly one enemy
    /// may exist at the first check; two routines side by side would already have produced two.
    /// </summary>
    [Fact]
    public void Nothing_spawns_before_the_total_is_set_and_a_second_start_keeps_one_routine()
    {
        var s = Make(ModeType.Zombie, 1);
        s.InitializeSpawning();
        rt.Advance(10f);
        Assert.Empty(Enemies());

        s.GetTotallEnemiesToSpawn();
        rt.Advance(1f);
        s.InitializeSpawning();
        rt.Advance(3.1f);
        Assert.Single(Enemies());
        rt.Advance(3f);
        Assert.Equal(2, Enemies().Length);
    }

    /// <summary>
    /// The first enemy stays in the scene through the reset, so the count ends at 1 + 2 = 3
    /// although spawnCounter went back to 0.
    /// </summary>
    [Fact]
    public void Reset_to_disable_stops_the_waves_and_reset_rewinds_the_count()
    {
        var s = Make(ModeType.Zombie, 1);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        rt.Advance(3.1f);
        s.ResetToDisable();
        rt.Advance(10f);
        Assert.Single(Enemies());
        Assert.False(s.enabled);

        s.enabled = true;
        s.ResetAiSpawner();
        Assert.Equal(0, s.spawnCounter);
        s.InitializeSpawning();
        rt.Advance(6.1f);
        Assert.Equal(3, Enemies().Length);
    }

    [Theory]
    [InlineData(ModeType.Zombie, "zombie")]
    [InlineData(ModeType.Sniper_Mode, "sniper")]
    [InlineData(ModeType.Shotgun_Mayhem, "shotgun")]
    public void Each_mode_draws_only_from_its_own_roster(ModeType mode, string roster)
    {
        var s = Make(mode, 5);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        rt.Advance(6.1f);
        Assert.All(Enemies(), e => Assert.Equal(roster, e.Roster));
        // Assert.All also passes on an empty list, so this count proves that enemies came at all.
        Assert.Equal(2, Enemies().Length);
    }

    /// <summary>
    /// Attempts come at 3, 6 and 9 s. The third shows that a failed attempt does not count towards
    /// the wave of two, which would otherwise have ended.
    /// </summary>
    [Fact]
    public void An_empty_roster_logs_each_attempt_and_spawns_nothing()
    {
        var s = Make(ModeType.Zombie, 5, x => x.enemiesZoombie = []);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        rt.Advance(9.1f);
        Assert.Empty(Enemies());
        Assert.Equal(3, rt.Logs!.Messages.Count(m => m == "Enemy not found to init"));
    }

    /// <summary>
    /// The point index wraps: enemies 0 to 4 take points 0, 1, 0, 1, 0, which makes three at z = 0
    /// and two at z = 1.
    /// </summary>
    [Fact]
    public void With_fewer_points_than_enemies_the_points_are_used_again_in_order_after_one_warning()
    {
        var s = Make(ModeType.Zombie, 2, points: 2, spawnInOneGo: 5);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        rt.Advance(15.1f);
        var lv = (int)ModeType.Zombie;
        Assert.Equal([0f, 0f, 0f, 1f, 1f], EnemyPositions().Select(p => p.Z).Order());
        Assert.All(EnemyPositions(), p => Assert.Equal(SpawnPoint(lv, 2, 0).X, p.X));
        Assert.Single(rt.Logs!.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("2 spawn points for 5 enemies"));
        Assert.Empty(rt.Logs.Errors);
    }

    /// <summary>
    /// In the first four rows the selected environment differs from the expected one, so they pass
    /// only if the spawner overwrites the selection. Level 11 ends on the Moscow that was selected.
    /// </summary>
    [Theory]
    [InlineData(7, EnvironmentType.City, EnvironmentType.Desert)]
    [InlineData(9, EnvironmentType.City, EnvironmentType.Jungle)]
    [InlineData(1, EnvironmentType.Moscow, EnvironmentType.Jungle)]
    [InlineData(10, EnvironmentType.City, EnvironmentType.Desert)]
    [InlineData(11, EnvironmentType.Moscow, EnvironmentType.Moscow)]
    public void In_sniper_missions_the_level_decides_the_environment(int level, EnvironmentType selected, EnvironmentType expected)
    {
        // Make does not touch the environment, so it has to be chosen before the spawner wakes
        // inside Make.
        EnumHolder.Instance.environmentType = selected;
        Make(ModeType.Sniper_Mode, level);
        Assert.Equal(expected, EnumHolder.Instance.environmentType);
        Assert.Equal([SceneryName((int)expected)], SceneryCopies());
        var copy = EngineObject.FindObjectsOfType<SceneryMarker>()[0].transform;
        Assert.Equal(new Vector3((int)expected, 50, 0), copy.position);
    }

    /// <summary>
    /// Level 7 would turn City into Desert in a sniper mission, so it shows that the override
    /// depends on the mode.
    /// </summary>
    [Fact]
    public void Other_modes_keep_the_selected_environment()
    {
        EnumHolder.Instance.environmentType = EnvironmentType.City;
        Make(ModeType.Zombie, 7);
        Assert.Equal(EnvironmentType.City, EnumHolder.Instance.environmentType);
        Assert.Equal([SceneryName(0)], SceneryCopies());
    }

    /// <summary>
    /// Awake and OnEnable both run while Make activates the object, so the player is already placed
    /// when Make returns. Start waits for the first frame, and None never places the player. The
    /// parent is hidden in the setup, so its active flag shows whether placement switched it on.
    /// </summary>
    [Theory]
    [InlineData(CallMethodType.Awake, true, true)]
    [InlineData(CallMethodType.OnEnable, true, true)]
    [InlineData(CallMethodType.Start, false, true)]
    [InlineData(CallMethodType.None, false, false)]
    public void The_player_is_placed_at_the_chosen_lifecycle_point(CallMethodType on, bool atActivation, bool afterFirstFrame)
    {
        var s = Make(ModeType.Zombie, 3, x => { x.assignPositionOn = on; x.EnablePlayer = true; x.player!.parent!.gameObject.SetActive(false); });
        var stand = StandPoint((int)ModeType.Zombie, 3);
        // The parent is what gets moved; the player matches the stand point too because it sits at
        // its parent's origin.
        var root = s.player!.parent!;
        Assert.Equal(atActivation, root.position == stand);
        rt.Tick(1 / 60f);
        Assert.Equal(afterFirstFrame, root.position == stand);
        Assert.Equal(afterFirstFrame, s.player.position == stand);
        Assert.Equal(afterFirstFrame, root.gameObject.activeSelf);
        var levelGroup = ModeGroups[(int)ModeType.Zombie].transform.GetChild(3).gameObject;
        Assert.Equal(afterFirstFrame, levelGroup.activeInHierarchy);
    }

    [Fact]
    public void On_enable_placement_runs_again_on_every_re_enable()
    {
        var s = Make(ModeType.Zombie, 3, x => x.assignPositionOn = CallMethodType.OnEnable);
        var root = s.player!.parent!;
        // Moving the root away makes a second placement visible. Disabling must leave it there,
        // and only enabling again brings it back.
        root.position = new Vector3(9, 9, 9);
        s.enabled = false;
        Assert.Equal(new Vector3(9, 9, 9), root.position);
        s.enabled = true;
        Assert.Equal(StandPoint((int)ModeType.Zombie, 3), root.position);
    }

    /// <summary>
    /// With no parent to move, the player's own transform and active flag are used. No frame runs
    /// before the check, so the default placement falls within activation.
    /// </summary>
    [Fact]
    public void A_player_without_a_parent_is_placed_and_activated_itself()
    {
        var s = Make(ModeType.Zombie, 3, x =>
        {
            x.player = new GameObject("Lone player").transform;
            x.player.gameObject.SetActive(false);
            x.EnablePlayer = true;
        });
        Assert.Equal(StandPoint((int)ModeType.Zombie, 3), s.player!.position);
        Assert.True(s.player.gameObject.activeSelf);
    }

    /// <summary>
    /// Mode 3 and level 4 leave 4 modes and 5 levels. Looking up the stand point and spawning
    /// afterwards prove that the current entries kept their indexes.
    /// </summary>
    [Fact]
    public void Shrinking_the_tables_keeps_the_current_entries()
    {
        var s = Make(ModeType.Shotgun_Mayhem, 4);
        s.OptimizeMemory();
        Assert.Equal(4, s.modeWiseSpawner.Length);
        Assert.Equal(5, s.modeWiseSpawner[3].enemySpawnLevelWise.Length);
        Assert.Equal(StandPoint(3, 4), s.GetPlayerStandPos()!.position);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        rt.Advance(3.1f);
        Assert.Single(Enemies());
    }

    /// <summary>
    /// Level 40 lies beyond the table, so the total stays 0 and no wave starts. Several calls need
    /// the missing entry, yet the error may appear only once.
    /// </summary>
    [Fact]
    public void A_missing_level_entry_is_logged_once_and_nothing_breaks()
    {
        var s = Make(ModeType.Zombie, 40);
        s.GetTotallEnemiesToSpawn();
        s.InitializeSpawning();
        rt.Advance(10f);
        Assert.Empty(Enemies());
        Assert.Equal(0, GameManager.Instance.totalEnemies);
        Assert.Single(rt.Logs!.Errors, e => e.Contains("enemySpawnLevelWise has no entry 40"));
    }

    [Fact]
    public void The_distance_helper_is_the_straight_line_distance()
    {
        var s = Make(ModeType.Zombie, 1);
        // The differences are 3, 4 and 0, which gives a distance of 5.
        Assert.Equal(5f, s.GetDistanceFromTwoPoints(new Vector3(1, 2, 3), new Vector3(4, 6, 3)), 4);
    }
}
