/// <summary>
/// Spawns the enemies of commando missions in waves from the richer level records, and runs the
/// scene side of a level's bomb objective (the site's prepared, planted and blown-up looks).
/// </summary>
public sealed partial class CommandoModeSpawner : WaveSpawner<CommandoModeSpawner>
{
    public EnvironmentModeWise[] environmentModeWises = [];
    public EnemyStatusLevelWise[] modeWiseSpawner = [];
    public Prefab?[] enemies = [];
    public bool bombSpawn;

    EnemyStatusLevelWise? CurrentMode => TableEntry(modeWiseSpawner, currentMode, nameof(modeWiseSpawner));
    EnemyStatus? CurrentEntry => TableEntry(CurrentMode?.enemySpawnLevelWise, currentLevel, "enemySpawnLevelWise");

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

    protected override Prefab?[] CurrentRoster => enemies;
    protected override Transform?[]? LevelSpawnPoints => CurrentEntry?.enemyLevelWisePos;
    protected override int LevelMaxToSpawn => CurrentEntry?.maxToSpawn ?? 0;
    protected override int LevelSpawnInOneGo => CurrentEntry?.spawnInOneGo ?? 0;
}
