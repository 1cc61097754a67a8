/// <summary>
/// The profile manager: typed operations over the engine's profile store, plus the counters of
/// the mission being played. Every read goes to the store; nothing is cached here. Like
/// <see cref="EnumHolder"/> it is tied to the engine runtime, so each new runtime starts fresh.
/// </summary>
public sealed partial class GameManager
{
    static GameManager? instance;
    static Runtime? owner;

    public string WeaponsPrefsName = "Gun";
    public int currentLevelNumber = 1;
    public int totalEnemies;
    public int enemiesDied;
    public int headShot;
    public bool IsPlayerDie;
    public bool isTimeStart;
    public bool GameStoped;
    public bool autoFire;

    GameManager() { }

    public static GameManager Instance
    {
        get
        {
            var runtime = Runtime.HasCurrent ? Runtime.Current : null;
            if (instance is null || (runtime is not null && !ReferenceEquals(runtime, owner)))
            {
                instance = new GameManager();
                owner = runtime;
            }
            return instance;
        }
    }

    /// <summary>Drops the instance so the next access starts fresh, without making a new runtime.</summary>
    internal static void ResetForTests() { instance = null; owner = null; }

    /// <summary>Keys carry numbers in plain ASCII decimal whatever the player's locale is.</summary>
    static string Key(string prefix, int number) => prefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Balances add without a bound but stop at the ends of the int range instead of wrapping.</summary>
    static int Add(int balance, long amount) => (int)Math.Clamp(balance + amount, int.MinValue, int.MaxValue);

    public void DeleteAllPrefs()
    {
        Prefs.DeleteAll();
        Prefs.Save();
    }

    public bool IsInternetAvailable() => Application.internetReachability != NetworkReachability.NotReachable;
}
