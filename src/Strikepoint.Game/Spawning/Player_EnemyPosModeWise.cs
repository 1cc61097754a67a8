using System.Collections;
using System.Globalization;

/// <summary>
/// A simple table spawner for scenes that carry it: one stand point per level, one pool of
/// spawn points per mode drawn at random, one roster whose size is also the wave size. Its
/// total is the mission's kill target, and it logs its progress.
/// </summary>
public class Player_EnemyPosModeWise : Behaviour
{
    public CallMethodType assignPositionOn = CallMethodType.Awake;
    public Prefab?[] modeWiseEnv = [];
    public GameObject?[] modeWiseEnvPos = [];
    public ModeWiseInstentiator?[] modeWiseSpawner = [];
    public Transform? player;
    public Prefab?[] enemies = [];
    public bool EnablePlayer;
    public bool spawnNextWave = true;
    public float spawndelay = 3f;
    public bool IsGamPLay;
    public int levelNumber = 1;
    public int modeNumber = 1;
    public int spawnCounter;
    public int totaltoSspawn;
    public int currentMode;
    public int currentLevel;
    public Transform? spawnAtRotation;

    Coroutine? waves;
    WaitForSeconds? spawnWait;
    readonly Dictionary<(int, int), string> waveLines = new();

    protected override void Awake()
    {
        if (IsGamPLay)
        {
            GameManager.Instance.currentLevelNumber = levelNumber;
            EnumHolder.Instance.modeType = (ModeType)modeNumber;
        }
        currentLevel = GameManager.Instance.currentLevelNumber;
        currentMode = (int)EnumHolder.Instance.modeType;
        if (Entry(modeWiseEnv, currentMode) is { } env)
        {
            var at = Entry(modeWiseEnvPos, currentMode);
            Instantiate(env, at.IsAlive() ? at.transform.position : Vector3.Zero, Quaternion.Identity);
        }
        else Log.Warning($"{name}: no environment for mode {currentMode}");
        if (assignPositionOn == CallMethodType.Awake) PlacePlayerToPose();
    }

    protected override void OnEnable()
    {
        if (assignPositionOn == CallMethodType.OnEnable) PlacePlayerToPose();
    }

    protected override void Start()
    {
        if (assignPositionOn == CallMethodType.Start) PlacePlayerToPose();
    }

    /// <summary>Scene event: takes the kill target as the total and (re)starts the waves.</summary>
    public void Init()
    {
        totaltoSspawn = GameManager.Instance.totalEnemies;
        Log.Info("totaltoSspawn :" + Decimal(totaltoSspawn));
        GameManager.Instance.totalEnemies = totaltoSspawn;
        spawnNextWave = false;
        // a wave waits for every enemy before it to die: its line is known from the start
        for (int k = 0; k <= Math.Min(totaltoSspawn, 256); k++) WaveLine(k, k);
        StopCoroutine(waves);
        waves = StartCoroutine(AiSpawner());
    }

    public void AskForSpawn() => spawnNextWave = true;

    public void ResetToDisable()
    {
        StopAllCoroutines();
        waves = null;
        enabled = false;
    }

    public void ResetAiSpawner()
    {
        spawnNextWave = false;
        spawnCounter = 0;
    }

    public void PlacePlayerToPose()
    {
        var stand = GetPlayerStandPos();
        if (!stand.IsAlive() || !player.IsAlive())
        {
            Log.Warning($"{name}: no stand point or player for mode {currentMode} level {currentLevel}");
            return;
        }
        player.rotation = stand.rotation;
        player.position = stand.position;
        if (EnablePlayer) player.gameObject.SetActive(true);
    }

    public Transform? GetPlayerStandPos() => Entry(Entry(modeWiseSpawner, currentMode)?.playerPosition, currentLevel);

    /// <summary>A point drawn from the mode's pool; remembered in <see cref="spawnAtRotation"/>.</summary>
    public Transform? GetRandomEnemySpawnPos()
    {
        var pool = Entry(modeWiseSpawner, currentMode)?.enemyPosition ?? [];
        spawnAtRotation = pool.Length == 0 ? null : pool[Random.Range(0, pool.Length)];
        return spawnAtRotation;
    }

    public float GetDistanceFromTwoPoints(Vector3 PosA, Vector3 PosB) => Vector3.Distance(PosA, PosB);

    public IEnumerator AiSpawner()
    {
        var gm = GameManager.Instance;
        while (true)
        {
            bool due = spawnNextWave
                ? spawnCounter < totaltoSspawn
                : gm.enemiesDied == spawnCounter && gm.enemiesDied < totaltoSspawn;
            if (due)
            {
                Log.Info(WaveLine(spawnCounter, gm.enemiesDied));
                for (int i = 0; i < enemies.Length; i++)
                {
                    if (spawnWait is null || spawnWait.seconds != spawndelay) spawnWait = new WaitForSeconds(spawndelay);
                    yield return spawnWait;
                    spawnCounter++;
                    var template = enemies[Random.Range(0, enemies.Length)];
                    var point = GetRandomEnemySpawnPos();
                    if (template is not null && point.IsAlive()) EnemyPool.Spawn(template, point.position, point.rotation);
                    else Log.Warning($"{name}: no enemy or no spawn point for spawn {spawnCounter}");
                    if (spawnCounter >= totaltoSspawn) break;
                }
                spawnNextWave = false;
            }
            yield return WaitForFixedUpdate.Instance;
        }
    }

    // A wave's line, built once per pair of counts, so that the waves themselves write it for nothing.
    string WaveLine(int spawned, int died)
    {
        if (!waveLines.TryGetValue((spawned, died), out var line))
            waveLines[(spawned, died)] = line = "spawnCounter :" + Decimal(spawned) + "Died enemies :" + Decimal(died);
        return line;
    }

    static T? Entry<T>(T?[]? table, int index) where T : class =>
        table is not null && index >= 0 && index < table.Length ? table[index] : null;

    static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);
}
