using System.Collections;

/// <summary>
/// What the two commando-style spawners share: the environment and level tables by mode, the
/// commando placement with its bomb site, and the bomb site's looks that both handle alike.
/// </summary>
public abstract class LevelWiseWaveSpawner<TSelf> : WaveSpawner<TSelf> where TSelf : LevelWiseWaveSpawner<TSelf>
{
    public EnvironmentModeWise[] environmentModeWises = [];
    public EnemyStatusLevelWise[] modeWiseSpawner = [];
    public Prefab?[] enemies = [];
    public bool bombSpawn;

    protected EnemyStatusLevelWise? CurrentMode => TableEntry(modeWiseSpawner, currentMode, nameof(modeWiseSpawner));
    protected EnemyStatus? CurrentEntry => TableEntry(CurrentMode?.enemySpawnLevelWise, currentLevel, "enemySpawnLevelWise");
    protected Transform? BombSite => CurrentEntry?.bombPlant;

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

    protected override Transform?[]? LevelSpawnPoints => CurrentEntry?.enemyLevelWisePos;
    protected override int LevelMaxToSpawn => CurrentEntry?.maxToSpawn ?? 0;
    protected override int LevelSpawnInOneGo => CurrentEntry?.spawnInOneGo ?? 0;

    /// <summary>Shows or hides the level's bomb site; levels without one are left alone.</summary>
    public void BombPlantEnabe(bool enable) => BombSite?.gameObject.SetActive(enable);

    /// <summary>The bomb site's child at <paramref name="childNumber"/>; null without a site or such a child.</summary>
    public Transform? GetBombPlantObject(int childNumber)
    {
        var site = BombSite;
        if (site is null || childNumber < 0 || childNumber >= site.childCount) return null;
        return site.GetChild(childNumber);
    }

    /// <summary>Shows or hides the object that belongs to the planted state, when the level has one.</summary>
    public void EnablePlayPosAfterBombPlant(bool enable) => CurrentEntry?.playPosAfterBombPlant?.gameObject.SetActive(enable);

    /// <summary>Once per physics step: when the kill target is met, shows the bomb site and, after <see cref="WaveSpawner{TSelf}.spawndelay"/>, marks it spawned.</summary>
    public IEnumerator AiBombEnable()
    {
        var gm = GameManager.Instance;
        while (!bombSpawn)
        {
            // A kill target of 0 only means that none is set yet.
            if (gm.totalEnemies > 0 && gm.enemiesDied == gm.totalEnemies)
            {
                BombPlantEnabe(true);
                yield return new WaitForSeconds(spawndelay);
                bombSpawn = true;
                yield break;
            }
            yield return WaitForFixedUpdate.Instance;
        }
    }
}
