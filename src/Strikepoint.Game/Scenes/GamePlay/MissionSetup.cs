/// <summary>
/// What the mission scene is built for: the selection carried over from the menu, the level's
/// plan and the world it is played in. In test mode the plan is cut down to two weak enemies
/// that appear close by.
/// </summary>
public sealed record MissionSetup(ModeType Mode, EnvironmentType SelectedWorld, int Level, bool TestMode)
{
    public const int TestEnemies = 2;
    public const float TestToughness = 0.05f;
    /// <summary>Test-mode enemies hit for a tenth of their damage, so a scripted player survives them.</summary>
    public const float TestDamage = 0.1f;

    /// <summary>The selection as the menu left it.</summary>
    public static MissionSetup FromSelection(bool testMode) =>
        new(EnumHolder.Instance.modeType, EnumHolder.Instance.environmentType, GameManager.Instance.currentLevelNumber, testMode);

    /// <summary>The world this mission is played in (sniper levels pick their own).</summary>
    public EnvironmentType World => LevelBook.World(Mode, Level, SelectedWorld);

    /// <summary>The current level's plan, as played.</summary>
    public LevelPlan Plan => DriftMission.Adjust(Mode, Level, World, PlanOf(Mode, Level));

    /// <summary>Any mode's level, as this scene plays it (test mode cuts every level down).</summary>
    public LevelPlan PlanOf(ModeType mode, int level)
    {
        var plan = LevelBook.Plan(mode, level);
        if (!TestMode) return plan;
        return plan with { Enemies = TestEnemies, Wave = TestEnemies, Toughness = TestToughness };
    }

    /// <summary>The same enemy with <see cref="TestDamage"/> of its gun's and its claws' damage.</summary>
    public static EnemyProfile Harmless(EnemyProfile profile) => profile with
    {
        weapon = profile.weapon is { } gun ? gun with { damage = gun.damage * TestDamage } : null,
        meleeDamage = profile.meleeDamage * TestDamage,
    };

    /// <summary>Where the enemies of <paramref name="mode"/> appear around the player's start.</summary>
    public (float near, float far) SpawnRing(ModeType mode) => TestMode ? (6f, 10f) : LevelBook.SpawnRing(mode);

    /// <summary>Seconds between two enemies of a wave.</summary>
    public float SpawnDelay(ModeType mode) => TestMode ? 0.5f : mode is ModeType.Shotgun_Mayhem or ModeType.Zombie ? 2f : 3f;

    /// <summary>The weapon the player carries: the sniper and shotgun modes hand out their own.</summary>
    public WeaponType Weapon => Mode switch
    {
        ModeType.Sniper_Mode => WeaponType.Sniper,
        ModeType.Shotgun_Mayhem => WeaponType.ShotGun,
        _ => EnumHolder.Instance.weaponType,
    };

    public static string ModeTitle(ModeType mode) => mode switch
    {
        ModeType.Commando => "Commando",
        ModeType.Sniper_Mode => "Sniper",
        ModeType.Shotgun_Mayhem => "Shotgun Mayhem",
        ModeType.Zombie => "Zombie",
        _ => "Campaign",
    };

    public static string WorldTitle(EnvironmentType world) => world switch
    {
        EnvironmentType.Moscow => "Moscow",
        EnvironmentType.Jungle => "Jungle",
        EnvironmentType.Death_Match => "Arena",
        EnvironmentType.Desert => "Desert",
        _ => "City",
    };
}
