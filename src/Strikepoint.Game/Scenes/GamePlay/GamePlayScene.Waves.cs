public static partial class GamePlayScene
{
    /// <summary>Zombie levels whose waves come from the pool spawner: each a wave of the roster's size at points drawn round the player.</summary>
    public static readonly int[] PoolWaveZombieLevels = [3, 8];

    /// <summary>Zombie levels that are hordes: proximity spawners keep a few walkers alive round the player until the level's count is out.</summary>
    public static readonly int[] HordeZombieLevels = [6, 10];

    /// <summary>Commando levels played by the mode-aware table spawner instead of the commando spawner.</summary>
    public static readonly int[] TwinSpawnerCommandoLevels = [6];

    const string SpawnerMarker = "Table Spawner Marker";

    /// <summary>
    /// The spawners that some levels carry of their own: built with the scene, started with the
    /// mission in place of the mode's spawner (which still builds the world and places the player).
    /// </summary>
    static void BuildLevelSpawners(Transform root, MissionSetup setup, PlayerRig rig, SpawnSetup spawning, MissionPanels panels)
    {
        if (IsMatch(setup) || spawning.current is not { } spots) return;
        var layout = GamePlaySpawners.Layout(setup.World);
        var group = new GameObject("Level Spawners", root).transform;
        Action? start = null;
        if (setup.Mode == ModeType.Zombie && Array.IndexOf(PoolWaveZombieLevels, setup.Level) >= 0)
            start = PoolWaves(group, setup, rig, spawning, spots, layout);
        else if (setup.Mode == ModeType.Zombie && Array.IndexOf(HordeZombieLevels, setup.Level) >= 0)
            start = Horde(group, setup, spawning, spots, layout);
        else if (setup.Mode == ModeType.Commando && Array.IndexOf(TwinSpawnerCommandoLevels, setup.Level) >= 0)
            start = TwinWaves(group, setup, rig, spawning);
        if (start is not null) panels.objectiveStart.onClick.AddListener(start);
    }

    /// <summary>An environment template that builds nothing: the mode's spawner has made the world already.</summary>
    static Prefab NoScenery() => new(SpawnerMarker, _ => { });

    static Action PoolWaves(Transform group, MissionSetup setup, PlayerRig rig, SpawnSetup spawning, LevelSpots spots, EnvironmentLayout layout)
    {
        int modes = (int)ModeType.Zombie + 1;
        var stand = new GameObject("Pool Stand", group).transform;
        stand.SetPositionAndRotation(spots.Stand, spots.StandFacing);
        var (near, far) = setup.SpawnRing(ModeType.Zombie);
        var pool = Points(group, "Pool Point", LevelPoints.Around(layout, spots.Stand, 10, near, far), spots.Stand + new Vector3(near, 0f, 0f));
        var go = GameObject.CreateInactive("Pool Spawner", group);
        var s = go.AddComponent<Player_EnemyPosModeWise>();
        s.modeWiseEnv = new Prefab?[modes];
        s.modeWiseEnv[(int)ModeType.Zombie] = NoScenery();
        s.modeWiseEnvPos = new GameObject?[modes];
        s.modeWiseSpawner = new ModeWiseInstentiator?[modes];
        var standByLevel = new Transform[LevelBook.LevelCount + 1];
        Array.Fill(standByLevel, stand);
        s.modeWiseSpawner[(int)ModeType.Zombie] = new ModeWiseInstentiator { playerPosition = standByLevel, enemyPosition = pool };
        s.player = rig.player.transform;
        s.enemies = spawning.general.enemiesZoombie;
        s.spawndelay = setup.SpawnDelay(ModeType.Zombie);
        go.SetActive(true);
        return () =>
        {
            spawning.general.ResetToDisable();
            s.Init();
        };
    }

    static Action Horde(Transform group, MissionSetup setup, SpawnSetup spawning, LevelSpots spots, EnvironmentLayout layout)
    {
        var zombie = spawning.general.enemiesZoombie.FirstOrDefault(p => p is not null);
        var (near, far) = setup.SpawnRing(ModeType.Zombie);
        var nests = LevelPoints.Around(layout, spots.Stand, 3, near, far);
        int total = setup.Plan.Enemies;
        var spawners = new List<GameObject>();
        for (int i = 0; i < nests.Length; i++)
        {
            var go = GameObject.CreateInactive($"Horde Nest {i}", group);
            go.transform.position = nests[i];
            var s = go.AddComponent<SmartEnemySpawner>();
            s.ObjectToSpawn = zombie;
            s.spawnTag = EnemyPrefabs.Tag;
            s.radiun = 3;
            s.enemyInWave = setup.TestMode ? 2 : 4;
            s.timeSpawn = setup.TestMode ? 0.5f : 2f;
            // the nests share the level's count between them
            s.MaxenemiesToSpawn = total / nests.Length + (i < total % nests.Length ? 1 : 0);
            spawners.Add(go);
        }
        return () =>
        {
            if (spawners.Count == 0) return;
            spawning.general.ResetToDisable();
            foreach (var nest in spawners) nest.SetActive(true);
        };
    }

    static Action TwinWaves(Transform group, MissionSetup setup, PlayerRig rig, SpawnSetup spawning)
    {
        var commando = spawning.commando;
        var go = GameObject.CreateInactive("Mode Table Spawner", group);
        var s = go.AddComponent<Player_EnemyPosMode_LevelWise>();
        s.environmentModeWises = Enumerable.Range(0, EnvironmentCatalog.All.Length)
            .Select(_ => new EnvironmentModeWise { environment = NoScenery(), environmentPosition = group }).ToArray();
        s.modeWiseSpawner = commando.modeWiseSpawner;
        s.enemies = commando.enemies;
        s.enemiesTactical = commando.enemies;
        s.enemiesSniper = commando.enemies;
        s.player = rig.player.transform;
        s.spawndelay = commando.spawndelay;
        go.SetActive(true);
        return () =>
        {
            commando.ResetToDisable();
            // the level script may have raised the kill target past the table's count (a last objective); keep it
            int target = GameManager.Instance.totalEnemies;
            s.GetTotallEnemiesToSpawn();
            GameManager.Instance.totalEnemies = Math.Max(target, s.totaltoSspawn);
            s.InitializeSpawning();
        };
    }
}
