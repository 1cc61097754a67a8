/// <summary>
/// The player's current choices, carried from the menu into the mission and back. Lives as long
/// as the process and is never saved. The game makes one engine runtime per process, so the
/// object is tied to the runtime: a new runtime (each test makes one) starts from the initial
/// values again.
/// </summary>
public sealed class EnumHolder
{
    static EnumHolder? instance;
    static Runtime? owner;

    public CallMethodType positionON = CallMethodType.Awake;
    public ModeType modeType = ModeType.Campaign;
    public EnvironmentType environmentType = EnvironmentType.Death_Match;
    public LevelsUnlockingType levelUnlockingType = LevelsUnlockingType.Type0;
    public ScreenType screenType = ScreenType.MainMenu;
    public GameFailType gameFailType = GameFailType.TimeFinished;
    public GameCompleteType gameCompleteType = GameCompleteType.KilledAllEnemies;
    public BonusType bonusType = BonusType.Guns;
    public AlertType alertType = AlertType.None;
    public WeaponType weaponType = WeaponType.DesertEagle;

    EnumHolder() { }

    public static EnumHolder Instance
    {
        get
        {
            var runtime = Runtime.HasCurrent ? Runtime.Current : null;
            if (instance is null || (runtime is not null && !ReferenceEquals(runtime, owner)))
            {
                instance = new EnumHolder();
                owner = runtime;
            }
            return instance;
        }
    }

    /// <summary>Drops the instance so the next access starts fresh, without making a new runtime.</summary>
    internal static void ResetForTests() { instance = null; owner = null; }
}
