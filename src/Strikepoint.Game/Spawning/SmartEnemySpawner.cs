using System.Collections;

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
        var r = GetComponent<Renderer>();
        if (r is not null) r.enabled = false;
        StartCoroutine(CheckingLimit());
    }

    public IEnumerator CheckingLimit()
    {
        Log.Info("Coroutine Called");
        int count = GameObject.FindGameObjectsWithTag(spawnTag).Length;
        Log.Info("gos" + Decimal(count) + spawnTag);
        if (count < enemyInWave)
        {
            yield return new WaitForSeconds(timeSpawn);
            int rx = Random.Range(-radiun, radiun);
            int rz = Random.Range(-radiun, radiun);
            var candidate = transform.position + new Vector3(rx, 0, rz);
            if (ObjectToSpawn is not null) Instantiate(ObjectToSpawn, TerrainFloor(candidate), Quaternion.Identity);
            else Log.Warning($"{name}: no enemy to spawn");
            enemiesCounter++;
            Log.Info("enemiesCounter" + Decimal(enemiesCounter));
        }
        Log.Info("Coroutine Stoped");
        yield return new WaitForSeconds(KeepEyeTime);
        // Each cycle starts the next as a fresh routine, which runs to its first wait before this one logs.
        if (enemiesCounter < MaxenemiesToSpawn) StartCoroutine(CheckingLimit());
        Log.Info("Coroutine start");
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

    static string Decimal(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
