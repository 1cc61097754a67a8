/// <summary>
/// The mode-aware twin of the commando spawner for scenes that carry it directly: level tables
/// by mode, a roster per mode (sniper, commando, the rest), the commando placement with its
/// bomb site, and the shared wave routine. It takes itself out of campaign missions.
/// </summary>
public sealed partial class Player_EnemyPosMode_LevelWise : LevelWiseWaveSpawner<Player_EnemyPosMode_LevelWise>
{
    public Prefab?[] enemiesSniper = [];
    public Prefab?[] enemiesTactical = [];

    bool removed;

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

    /// <summary>The sniper roster in sniper missions, the commando roster in commando ones, the tactical roster otherwise.</summary>
    protected override Prefab?[] CurrentRoster => EnumHolder.Instance.modeType switch
    {
        ModeType.Sniper_Mode => enemiesSniper,
        ModeType.Commando => enemies,
        _ => enemiesTactical,
    };
}
