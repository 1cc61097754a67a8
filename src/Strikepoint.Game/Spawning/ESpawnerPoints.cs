using System.Collections;

/// <summary>
/// Releases a list of objects at a list of hand-placed points in waves, from its first frame on.
/// Object-based: object i at point i. Position-based: one object per point, cycling through the
/// objects. Later waves wait until every enemy created so far has died.
/// </summary>
public class ESpawnerPoints : Behaviour
{
    public const string NoObjectsError = "There No object to Object/Enemy. Please Assign Object/Enemy";
    public const string NoPointsError = "There No object of posintion where OBject/Enemy will spawn. Please Assign position points";

    public Prefab?[] ObjectsToSpawn = [];
    public GameObject?[] SpawnPoints = [];
    public bool useSpawnPointsAsMaxSpawn;
    public int maxtoSpawn = 1;
    public bool useSpawnInOneWave;
    public int spawnInOneWave = 1;
    public float spawndelay = 3f;
    public bool positionBasedInst;
    public List<GameObject> spawnedEnemies = new();
    public EnemyValues[] enemyInitValues = [];
    public bool spawnNextWave = true;
    public int spawnCounter;

    protected override void Start()
    {
        if (!useSpawnInOneWave) spawnInOneWave = ObjectsToSpawn.Length;
        if (useSpawnPointsAsMaxSpawn) maxtoSpawn = SpawnPoints.Length;
        if (ObjectsToSpawn.Length == 0)
        {
            Log.Error(NoObjectsError);
            return;
        }
        if (SpawnPoints.Length == 0)
        {
            Log.Error(NoPointsError);
            return;
        }
        StartCoroutine(positionBasedInst ? PositionBacedSpawner() : ObjectBacedSpawner());
    }

    bool WaveCondition()
    {
        if (spawnNextWave) return spawnCounter <= maxtoSpawn;
        int died = GameManager.Instance.enemiesDied;
        return died == spawnCounter && died <= maxtoSpawn;
    }

    // the state line is written every physics step: built once per flag and count
    readonly CountedLine objectTrue = new("ObjectBacedSpawnerTrue / "), objectFalse = new("ObjectBacedSpawnerFalse / ");
    readonly CountedLine positionTrue = new("PositionBacedSpawnerTrue / "), positionFalse = new("PositionBacedSpawnerFalse / ");

    public IEnumerator ObjectBacedSpawner()
    {
        while (true)
        {
            Log.Info((spawnNextWave ? objectTrue : objectFalse).For(spawnInOneWave));
            if (WaveCondition())
            {
                for (int i = 0; i < ObjectsToSpawn.Length; i++)
                {
                    spawnCounter++;
                    yield return new WaitForSeconds(spawndelay);
                    var point = i < SpawnPoints.Length ? SpawnPoints[i] : null;
                    var copy = Create(ObjectsToSpawn[i], point.IsAlive() ? point.transform.position : Vector3.Zero);
                    if (copy is not null) spawnedEnemies.Add(copy);
                    if (spawnCounter >= maxtoSpawn) yield break;
                }
                spawnNextWave = false;
            }
            yield return WaitForFixedUpdate.Instance;
        }
    }

    public IEnumerator PositionBacedSpawner()
    {
        int n = ObjectsToSpawn.Length;
        while (true)
        {
            Log.Info((spawnNextWave ? positionTrue : positionFalse).For(spawnInOneWave));
            if (WaveCondition())
            {
                for (int i = 0; i < spawnInOneWave; i++)
                {
                    spawnCounter++;
                    Log.Info("spawnCounter" + Decimal(spawnCounter) + "maxtoSpawn " + Decimal(maxtoSpawn));
                    yield return new WaitForSecondsRealtime(spawndelay);
                    // Up to twice as many spawns per wave as objects: the second round starts again at object 0.
                    int k = i < n ? i : (i - n) % n;
                    var point = SpawnPoints[i % SpawnPoints.Length];
                    if (i >= SpawnPoints.Length) Log.Warning($"{name}: only {SpawnPoints.Length} points for {spawnInOneWave} spawns a wave; point {i % SpawnPoints.Length} is used again");
                    Create(ObjectsToSpawn[k], point.IsAlive() ? point.transform.position : Vector3.Zero);
                    if (spawnCounter >= maxtoSpawn) yield break;
                }
                spawnNextWave = false;
            }
            yield return WaitForFixedUpdate.Instance;
            Log.Info("position based started again");
        }
    }

    GameObject? Create(Prefab? template, Vector3 at)
    {
        if (template is null)
        {
            Log.Warning($"{name}: an empty entry in the objects to spawn");
            return null;
        }
        // the fallen of earlier waves come back from the pool instead of being built again
        return EnemyPool.Spawn(template, at, Quaternion.Identity);
    }

    static string Decimal(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
