/*
 * Checks a spawner that keeps two enemies alive, replaces the dead, and stops once
 * MaxenemiesToSpawn have been made. Spawner activates it at (20, 0, 30) and runs one frame, while
 * Ground adds the floor and terrain that some tests need. The tests then advance the clock,
 * destroy enemies to make room, and read the counter and the log.
 */
using System.Numerics;
using Strikepoint.Engine;

public class SmartEnemySpawnerTests : IDisposable
{
    readonly Runtime rt = new();
    const float Frame = 1 / 60f;

    public void Dispose() => rt.Dispose();

    static Prefab Tagged() => new("Zombie", root =>
    {
        // The tag is the one that appears in the spawner's "gos" log lines; the marker is what
        // SpawnFixture.Enemies() searches for.
        root.tag = "Enemy";
        root.AddComponent<EnemyMarker>();
    });

    SmartEnemySpawner Spawner(int radius = 0, int max = 5)
    {
        var go = GameObject.CreateInactive("Smart Spawner");
        go.transform.position = new Vector3(20, 0, 30);
        var s = go.AddComponent<SmartEnemySpawner>();
        s.ObjectToSpawn = Tagged();
        s.radiun = radius;
        s.MaxenemiesToSpawn = max;
        go.SetActive(true);
        // One frame lets the spawner start, so the times in the tests count from a running
        // spawner.
        rt.Tick(Frame);
        return s;
    }

    static void Ground()
    {
        var ground = new GameObject("Ground");
        var box = ground.AddComponent<BoxCollider>();
        // The box is 1 high and its centre lies at y = -0.5, so its top is at y = 0. It reaches
        // well past the spawner, unlike the 10 by 10 terrain.
        box.size = new Vector3(400, 1, 400);
        ground.transform.position = new Vector3(0, -0.5f, 0);
        var data = new TerrainData(2, 2, new Vector3(10, 1, 10));
        ground.AddComponent<Terrain>().terrainData = data;
    }

    [Fact]
    public void With_two_alive_it_only_watches_and_a_death_brings_one_within_KeepEyeTime_plus_timeSpawn()
    {
        Ground();
        var s = Spawner(radius: 4);
        rt.Advance(8.1f); // one after 3 s, a second 2 s + 3 s later
        Assert.Equal(2, SpawnFixture.Enemies().Length);
        rt.Advance(10f);
        Assert.Equal(2, SpawnFixture.Enemies().Length);
        Assert.Contains("gos2Enemy", rt.Logs!.Messages);

        EngineObject.DestroyImmediate(SpawnFixture.Enemies()[0].gameObject);
        // The worst case is 2 s until the gap is noticed plus 3 s until the spawn, with 0.1 s to
        // spare.
        rt.Advance(2f + 3f + 0.1f);
        var enemies = SpawnFixture.Enemies();
        Assert.Equal(2, enemies.Length);
        // The counter holds enemies made, not enemies alive: two at first and one replacement.
        Assert.Equal(3, s.enemiesCounter);
        Assert.All(enemies, e =>
        {
            // With radius 4 the bounds are 20 - 4 = 16 and 20 + 3 = 23, so the upper edge is one
            // short of the radius. Z follows the same pattern around 30.
            Assert.InRange(e.transform.position.X, 16f, 23f);
            Assert.InRange(e.transform.position.Z, 26f, 33f);
            Assert.Equal(1f, e.transform.position.Y, 2);
        });
    }

    [Fact]
    public void It_stops_for_good_after_MaxenemiesToSpawn()
    {
        Ground();
        var s = Spawner(max: 2);
        rt.Advance(12f);
        foreach (var e in SpawnFixture.Enemies()) EngineObject.DestroyImmediate(e.gameObject);
        // Both enemies are gone and there is ample time for replacements, so only the used-up
        // limit can keep the scene empty.
        rt.Advance(20f);
        Assert.Empty(SpawnFixture.Enemies());
        Assert.Equal(2, s.enemiesCounter);
        Assert.Equal("Coroutine start", rt.Logs!.Messages.Last());
    }

    [Fact]
    public void Without_terrain_it_says_so_and_the_enemy_stands_101_above_the_candidate_with_radius_0_on_its_own_spot()
    {
        Spawner();
        rt.Advance(3.1f);
        var e = Assert.Single(SpawnFixture.Enemies());
        // Radius 0 leaves X and Z unchanged, and the height is the spawner's 0 plus 101.
        Assert.Equal(new Vector3(20, 101, 30), e.transform.position);
        Assert.Contains("No Terrain", rt.Logs!.Messages);
        Assert.Equal(["Coroutine Called", "gos0Enemy", "No Terrain", "enemiesCounter1", "Coroutine Stoped"], rt.Logs.Messages.Take(5));
    }
}
