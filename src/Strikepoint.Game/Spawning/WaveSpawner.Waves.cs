public abstract partial class WaveSpawner<TSelf>
{
    Coroutine? aiSpawnerRoutine;
    WaitForSeconds? spawnWait;

    /// <summary>Scene event: (re)starts the wave routine; the first wave follows the kill rule.</summary>
    public virtual void InitializeSpawning()
    {
        spawnNextWave = false;
        StopCoroutine(aiSpawnerRoutine);
        aiSpawnerRoutine = StartCoroutine(AiSpawner());
    }

    /// <summary>Scene event: publishes the level's enemy total as the mission's kill target.</summary>
    public void GetTotallEnemiesToSpawn()
    {
        totaltoSspawn = LevelMaxToSpawn;
        GameManager.Instance.totalEnemies = totaltoSspawn;
        var points = LevelSpawnPoints;
        if (points is { Length: > 0 } && points.Length < totaltoSspawn)
            ReportOnce($"{GetType().Name} on '{name}': level {currentLevel} has {points.Length} spawn points for {totaltoSspawn} enemies; the points are used again in order");
    }

    /// <summary>Scene event: the next check starts a wave without waiting for kills.</summary>
    public void AskForSpawn() => spawnNextWave = true;

    /// <summary>Scene event: stops spawning and switches the spawner off.</summary>
    public void ResetToDisable()
    {
        StopAllCoroutines();
        aiSpawnerRoutine = null;
        enabled = false;
    }

    /// <summary>Scene event: rewinds the count, so the next wave waits for the kill count to be 0 again (or a request).</summary>
    public void ResetAiSpawner()
    {
        spawnNextWave = false;
        spawnCounter = 0;
    }

    /// <summary>A template drawn at random from the current roster; null when the roster is empty.</summary>
    public Prefab? GetEnemytoSpawn()
    {
        var roster = CurrentRoster;
        return roster.Length == 0 ? null : roster[Random.Range(0, roster.Length)];
    }

    /// <summary>The spawn point of the next enemy (point number <see cref="spawnCounter"/>); remembered as <see cref="spawnAtRotation"/>.</summary>
    public Transform? GetEnemySpawnPosLevelWise() => PickSpawnPoint(spawnCounter);

    /// <summary>A spawn point drawn among the first <see cref="totaltoSspawn"/>; remembered as <see cref="spawnAtRotation"/>.</summary>
    public Transform? GetRandomEnemySpawnPos() => PickSpawnPoint(Random.Range(0, totaltoSspawn));

    public float GetDistanceFromTwoPoints(Vector3 PosA, Vector3 PosB) => Vector3.Distance(PosA, PosB);

    Transform? PickSpawnPoint(int number)
    {
        var points = LevelSpawnPoints;
        if (points is null) return null;
        if (points.Length == 0)
        {
            ReportOnce($"{GetType().Name} on '{name}': level {currentLevel} has no spawn points", LogLevel.Error);
            return null;
        }
        // Fewer points than enemies: go round the points again instead of running off the end.
        var point = points[number % points.Length];
        if (point is null)
        {
            ReportOnce($"{GetType().Name} on '{name}': spawn point {number % points.Length} of level {currentLevel} is not set", LogLevel.Error);
            return null;
        }
        spawnAtRotation = point;
        return point;
    }

    /// <summary>
    /// The wave loop: once per physics step it checks whether a wave is due (a request, or every
    /// enemy spawned so far is dead), then releases the wave one enemy per <see cref="spawndelay"/>.
    /// </summary>
    public IEnumerator AiSpawner()
    {
        var gm = GameManager.Instance;
        while (true)
        {
            bool waveDue = spawnNextWave
                ? spawnCounter < totaltoSspawn
                : gm.enemiesDied == spawnCounter && gm.enemiesDied < totaltoSspawn;
            if (waveDue)
            {
                for (int i = 0; i < LevelSpawnInOneGo; i++)
                {
                    yield return SpawnWait();
                    SpawnOne();
                    if (spawnCounter >= totaltoSspawn) break;
                }
                spawnNextWave = false;
            }
            yield return WaitForFixedUpdate.Instance;
        }
    }

    WaitForSeconds SpawnWait()
    {
        if (spawnWait is null || spawnWait.seconds != spawndelay) spawnWait = new WaitForSeconds(spawndelay);
        return spawnWait;
    }

    void SpawnOne()
    {
        var template = GetEnemytoSpawn();
        if (template is null)
        {
            Log.Info("Enemy not found to init");
            return;
        }
        var point = GetEnemySpawnPosLevelWise();
        if (point is null) return;
        EnemyPool.Spawn(template, point.position, spawnAtRotation!.rotation);
        spawnCounter++;
    }
}
