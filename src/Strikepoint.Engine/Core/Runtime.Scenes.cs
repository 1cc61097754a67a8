/*
 * Holds the build list and replaces the active scene. Requests made during a frame are only noted;
 * EndFrame calls RunSceneSwitch as its last step, so code still running in the frame keeps its
 * objects. An asynchronous request first gains progress in AdvanceAsyncLoad, once per frame.
 * SwitchScene unloads the old scene and then runs the new one's builder, leaving the persistent
 * scene alone.
 */
namespace Strikepoint.Engine;

public sealed partial class Runtime
{
    readonly List<(string name, Action build)> buildList = new();
    Scene activeScene;
    int pendingSceneIndex = -1;
    AsyncOperation? pendingAsync;

    /// <summary>Progress gained by an asynchronous load per frame; it reaches 0.9 after six frames.</summary>
    public const float AsyncProgressPerFrame = 0.15f;

    public Scene ActiveScene => activeScene;
    internal Scene PersistentScene { get; }
    public int SceneCount => buildList.Count;

    /// <summary>Adds a scene to the build list; returns its build index.</summary>
    public int RegisterScene(string name, Action build)
    {
        buildList.Add((name, build));
        return buildList.Count - 1;
    }

    public string SceneName(int buildIndex) => buildList[buildIndex].name;

    internal int SceneIndexOf(string sceneName)
    {
        for (int i = 0; i < buildList.Count; i++) if (buildList[i].name == sceneName) return i;
        return -1;
    }

    bool CheckIndex(int index)
    {
        if (index >= 0 && index < buildList.Count) return true;
        Log.Error($"Scene with build index {index} is not in the build list ({buildList.Count} scenes)");
        return false;
    }

    internal void RequestScene(int index)
    {
        if (!CheckIndex(index)) return;
        pendingSceneIndex = index;
        // A later request replaces an earlier one of either kind, so at most one switch is
        // pending.
        pendingAsync = null;
    }

    internal AsyncOperation RequestSceneAsync(int index)
    {
        var op = new AsyncOperation(index);
        if (!CheckIndex(index))
        {
            // A bad index yields an operation that is already done, so a caller waiting on isDone
            // is not held up; a load already pending stays.
            op.progress = 1f;
            op.isDone = true;
            return op;
        }
        pendingAsync = op;
        pendingSceneIndex = -1;
        return op;
    }

    /// <summary>Switches to the scene at once (the host's first scene, tests).</summary>
    public void LoadSceneNow(int index)
    {
        if (CheckIndex(index)) SwitchScene(index);
    }

    /// <summary>
    /// An unknown name becomes -1, which CheckIndex logs and refuses.
    /// </summary>
    public void LoadSceneNow(string name) => LoadSceneNow(SceneIndexOf(name));

    /// <summary>Builds a scene that is not in the build list, replacing the active one (tests).</summary>
    public void BuildScene(string name, Action build)
    {
        UnloadActiveScene();
        activeScene = new Scene(name, -1);
        RunBuilder(name, build);
    }

    void AdvanceAsyncLoad()
    {
        var op = pendingAsync;
        if (op is null || op.progress >= 0.9f) return;
        op.progress = Math.Min(0.9f, op.progress + AsyncProgressPerFrame);
    }

    void RunSceneSwitch()
    {
        if (pendingAsync is { } op && op.progress >= 0.9f && op.allowSceneActivation)
        {
            // Cleared before the switch, so a request made by the new scene's builder survives and
            // is handled in a later frame.
            pendingAsync = null;
            SwitchScene(op.targetIndex);
            // Set after the switch, so whoever sees isDone finds the new scene in place.
            op.progress = 1f;
            op.isDone = true;
            return;
        }
        if (pendingSceneIndex >= 0)
        {
            int index = pendingSceneIndex;
            pendingSceneIndex = -1;
            SwitchScene(index);
        }
    }

    void SwitchScene(int index)
    {
        UnloadActiveScene();
        var (name, build) = buildList[index];
        activeScene = new Scene(name, index);
        RunBuilder(name, build);
    }

    void UnloadActiveScene()
    {
        // Subsystems are told while the old objects still exist.
        RunSystems(SystemPhase.Unloading);
        var old = activeScene;
        // Walks a copy, because destroying objects and the callbacks this runs may change the list
        // of roots.
        foreach (var root in old.roots.ToArray()) DestroyNow(root);
        old.roots.Clear();
        old.isLoaded = false;
        destroyQueue.RemoveAll(static e => e.obj.IsDestroyed);
    }

    void RunBuilder(string name, Action build)
    {
        // A builder that throws leaves its scene active with what it had made so far.
        try { build(); }
        catch (Exception ex) { Log.Exception(ex, $"building scene '{name}'"); }
    }
}
