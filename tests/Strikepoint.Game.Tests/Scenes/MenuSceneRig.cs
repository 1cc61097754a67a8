using Strikepoint.Engine;

/// <summary>
/// The game's build list in a 1920x1080 runtime on a desktop (no API level, online), with helpers
/// that press widgets through the pointer as a player would: find an active button by name,
/// click the middle of its rectangle, let a few frames pass, and close a house ad that came up.
/// Puts the process-wide device facts back afterwards.
/// </summary>
public sealed class MenuSceneRig : IDisposable
{
    readonly string os = SystemInfo.operatingSystem;
    readonly int memory = SystemInfo.systemMemorySize;
    readonly NetworkReachability reach = Application.internetReachability;

    public readonly Runtime rt;
    public readonly TestInput input;

    public MenuSceneRig()
    {
        SystemInfo.operatingSystem = "Debian GNU/Linux 12 (bookworm)";
        SystemInfo.systemMemorySize = 8192;
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        rt = new Runtime(new RuntimeOptions { ScreenWidth = 1920, ScreenHeight = 1080 });
        input = new TestInput(rt);
        GameScenes.RegisterAll(rt);
    }

    public void Dispose()
    {
        SystemInfo.operatingSystem = os;
        SystemInfo.systemMemorySize = memory;
        Application.internetReachability = reach;
        rt.Dispose();
    }

    /// <summary>Opens the menu scene; unless told otherwise the avatar was already confirmed on an earlier run.</summary>
    public MenuSceneRig StartMenu(bool avatarConfirmed = true)
    {
        if (avatarConfirmed)
        {
            Prefs.SetInt("AvatarCalled", 1);
            Prefs.SetString("SelectedAvatarName", "Tester");
        }
        rt.LoadSceneNow(MenuScene.SceneName);
        rt.Advance(0.2f);
        return this;
    }

    public string Scene => SceneManager.GetActiveScene().name;

    public GameMainMenu Menu => EngineObject.FindObjectOfType<GameMainMenu>()!;

    /// <summary>The object of that name anywhere in the scene, shown or hidden (the first one found, depth first).</summary>
    public GameObject Find(string name, GameObject? within = null) =>
        TryFind(name, within) ?? throw new InvalidOperationException($"no object '{name}' in the scene");

    public GameObject? TryFind(string name, GameObject? within = null)
    {
        if (within is not null) return Search(within.transform, name, activeOnly: false);
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
            if (Search(root.transform, name, activeOnly: false) is { } hit) return hit;
        return null;
    }

    public T Get<T>(string name, GameObject? within = null) where T : class =>
        Find(name, within).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    public bool Shown(string name) => Find(name).activeInHierarchy;

    /// <summary>Presses the shown button <paramref name="name"/> (inside <paramref name="within"/> when given) with the pointer.</summary>
    public MenuSceneRig Click(string name, GameObject? within = null, float settle = 0.1f)
    {
        var target = ShownButton(name, within) ?? throw new InvalidOperationException($"no shown button '{name}'");
        var r = ((RectTransform)target.transform).GetScreenRect();
        input.Click(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
        rt.Advance(settle);
        return this;
    }

    /// <summary>Closes the house-ad panel that an interstitial request put up, with its own close button.</summary>
    public MenuSceneRig CloseHouseAd()
    {
        var ads = TryFind("LocalAds");
        if (ads is not null && ads.activeInHierarchy) Click("Close", ads);
        return this;
    }

    GameObject? ShownButton(string name, GameObject? within)
    {
        if (within is not null) return Search(within.transform, name, activeOnly: true, needButton: true);
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
            if (Search(root.transform, name, activeOnly: true, needButton: true) is { } hit) return hit;
        return null;
    }

    static GameObject? Search(Transform t, string name, bool activeOnly, bool needButton = false)
    {
        if (activeOnly && !t.gameObject.activeInHierarchy) return null;
        if (t.gameObject.name == name && (!needButton || t.gameObject.GetComponent<Button>() is not null)) return t.gameObject;
        for (int i = 0; i < t.childCount; i++)
            if (Search(t.GetChild(i), name, activeOnly, needButton) is { } hit) return hit;
        return null;
    }

    /// <summary>The log lines written at warning or error level.</summary>
    public List<string> Problems() =>
        rt.Logs!.Lines.Where(l => l.Level is LogLevel.Error or LogLevel.Warning).Select(l => l.ToString()).ToList();
}
