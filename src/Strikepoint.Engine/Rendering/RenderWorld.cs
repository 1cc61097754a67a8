namespace Strikepoint.Engine;

/// <summary>
/// Everything the host draws: the enabled renderers by kind, cameras, lights and the scene's
/// look (<see cref="RenderSettings"/>). Renderers join in OnEnable and leave in OnDisable, so the
/// host walks these lists each frame without searching or allocating. One per runtime
/// (<c>Runtime.Current.GetSystem&lt;RenderWorld&gt;()</c>).
/// </summary>
public sealed partial class RenderWorld : IFrameSystem
{
    readonly List<MeshRenderer> meshList = new();
    // Tracers come and go by the dozen in a fight: sized so that enabling one never grows the list.
    readonly List<LineRenderer> lineList = new(512);
    readonly List<TrailRenderer> trailList = new();
    readonly List<TextMesh> textList = new();
    readonly List<Renderer> otherList = new();
    internal readonly List<Camera> cameras = new();
    readonly List<Light> lightList = new();

    public IReadOnlyList<MeshRenderer> meshRenderers => meshList;
    public IReadOnlyList<LineRenderer> lineRenderers => lineList;
    public IReadOnlyList<TrailRenderer> trailRenderers => trailList;
    public IReadOnlyList<TextMesh> textMeshes => textList;

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> enabledCameras => cameras;
    public IReadOnlyList<Light> lights => lightList;

    /// <summary>Rises whenever a static renderer joins, leaves or changes; the host rebuilds its merged meshes when it differs.</summary>
    public int staticVersion { get; private set; }

    /// <summary>Asks the host to rebuild the merged static meshes (after moving static scenery on purpose).</summary>
    public void MarkStaticDirty() => staticVersion++;

    public Camera? MainCamera
    {
        get
        {
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].CompareTag("MainCamera")) return cameras[i];
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>The directional light the host shades with: <see cref="RenderSettings.sun"/> when it is enabled, else the brightest enabled one.</summary>
    public Light? SunLight
    {
        get
        {
            if (sun is { } s && s.isActiveAndEnabled && s.type == LightType.Directional) return s;
            Light? best = null;
            for (int i = 0; i < lightList.Count; i++)
            {
                var l = lightList[i];
                if (l.type == LightType.Directional && (best is null || l.intensity > best.intensity)) best = l;
            }
            return best;
        }
    }

    internal void Add(Renderer r)
    {
        switch (r)
        {
            case MeshRenderer m: AddTo(meshList, m); break;
            case LineRenderer l: AddTo(lineList, l); break;
            case TrailRenderer t: AddTo(trailList, t); break;
            case TextMesh x: AddTo(textList, x); break;
            default: AddTo(otherList, r); break;
        }
        if (r.isStatic) staticVersion++;
    }

    internal void Remove(Renderer r)
    {
        switch (r)
        {
            case MeshRenderer m: RemoveFrom(meshList, m); break;
            case LineRenderer l: RemoveFrom(lineList, l); break;
            case TrailRenderer t: RemoveFrom(trailList, t); break;
            case TextMesh x: RemoveFrom(textList, x); break;
            default: RemoveFrom(otherList, r); break;
        }
        if (r.isStatic) staticVersion++;
    }

    internal void AddCamera(Camera c) { if (!cameras.Contains(c)) cameras.Add(c); }
    internal void RemoveCamera(Camera c) => cameras.Remove(c);
    internal void AddLight(Light l) { if (!lightList.Contains(l)) lightList.Add(l); }
    internal void RemoveLight(Light l) => lightList.Remove(l);

    static void AddTo<T>(List<T> list, T r) where T : Renderer
    {
        if (r.worldIndex >= 0 && r.worldIndex < list.Count && list[r.worldIndex] == r) return;
        r.worldIndex = list.Count;
        list.Add(r);
    }

    static void RemoveFrom<T>(List<T> list, T r) where T : Renderer
    {
        int i = r.worldIndex;
        if (i < 0 || i >= list.Count || list[i] != r) return;
        var last = list[^1];
        list[i] = last;
        last.worldIndex = i;
        list.RemoveAt(list.Count - 1);
        r.worldIndex = -1;
    }

    /// <summary>Each scene brings its own look: the settings go back to their defaults before a scene is replaced.</summary>
    void IFrameSystem.SceneUnloading(Runtime rt) => ResetSettings();
}
