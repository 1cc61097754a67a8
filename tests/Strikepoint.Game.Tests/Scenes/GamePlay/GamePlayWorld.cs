using Strikepoint.Engine;

/// <summary>
/// A runtime with the game's three scenes registered (the first two are empty stand-ins) and the
/// gameplay scene loaded for one selection. One per test.
/// </summary>
public sealed class GamePlayWorld : IDisposable
{
    public const string MenuScene = "Menu";
    public const float Frame = 1 / 60f;

    public readonly Runtime rt;

    /// <summary><paramref name="captureLog"/> false keeps no log lines (an allocation count must not see the capture list grow).</summary>
    public GamePlayWorld(ModeType mode, EnvironmentType world, int level, bool testMode = false, WeaponType? weapon = null, bool captureLog = true)
    {
        rt = new Runtime(new RuntimeOptions { CaptureLog = captureLog });
        GamePlayScene.TestMode = testMode;
        AudioListener.volume = 1f;
        rt.RegisterScene("First", static () => { });
        rt.RegisterScene(MenuScene, static () => new GameObject("Menu Marker"));
        rt.RegisterScene(GamePlayScene.SceneName, GamePlayScene.Build);
        EnumHolder.Instance.modeType = mode;
        EnumHolder.Instance.environmentType = world;
        GameManager.Instance.currentLevelNumber = level;
        if (weapon is { } w) EnumHolder.Instance.weaponType = w;
        rt.LoadSceneNow(GamePlayScene.SceneName);
    }

    public void Dispose()
    {
        GamePlayScene.TestMode = false;
        rt.Dispose();
    }

    public GamePlayHandler Mission => EngineObject.FindObjectOfType<GamePlayHandler>()!;
    public GamePlayDirector Director => EngineObject.FindObjectOfType<GamePlayDirector>()!;
    public GameObject Player => GameObject.FindWithTag("Player")!;
    public Health PlayerHealth => Player.GetComponent<Health>()!;
    public static GameManager Gm => GameManager.Instance;

    /// <summary>The enemies alive and standing in the scene.</summary>
    public List<EnemyAI> LiveEnemies() => EngineObject.FindObjectsOfType<EnemyAI>().Where(e => e.state != EnemyState.Dead).ToList();

    public IEnumerable<string> Errors => rt.Logs!.Errors;

    /// <summary>The scene object of that name, shown or hidden (the first found, depth first).</summary>
    public static GameObject Object(string name) =>
        Search(GameObject.Find("Mission")!.transform, name) ?? throw new InvalidOperationException($"no object named '{name}' in the mission scene");

    public static T Object<T>(string name) where T : class =>
        Object(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    static GameObject? Search(Transform t, string name)
    {
        if (t.gameObject.name == name) return t.gameObject;
        for (int i = 0; i < t.childCount; i++)
            if (Search(t.GetChild(i), name) is { } found) return found;
        return null;
    }

    /// <summary>Ticks the first frame (the briefing opens, past any cut scene) and presses the briefing's start button.</summary>
    public void Start()
    {
        rt.Tick(Frame);
        // A level that opens with a cut scene is skipped to its briefing, as a player would.
        if (GameObject.Find("Skip Cut Scene") is { } skip) skip.GetComponent<Button>()!.onClick.Invoke();
        Object<Button>("Start Button").onClick.Invoke();
        rt.Tick(Frame);
    }

    public void Advance(float seconds) => rt.Advance(seconds, 60);

    /// <summary>Kills every standing enemy through its health, as the player's shots would.</summary>
    public int KillStanding()
    {
        var enemies = LiveEnemies();
        foreach (var e in enemies) e.health!.TakeDamage(100000f, Player.transform.position);
        // robot levels send robots too
        var robots = EngineObject.FindObjectsOfType<RobotBrain>().Where(r => r.health is { isDead: false }).ToList();
        foreach (var r in robots) r.health!.TakeDamage(100000f, Player.transform.position);
        return enemies.Count + robots.Count;
    }

    /// <summary>Keeps killing each wave as it arrives until <paramref name="kills"/> enemies are dead or time runs out.</summary>
    public void KillWaves(int kills, float maxSeconds = 120f)
    {
        for (float t = 0; t < maxSeconds && Gm.enemiesDied < kills; t += 0.5f)
        {
            Advance(0.5f);
            KillStanding();
        }
    }
}
