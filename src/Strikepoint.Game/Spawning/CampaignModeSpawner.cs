/// <summary>Spawns the enemies of campaign missions in waves; its level table is keyed by environment.</summary>
public sealed class CampaignModeSpawner : WaveSpawner<CampaignModeSpawner>
{
    /// <summary>
    /// Indexed by environment type, the same number that picks the row of modeWiseSpawner, so entry
    /// i of both tables must describe the same environment.
    /// </summary>
    public ModeWiseEnvironment[] environment = [];
    public EnemyToSpawnModeWise[] modeWiseSpawner = [];
    public Prefab?[] enemiesTactical = [];

    /// <summary>
    /// Picks the row by currentMode, then the entry by currentLevel; a missing row hands null to
    /// the second lookup, so callers must cope with a null entry.
    /// </summary>
    EnemyToSpawn? CurrentEntry =>
        TableEntry(TableEntry(modeWiseSpawner, currentMode, nameof(modeWiseSpawner))?.enemySpawnLevelWise, currentLevel, "enemySpawnLevelWise");

    /// <summary>
    /// The campaign's mode number is the environment type, not modeType; both tables above rely on
    /// that.
    /// </summary>
    protected override int SelectCurrentMode() => (int)EnumHolder.Instance.environmentType;

    protected override void CreateEnvironment()
    {
        var record = TableEntry(environment, currentMode, nameof(environment));
        if (record is not null) SpawnEnvironmentCopy(record.environment, record.environmentPosition, currentMode);
    }

    public override Transform? GetPlayerStandPos()
    {
        var entry = CurrentEntry;
        if (entry is null) return null;
        if (entry.playerPosition is null) ReportOnce($"{nameof(CampaignModeSpawner)} on '{name}': level {currentLevel} has no player position", LogLevel.Error);
        return entry.playerPosition;
    }

    public override void OptimizeMemory()
    {
        // The count is the index plus one, so the current row keeps its place: with currentMode 2,
        // rows 0 to 2 are asked for.
        KeepLeading(ref modeWiseSpawner, currentMode + 1);
        var mode = TableEntry(modeWiseSpawner, currentMode, nameof(modeWiseSpawner));
        if (mode is not null) KeepLeading(ref mode.enemySpawnLevelWise, currentLevel + 1);
    }

    /// <summary>Kept for the level scripts that pass per-level enemy tuning; the campaign has none.</summary>
    public void SetEneyStatus(EnemyStatus enemyStatus) { }

    protected override Prefab?[] CurrentRoster => enemiesTactical;
    protected override Transform?[]? LevelSpawnPoints => CurrentEntry?.enemyPosLevelWise;
    /// <summary>
    /// Without a level entry both counts fall back to 0.
    /// </summary>
    protected override int LevelMaxToSpawn => CurrentEntry?.maxToSpawn ?? 0;
    protected override int LevelSpawnInOneGo => CurrentEntry?.spawnInOneGo ?? 0;
}
