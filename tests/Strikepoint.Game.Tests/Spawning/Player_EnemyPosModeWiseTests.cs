/*
 * Checks the spawner that places enemies on a pool of points per mode and holds each wave back
 * until the earlier ones have died. Make fills a spawner on an inactive object and then activates
 * it; a test sets Gm.totalEnemies, calls Init and advances the simulated clock. Deaths are
 * simulated by writing the kill count into the shared GameManager, so the enemies themselves stay
 * in the scene.
 */
using System.Numerics;
using Strikepoint.Engine;
using static SpawnFixture;

public class Player_EnemyPosModeWiseTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static GameManager Gm => GameManager.Instance;

    static Player_EnemyPosModeWise Make(ModeType mode, int level, int templates = 3)
    {
        // Mode and level must be set before the object is activated, because the player is placed
        // during activation.
        EnumHolder.Instance.modeType = mode;
        GameManager.Instance.currentLevelNumber = level;
        var go = GameObject.CreateInactive("Pool spawner");
        var s = go.AddComponent<Player_EnemyPosModeWise>();
        // Tables are indexed by the mode's number, so they need one slot more than the number of
        // Zombie, the highest mode used here.
        int modes = (int)ModeType.Zombie + 1;
        s.modeWiseEnv = Enumerable.Range(0, modes).Select(m => (Prefab?)new Prefab($"Env {m}", r => r.AddComponent<SceneryMarker>())).ToArray();
        s.modeWiseEnvPos = Enumerable.Range(0, modes).Select(m => { var p = new GameObject($"EnvPos {m}"); p.transform.position = new Vector3(m, 50, 0); return (GameObject?)p; }).ToArray();
        s.modeWiseSpawner = Enumerable.Range(0, modes).Select(m => (ModeWiseInstentiator?)new ModeWiseInstentiator
        {
            // There are six stand points, so only levels 0 to 5 have one. The enemy pool belongs
            // to the mode and not to a level, so its points all use level 0.
            playerPosition = Enumerable.Range(0, 6).Select(l => { var t = new GameObject($"Stand {m}/{l}").transform; t.position = StandPoint(m, l); return t; }).ToArray(),
            enemyPosition = Enumerable.Range(0, 4).Select(k => { var t = new GameObject($"Pool {m}/{k}").transform; t.position = SpawnPoint(m, 0, k); return t; }).ToArray(),
        }).ToArray();
        s.enemies = Enumerable.Range(0, templates).Select(i => (Prefab?)Enemy($"E{i}")).ToArray();
        s.player = Player();
        go.SetActive(true);
        return s;
    }

    [Fact]
    public void Seven_to_spawn_with_three_templates_come_in_waves_of_3_3_1_each_after_all_before_died()
    {
        var s = Make(ModeType.Zombie, 2);
        Gm.totalEnemies = 7;
        s.Init();
        Assert.Contains("totaltoSspawn :7", rt.Logs!.Messages);
        var counts = new List<int>();
        for (int wave = 0; wave < 3; wave++)
        {
            rt.Advance(12f);
            counts.Add(Enemies().Length);
            // The kill count is still the old one here, so these 5 s show that time alone releases
            // no further wave.
            rt.Advance(5f);
            Assert.Equal(counts[^1], Enemies().Length);
            // Enemies() still finds the earlier waves, so this total is cumulative: 3 after the
            // first wave, 6 after the second.
            Gm.enemiesDied = Enemies().Length;
        }
        Assert.Equal([3, 6, 7], counts);
        Assert.Equal(["spawnCounter :0Died enemies :0", "spawnCounter :3Died enemies :3", "spawnCounter :6Died enemies :6"],
            rt.Logs.Messages.Where(m => m.StartsWith("spawnCounter :")));
        // every enemy stands on a point of the mode's pool
        var pool = s.modeWiseSpawner[(int)ModeType.Zombie]!.enemyPosition.Select(t => t.position).ToHashSet();
        Assert.All(Enemies(), e => Assert.Contains(e.transform.position, pool));
    }

    [Fact]
    public void At_level_4_of_zombie_mode_the_player_stands_on_that_levels_point_and_the_modes_environment_is_made()
    {
        // Init is not called: activation alone places the player and makes the environment.
        var s = Make(ModeType.Zombie, 4);
        Assert.Equal(StandPoint((int)ModeType.Zombie, 4), s.player!.position);
        Assert.Single(SceneryCopies(), n => n == $"Env {(int)ModeType.Zombie}");
    }

    [Fact]
    public void A_kill_target_of_0_never_starts_a_wave()
    {
        var s = Make(ModeType.Zombie, 1);
        Gm.totalEnemies = 0;
        s.Init();
        rt.Advance(10f);
        Assert.Empty(Enemies());
        Assert.DoesNotContain(rt.Logs!.Messages, m => m.StartsWith("spawnCounter :"));
    }

    [Fact]
    public void An_empty_roster_logs_the_wave_line_every_physics_step_and_makes_nothing()
    {
        var s = Make(ModeType.Zombie, 1, templates: 0);
        Gm.totalEnemies = 3;
        s.Init();
        rt.Advance(1f);
        Assert.Empty(Enemies());
        // The wave is tried again on each physics step because nothing was made and the counter
        // stays at 0. About 50 lines in 1 s fit a step of 0.02 s, with some room either side.
        Assert.InRange(rt.Logs!.Messages.Count(m => m == "spawnCounter :0Died enemies :0"), 45, 55);
    }
}
