namespace Strikepoint.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: each layer is in one state that plays
/// a clip; transitions switch states (at once, without blending) on parameter conditions and exit
/// times. The animator advances in frame step 5, before LateUpdate, by scaled time (or real time
/// with <see cref="AnimatorUpdateMode.UnscaledTime"/>) × <see cref="speed"/>. Each frame it
/// advances the clip, fires the clip events the playhead passed, writes the clip's curves, then
/// takes at most one transition per layer (the new state's first pose is written at once).
/// Curves keep the last value they wrote when a state ends. Re-enabling an animator starts its
/// layers again in their default states (parameters keep their values) unless
/// <see cref="keepAnimatorStateOnDisable"/>.
/// </summary>
public sealed partial class Animator : Behaviour
{
    sealed class LayerRuntime
    {
        public AnimatorState? state;
        public float time;
    }

    AnimatorController? controller;
    LayerRuntime[] layerStates = Array.Empty<LayerRuntime>();
    Dictionary<AnimationClip, ClipBinding>? bindings;
    HashSet<string>? warned;
    internal int systemIndex = -1;

    public float speed { get; set; } = 1f;
    public AnimatorUpdateMode updateMode { get; set; } = AnimatorUpdateMode.Normal;
    public bool keepAnimatorStateOnDisable { get; set; }

    /// <summary>The state machine played; assigning one starts its default states and resets the parameters to its defaults.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            controller = value;
            bindings = null;
            layerStates = Array.Empty<LayerRuntime>();
            ResetParameters();
            EnsureLayers();
        }
    }

    public bool isInitialized => controller is not null;
    public int layerCount => controller?.layers.Count ?? 0;

    public string GetLayerName(int layer) =>
        controller is not null && (uint)layer < (uint)controller.layers.Count ? controller.layers[layer].name : "";

    /// <summary>The state layer <paramref name="layer"/> is in; an unknown layer is logged and gives an empty state.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        EnsureLayers();
        if ((uint)layer >= (uint)layerStates.Length)
        {
            Warn($"layer:{layer}", $"Animator on '{gameObject.name}' has no layer {layer}");
            return default;
        }
        var l = layerStates[layer];
        if (l.state is null) return default;
        var clip = l.state.motion;
        float length = clip?.length ?? 0f;
        return new AnimatorStateInfo(l.state.name, controller!.layers[layer].name, NormalizedTime(l), length,
            clip?.isLooping ?? false, l.state.speed, l.state.tag);
    }

    /// <summary>Always false: transitions switch at once.</summary>
    public bool IsInTransition(int layer) => false;

    public bool HasState(int layer, string stateName) =>
        controller is not null && (uint)layer < (uint)controller.layers.Count && controller.layers[layer].FindState(stateName) is not null;

    /// <summary>
    /// Switches to <paramref name="stateName"/> at once, at <paramref name="normalizedTime"/>;
    /// layer -1 looks in every layer. An unknown state is logged and nothing changes.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        EnsureLayers();
        if (controller is null) { Warn("nocontroller", $"Animator on '{gameObject.name}' has no controller to play '{stateName}'"); return; }
        for (int i = 0; i < layerStates.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            var s = controller.layers[i].FindState(stateName);
            if (s is null) continue;
            Enter(layerStates[i], s, normalizedTime * (s.motion?.length ?? 0f));
            return;
        }
        Log.Warning($"Animator on '{gameObject.name}': state '{stateName}' could not be found");
    }

    /// <summary>Same as <see cref="Play"/> (no blending).</summary>
    public void CrossFade(string stateName, float transitionDuration, int layer = -1, float normalizedTime = 0f) =>
        Play(stateName, layer, normalizedTime);

    /// <summary>Finds the animated objects again (after children were added, renamed or replaced).</summary>
    public void Rebind() => bindings = null;

    protected internal override void OnEnable()
    {
        Runtime.Current.GetSystem<AnimatorSystem>().Add(this);
        if (!keepAnimatorStateOnDisable)
            foreach (var l in layerStates) l.state = null;
        EnsureLayers();
    }

    protected internal override void OnDisable() => Runtime.Current.GetSystem<AnimatorSystem>().Remove(this);

    protected internal override void OnCloned()
    {
        systemIndex = -1;
        bindings = null;
        warned = null;
        receivers = null;
        layerStates = Array.Empty<LayerRuntime>();
        CloneParameters();
    }

    void EnsureLayers()
    {
        if (controller is null) return;
        int n = controller.layers.Count;
        if (layerStates.Length != n)
        {
            var grown = new LayerRuntime[n];
            for (int i = 0; i < n; i++) grown[i] = i < layerStates.Length ? layerStates[i] : new LayerRuntime();
            layerStates = grown;
        }
        for (int i = 0; i < n; i++)
            if (layerStates[i].state is null && controller.layers[i].defaultState is { } d) Enter(layerStates[i], d, 0f);
    }

    static void Enter(LayerRuntime l, AnimatorState s, float time)
    {
        l.state = s;
        l.time = time;
    }

    void Warn(string key, string message)
    {
        warned ??= new(StringComparer.Ordinal);
        if (warned.Add(key)) Log.Warning(message);
    }
}
