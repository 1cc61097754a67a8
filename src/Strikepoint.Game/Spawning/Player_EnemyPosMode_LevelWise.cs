/// <summary>
/// The mode-aware twin of the commando spawner for scenes that carry it directly: level tables
/// by mode, a roster per mode (sniper, commando, the rest), the commando placement with its
/// bomb site, and the shared wave routine. It takes itself out of campaign missions.
/// </summary>
public sealed partial class Player_EnemyPosMode_LevelWise : WaveSpawner<Player_EnemyPosMode_LevelWise>
{
    public EnvironmentModeWise[] environmentModeWises = [];
    public EnemyStatusLevelWise[] modeWiseSpawner = [];
    public Prefab?[] enemies = [];
    public Prefab?[] enemiesSniper = [];
    public Prefab?[] enemiesTactical = [];
    public bool bombSpawn;

    bool removed;

    EnemyStatusLevelWise? CurrentMode => TableEntry(modeWiseSpawner, currentMode, nameof(modeWiseSpawner));
    EnemyStatus? CurrentEntry => TableEntry(CurrentMode?.enemySpawnLevelWise, currentLevel, "enemySpawnLevelWise");

    protected override void Awake()
    {
        if (IsGamPLay)
        {
            GameManager.Instance.currentLevelNumber = levelNumber;
            EnumHolder.Instance.modeType = (ModeType)modeNumber;
        }
        if (EnumHolder.Instance.modeType == ModeType.Campaign)
        {
            // Campaign missions have their own spawner: this one leaves at once.
            removed = true;
            DestroyImmediate(this);
            return;
        }
        base.Awake();
    }

    protected override void OnEnable()
    {
        if (!removed) base.OnEnable();
    }

    protected override void Start()
    {
        if (!removed) base.Start();
    }

    protected override int SelectCurrentMode() => (int)EnumHolder.Instance.modeType;

    protected override void CreateEnvironment()
    {
        int index = (int)EnumHolder.Instance.environmentType;
        var record = TableEntry(environmentModeWises, index, nameof(environmentModeWises));
        if (record is not null) SpawnEnvironmentCopy(record.environment, record.environmentPosition, index);
    }

    public override Transform? GetPlayerStandPos() => TableEntry(CurrentMode?.playerPositionLevelWise, currentLevel, "playerPositionLevelWise");

    public override void InitializeSpawning()
    {
        base.InitializeSpawning();
        if (EnumHolder.Instance.modeType == ModeType.Shotgun_Mayhem) OptimizeMemory();
    }

    public override void OptimizeMemory()
    {
        KeepLeading(ref modeWiseSpawner, currentMode + 1);
        var mode = CurrentMode;
        if (mode is null) return;
        KeepLeading(ref mode.playerPositionLevelWise, currentLevel + 1);
        KeepLeading(ref mode.enemySpawnLevelWise, currentLevel + 1);
    }

    public override void PlacePlayerToPose()
    {
        base.PlacePlayerToPose();
        BombPlantEnabe(true);
        GetBombPlantObject(1)?.gameObject.SetActive(false);
        EnablePlayPosAfterBombPlant(false);
    }

    /// <summary>The sniper roster in sniper missions, the commando roster in commando ones, the tactical roster otherwise.</summary>
    protected override Prefab?[] CurrentRoster => EnumHolder.Instance.modeType switch
    {
        ModeType.Sniper_Mode => enemiesSniper,
        ModeType.Commando => enemies,
        _ => enemiesTactical,
    };

    protected override Transform?[]? LevelSpawnPoints => CurrentEntry?.enemyLevelWisePos;
    protected override int LevelMaxToSpawn => CurrentEntry?.maxToSpawn ?? 0;
    protected override int LevelSpawnInOneGo => CurrentEntry?.spawnInOneGo ?? 0;
}
