/// <summary>
/// Spawns the enemies of the sniper, shotgun and zombie missions in waves from a level table
/// indexed by mode and level; in sniper missions the level also decides the environment.
/// </summary>
public sealed class GeneralModeSpawner : WaveSpawner<GeneralModeSpawner>
{
    /// <summary>
    /// Indexed by environment type, whereas modeWiseSpawner is indexed by modeType; the two orders
    /// are independent.
    /// </summary>
    public ModeWiseEnvironment[] environment = [];
    public EnemyToSpawnModeWise[] modeWiseSpawner = [];
    public Prefab?[] enemies = [];
    public Prefab?[] enemiesZoombie = [];
    public Prefab?[] enemiesSniperMode = [];

    /// <summary>
    /// Row by currentMode, then entry by currentLevel; null when either lookup yields nothing,
    /// which the members below turn into null or 0.
    /// </summary>
    EnemyToSpawn? CurrentEntry =>
        TableEntry(TableEntry(modeWiseSpawner, currentMode, nameof(modeWiseSpawner))?.enemySpawnLevelWise, currentLevel, "enemySpawnLevelWise");

    protected override int SelectCurrentMode() => (int)EnumHolder.Instance.modeType;

    protected override void CreateEnvironment() => SpawnEnvironment();

    /// <summary>Settles the mission's environment (the sniper levels have fixed worlds) and creates its scenery.</summary>
    public void SpawnEnvironment()
    {
        var holder = EnumHolder.Instance;
        if (holder.modeType == ModeType.Sniper_Mode)
        {
            // The choice is written back to the shared holder, so later readers of environmentType
            // see it too. Level 5 gives Jungle and level 10 gives Desert; a level outside 1 to 10
            // matches no case and keeps the environment already set.
            switch (currentLevel)
            {
                case 1 or 2 or 5 or 6 or 9: holder.environmentType = EnvironmentType.Jungle; break;
                case 3 or 4 or 7 or 8 or 10: holder.environmentType = EnvironmentType.Desert; break;
            }
        }
        // Must be read after the switch, or a sniper level would get the scenery of the
        // environment selected before it.
        int index = (int)holder.environmentType;
        var record = TableEntry(environment, index, nameof(environment));
        if (record is not null) SpawnEnvironmentCopy(record.environment, record.environmentPosition, index);
    }

    public override Transform? GetPlayerStandPos()
    {
        var entry = CurrentEntry;
        if (entry is null) return null;
        // A missing stand point is reported, yet null is still returned, so the caller has to
        // handle it.
        if (entry.playerPosition is null) ReportOnce($"{nameof(GeneralModeSpawner)} on '{name}': level {currentLevel} has no player position", LogLevel.Error);
        return entry.playerPosition;
    }

    public override void OptimizeMemory()
    {
        KeepLeading(ref modeWiseSpawner, currentMode + 1);
        var mode = TableEntry(modeWiseSpawner, currentMode, nameof(modeWiseSpawner));
        // Trims the level array inside the row kept above; the count currentLevel + 1 leaves the
        // current level at its index, so CurrentEntry still finds it.
        if (mode is not null) KeepLeading(ref mode.enemySpawnLevelWise, currentLevel + 1);
    }

    /// <summary>
    /// Follows the holder's modeType at each read, not currentMode; modes other than sniper and
    /// zombie share the enemies roster.
    /// </summary>
    protected override Prefab?[] CurrentRoster => EnumHolder.Instance.modeType switch
    {
        ModeType.Sniper_Mode => enemiesSniperMode,
        ModeType.Zombie => enemiesZoombie,
        _ => enemies,
    };

    protected override Transform?[]? LevelSpawnPoints => CurrentEntry?.enemyPosLevelWise;
    protected override int LevelMaxToSpawn => CurrentEntry?.maxToSpawn ?? 0;
    protected override int LevelSpawnInOneGo => CurrentEntry?.spawnInOneGo ?? 0;
}
