namespace Strikepoint.Engine;

/// <summary>A loaded scene: its build entry and its root objects.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> roots = new();

    public string name { get; }
    public int buildIndex { get; }
    public bool isLoaded { get; internal set; } = true;

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public int rootCount => roots.Count;
    public GameObject[] GetRootGameObjects() => roots.ToArray();
    public override string ToString() => $"{name} (#{buildIndex})";
}

/// <summary>Progress of an asynchronous scene load.</summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    /// <summary>Rises over a few frames to 0.9 and holds there while activation is held back; 1 when done.</summary>
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }

    /// <summary>While false the load stops at 0.9 and the scene does not switch.</summary>
    public bool allowSceneActivation { get; set; } = true;

    internal readonly int targetIndex;
    internal AsyncOperation(int targetIndex) => this.targetIndex = targetIndex;

    public override bool keepWaiting => !isDone;
}

/// <summary>Loads scenes of the build list by index or by name.</summary>
public static class SceneManager
{
    public static Scene GetActiveScene() => Runtime.Current.ActiveScene;
    public static int sceneCountInBuildSettings => Runtime.Current.SceneCount;

    /// <summary>Switches to the scene at the end of the frame.</summary>
    public static void LoadScene(int buildIndex) => Runtime.Current.RequestScene(buildIndex);
    public static void LoadScene(string sceneName) => Runtime.Current.RequestScene(Runtime.Current.SceneIndexOf(sceneName));

    public static AsyncOperation LoadSceneAsync(int buildIndex) => Runtime.Current.RequestSceneAsync(buildIndex);
    public static AsyncOperation LoadSceneAsync(string sceneName) => Runtime.Current.RequestSceneAsync(Runtime.Current.SceneIndexOf(sceneName));
}
