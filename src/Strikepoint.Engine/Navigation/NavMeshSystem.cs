namespace Strikepoint.Engine;

/// <summary>
/// Holds the scene's navigation mesh and moves its agents: every frame, in the advance phase (after
/// Update, before LateUpdate), each enabled agent steps along its path by the scaled frame time.
/// The mesh belongs to the scene: loading another scene drops it.
/// </summary>
public sealed class NavMeshSystem : IFrameSystem
{
    readonly List<NavMeshAgent> agents = new();
    NavMeshData? data;

    public static NavMeshSystem Current => Runtime.Current.GetSystem<NavMeshSystem>();

    public NavMeshData? Data => data;
    /// <summary>Goes up whenever the mesh changes, so agents know to find their place again.</summary>
    public int Version { get; private set; }
    public int AgentCount => agents.Count;

    public void SetData(NavMeshData? mesh)
    {
        data = mesh;
        Version++;
    }

    internal void Add(NavMeshAgent a)
    {
        if (!agents.Contains(a)) agents.Add(a);
    }

    internal void Remove(NavMeshAgent a) => agents.Remove(a);

    void IFrameSystem.Advance(Runtime rt)
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < agents.Count; i++)
        {
            var a = agents[i];
            try { a.Step(dt); }
            catch (Exception ex) { Log.Exception(ex, $"NavMeshAgent on '{a.gameObject.name}'"); }
        }
    }

    void IFrameSystem.SceneUnloading(Runtime rt) => SetData(null);
}
