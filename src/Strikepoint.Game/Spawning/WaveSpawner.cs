/// <summary>
/// What the table-driven spawners share: the selection override, the cached mode and level,
/// the environment copy, the player's placement and the wave routine. Each spawner class keeps
/// its own <see cref="Instance"/>, tables and roster.
/// </summary>
public abstract partial class WaveSpawner<TSelf> : Behaviour where TSelf : WaveSpawner<TSelf>
{
    static RuntimeBound<TSelf> instance;

    // the static handle would otherwise keep the finished scene alive
    protected override void OnDestroy() => instance.Release((TSelf)this);

    /// <summary>The spawner of this class created last in the running game; null once it is gone.</summary>
    public static TSelf? Instance
    {
        get => instance.Value.IsAlive() ? instance.Value : null;
        set => instance.Value = value;
    }

    public CallMethodType assignPositionOn = CallMethodType.Awake;
    public Transform? player;
    public bool EnablePlayer;
    public bool spawnNextWave = true;
    public float spawndelay = 3f;
    public bool IsGamPLay;
    public int levelNumber = 1;
    public int modeNumber = 1;
    public int spawnCounter;
    public int enemyToSpawnCounter;
    public int totaltoSspawn;
    public int currentMode;
    public int currentLevel;
    public Transform? spawnAtRotation;

    protected override void Awake()
    {
        if (IsGamPLay)
        {
            GameManager.Instance.currentLevelNumber = levelNumber;
            EnumHolder.Instance.modeType = (ModeType)modeNumber;
        }
        Instance = (TSelf)this;
        currentLevel = GameManager.Instance.currentLevelNumber;
        currentMode = SelectCurrentMode();
        CreateEnvironment();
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

    /// <summary>The first index of the level table: a mode value, or the environment for the campaign.</summary>
    protected abstract int SelectCurrentMode();

    /// <summary>Creates this mission's scenery from the environment table.</summary>
    protected abstract void CreateEnvironment();

    /// <summary>The current level's stand point for the player; null (with a log line) when the tables lack it.</summary>
    public abstract Transform? GetPlayerStandPos();

    /// <summary>Keeps only the current mode's and level's entries so the rest of the tables can be released.</summary>
    public abstract void OptimizeMemory();

    /// <summary>The roster the current mission draws its enemies from.</summary>
    protected abstract Prefab?[] CurrentRoster { get; }

    /// <summary>The current level's spawn points; null when the level entry is missing.</summary>
    protected abstract Transform?[]? LevelSpawnPoints { get; }

    /// <summary>The current level's enemy total; 0 when the level entry is missing.</summary>
    protected abstract int LevelMaxToSpawn { get; }

    /// <summary>The current level's wave size; 0 when the level entry is missing.</summary>
    protected abstract int LevelSpawnInOneGo { get; }
}
