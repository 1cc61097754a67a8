/*
 * Checks the waves of an ESpawnerPoints over simulated time, both when it goes through its objects
 * and when it goes through its positions. Spawner configures the component on an inactive object,
 * activates it and ticks one frame so that its start-up finishes before a test looks at it. Tests
 * then advance the clock, raise GameManager.enemiesDied by hand to release the next wave, and
 * compare the enemies in the scene by roster name and x position.
 */
using System.Numerics;
using Strikepoint.Engine;

public class ESpawnerPointsTests : IDisposable
{
    readonly Runtime rt = new();
    const float Frame = 1 / 60f;

    public void Dispose() => rt.Dispose();

    static GameManager Gm => GameManager.Instance;

    /// <summary>
    /// Points lie at x = 10, 20, 30 and so on, so x alone tells which point was used and 0 stays
    /// free for an enemy without a point.
    /// </summary>
    static GameObject[] Points(int n) =>
        Enumerable.Range(0, n).Select(i => { var p = new GameObject($"Point {i}"); p.transform.position = new Vector3(10 * (i + 1), 0, 0); return p; }).ToArray();

    ESpawnerPoints Spawner(int objects, GameObject?[] points, int maxtoSpawn, bool positionBased = false, int? spawnInOneWave = null, bool pointsAsMax = false)
    {
        var go = GameObject.CreateInactive("Spawner");
        var s = go.AddComponent<ESpawnerPoints>();
        s.ObjectsToSpawn = Enumerable.Range(0, objects).Select(i => (Prefab?)SpawnFixture.Enemy($"E{i}")).ToArray();
        s.SpawnPoints = points;
        s.maxtoSpawn = maxtoSpawn;
        s.positionBasedInst = positionBased;
        s.useSpawnPointsAsMaxSpawn = pointsAsMax;
        // Without a value the component settles its own wave size, which comes to 3 for three
        // objects and three points.
        if (spawnInOneWave is { } n)
        {
            s.useSpawnInOneWave = true;
            s.spawnInOneWave = n;
        }
        go.SetActive(true);
        rt.Tick(Frame);
        return s;
    }

    /// <summary>
    /// Sorting by x and then by roster makes the comparisons independent of the order in which the
    /// enemies are found.
    /// </summary>
    static (string roster, float x)[] Spawned() =>
        SpawnFixture.Enemies().Select(e => (e.Roster, e.transform.position.X)).OrderBy(e => e.X).ThenBy(e => e.Roster).ToArray();

    [Fact]
    public void Object_based_with_three_objects_and_maxtoSpawn_3_creates_them_one_every_3_s_and_ends()
    {
        var s = Spawner(3, Points(3), 3);
        Assert.Equal(3, s.spawnInOneWave);
        var counts = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            rt.Advance(3f);
            counts.Add(SpawnFixture.Enemies().Length);
        }
        Assert.Equal([1, 2, 3, 3], counts);
        Assert.Equal([("E0", 10f), ("E1", 20f), ("E2", 30f)], Spawned());
        Assert.Equal(3, s.spawnedEnemies.Count);
        Assert.All(s.spawnedEnemies, e => Assert.Equal(Quaternion.Identity, e.transform.rotation));
        // the routine is over: no more lines per physics step
        int lines = rt.Logs!.Messages.Count();
        rt.Advance(1f);
        Assert.Equal(lines, rt.Logs.Messages.Count());
    }

    /// <summary>
    /// The first three enemies arrive by 9 s and the wave then waits on the death count. Two deaths
    /// release nothing in 10 s; the third does, and the usual 3 s delay still comes before enemy
    /// four.
    /// </summary>
    [Fact]
    public void With_maxtoSpawn_6_the_second_wave_waits_for_three_deaths()
    {
        var s = Spawner(3, Points(3), 6);
        rt.Advance(9.1f);
        Assert.Equal(3, SpawnFixture.Enemies().Length);
        Assert.False(s.spawnNextWave);
        Assert.Contains("ObjectBacedSpawnerFalse / 3", rt.Logs!.Messages);

        Gm.enemiesDied = 2;
        rt.Advance(10f);
        Assert.Equal(3, SpawnFixture.Enemies().Length);

        Gm.enemiesDied = 3;
        rt.Advance(3.05f);
        Assert.Equal(4, SpawnFixture.Enemies().Length);
        rt.Advance(6f);
        Assert.Equal(6, SpawnFixture.Enemies().Length);
        Assert.Equal(6, s.spawnCounter);
    }

    /// <summary>
    /// The missing point gives x = 0, so E1 sorts ahead of E0 at 10.
    /// </summary>
    [Fact]
    public void An_empty_point_entry_puts_its_object_at_the_world_origin()
    {
        var points = Points(2);
        Spawner(2, [points[0], null], 2);
        rt.Advance(6.1f);
        Assert.Equal([("E1", 0f), ("E0", 10f)], Spawned());
    }

    /// <summary>
    /// The object index wraps while the point index runs on: points 0, 1, 2 take objects 0, 1, 0.
    /// The next wave starts at point 0 again, hence two enemies at x = 10 after six spawns. This
    /// path leaves spawnedEnemies empty.
    /// </summary>
    [Fact]
    public void Position_based_with_two_objects_and_three_a_wave_uses_object_0_again_at_point_2()
    {
        var s = Spawner(2, Points(3), 6, positionBased: true, spawnInOneWave: 3);
        rt.Advance(9.1f);
        Assert.Equal([("E0", 10f), ("E1", 20f), ("E0", 30f)], Spawned());
        Assert.Empty(s.spawnedEnemies);
        Assert.Contains("spawnCounter3maxtoSpawn 6", rt.Logs!.Messages);

        // every wave uses the same first points
        Gm.enemiesDied = 3;
        rt.Advance(9.1f);
        Assert.Equal(6, SpawnFixture.Enemies().Length);
        Assert.Equal(2, SpawnFixture.Enemies().Count(e => e.transform.position.X == 10f));
        Assert.Contains("position based started again", rt.Logs.Messages);
    }

    /// <summary>
    /// With the time scale at 0 a scaled wait would never end, so two enemies after 6.1 s show that
    /// the 3 s waits ignore it.
    /// </summary>
    [Fact]
    public void Position_based_waits_run_in_real_time_through_a_pause()
    {
        Time.timeScale = 0f;
        Spawner(2, Points(2), 2, positionBased: true);
        rt.Advance(6.1f);
        Assert.Equal(2, SpawnFixture.Enemies().Length);
        Time.timeScale = 1f;
    }

    /// <summary>
    /// The comparison with a one-element list also demands that the error is logged just once.
    /// </summary>
    [Theory]
    [InlineData(0, 2, ESpawnerPoints.NoObjectsError)]
    [InlineData(2, 0, ESpawnerPoints.NoPointsError)]
    public void Empty_lists_log_their_error_and_never_start(int objects, int points, string error)
    {
        var s = Spawner(objects, Points(points), 3);
        rt.Advance(10f);
        Assert.Equal([error], rt.Logs!.Errors);
        Assert.Empty(SpawnFixture.Enemies());
        Assert.Equal(0, s.spawnCounter);
    }

    /// <summary>
    /// The configured total of 1 must be replaced by the number of points, 4, by the end of the
    /// first frame.
    /// </summary>
    [Fact]
    public void useSpawnPointsAsMaxSpawn_takes_the_total_from_the_points()
    {
        var s = Spawner(1, Points(4), 1, pointsAsMax: true);
        Assert.Equal(4, s.maxtoSpawn);
    }
}
