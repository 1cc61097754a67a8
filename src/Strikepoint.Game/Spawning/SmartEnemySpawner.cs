/// <summary>
/// Keeps a few enemies of one kind alive around itself: every cycle it counts the scene's
/// objects with the template's tag and, while there are fewer than <see cref="enemyInWave"/>,
/// drops one more onto the ground within <see cref="radiun"/>, until it has made
/// <see cref="MaxenemiesToSpawn"/>.
/// </summary>
public class SmartEnemySpawner : Behaviour
{
    public bool UsingOwnPositions;
    public GameObject?[] SpawnPoints = [];
    public Prefab? ObjectToSpawn;
    public float timeSpawn = 3f;
    public int enemyInWave = 2;
    public int MaxenemiesToSpawn = 5;
    public int enemiesCounter;
    public float KeepEyeTime = 2f;
    public int radiun;

    /// <summary>The tag the template's copies carry; read from a copy when the template is a build function.</summary>
    public string spawnTag = "Enemy";

    protected override void Start()
    {
        // the counter's lines are known from the start: writing them later costs nothing
        for (int n = 1; n <= Math.Min(MaxenemiesToSpawn, 256); n++) counterLine.For(n);
        var r = GetComponent<Renderer>();
        if (r is not null) r.enabled = false;
        StartCoroutine(CheckingLimit());
    }

    WaitForSeconds? spawnWait, eyeWait;
    CountedLine? countLine;
    string countTag = "";
    readonly CountedLine counterLine = new("enemiesCounter");

    /// <summary>
    /// The spawning cycle. Each cycle follows the last in the same routine (a fresh routine per
    /// cycle would be garbage every few seconds); the "Coroutine start" line of the cycle before
    /// is written where that fresh routine would have handed back, at this cycle's first wait.
    /// </summary>
    public IEnumerator CheckingLimit()
    {
        bool restarted = false;
        while (true)
        {
            Log.Info("Coroutine Called");
            int count = CountTagged();
            Log.Info(CountLine(count));
            if (count < enemyInWave)
            {
                if (restarted) { restarted = false; Log.Info("Coroutine start"); }
                yield return Wait(ref spawnWait, timeSpawn);
                int rx = Random.Range(-radiun, radiun);
                int rz = Random.Range(-radiun, radiun);
                var candidate = transform.position + new Vector3(rx, 0, rz);
                if (ObjectToSpawn is not null) EnemyPool.Spawn(ObjectToSpawn, TerrainFloor(candidate), Quaternion.Identity);
                else Log.Warning($"{name}: no enemy to spawn");
                enemiesCounter++;
                Log.Info(counterLine.For(enemiesCounter));
            }
            Log.Info("Coroutine Stoped");
            if (restarted) { restarted = false; Log.Info("Coroutine start"); }
            yield return Wait(ref eyeWait, KeepEyeTime);
            if (enemiesCounter >= MaxenemiesToSpawn)
            {
                Log.Info("Coroutine start");
                yield break;
            }
            restarted = true;
        }
    }

    /// <summary>The active objects carrying the tag, counted without building the list a tag search returns.</summary>
    int CountTagged()
    {
        var all = Runtime.Current.AllObjects;
        int count = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var go = all[i];
            if (go.activeInHierarchy && go.tag == spawnTag) count++;
        }
        return count;
    }

    string CountLine(int count)
    {
        if (countLine is null || !string.Equals(countTag, spawnTag, StringComparison.Ordinal))
        {
            countTag = spawnTag;
            countLine = new CountedLine("gos", spawnTag);
        }
        return countLine.For(count);
    }

    static WaitForSeconds Wait(ref WaitForSeconds? kept, float seconds)
    {
        if (kept is null || kept.seconds != seconds) kept = new WaitForSeconds(seconds);
        return kept;
    }

    /// <summary>The ground under <paramref name="p"/>, one unit up.</summary>
    public Vector3 TerrainFloor(Vector3 p)
    {
        var q = p + 100f * Vector3.UnitY;
        var h = PositionOnTerrain(q);
        return new Vector3(p.X, h.point.Y + 1f, p.Z);
    }

    /// <summary>The ray hit straight down from <paramref name="q"/>, or <paramref name="q"/> itself with no terrain or no ground.</summary>
    public RaycastHit PositionOnTerrain(Vector3 q)
    {
        var hit = new RaycastHit { point = q };
        if (Terrain.activeTerrain is null)
        {
            Log.Info("No Terrain");
            return hit;
        }
        return Physics.Raycast(q, -Vector3.UnitY, out var down) ? down : hit;
    }
}
