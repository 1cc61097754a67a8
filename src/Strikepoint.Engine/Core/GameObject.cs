namespace Strikepoint.Engine;

/// <summary>
/// An object in a scene: a name, a tag, a layer, an active flag, a <see cref="Transform"/> and an
/// ordered list of components. A new object joins the active scene at the root, or the scene of
/// its parent.
/// </summary>
public sealed class GameObject : EngineObject
{
    string objName;
    bool activeSelfFlag = true;
    internal bool activeInHierarchyFlag;
    internal readonly List<Component> components = new(4);
    internal Scene scene;
    internal int registryIndex = -1;

    public override string name { get => objName; set => objName = value ?? ""; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public Transform transform { get; }
    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy => activeInHierarchyFlag;
    public Scene Scene => scene;

    public GameObject() : this("GameObject", null) { }

    /// <summary>Creates an active object under <paramref name="parent"/> (or at the scene root).</summary>
    public GameObject(string name, Transform? parent = null) : this(name, parent, null, true) { }

    internal GameObject(string name, Transform? parent, Transform? transformInstance, bool active)
    {
        objName = name;
        activeSelfFlag = active;
        var rt = Runtime.Current;
        scene = parent?.gameObject.scene ?? rt.ActiveScene;
        transform = transformInstance ?? new Transform();
        transform.Attach(this);
        components.Add(transform);
        rt.Register(this);
        if (parent is not null) transform.AttachTo(parent);
        else scene.roots.Add(this);
        activeInHierarchyFlag = activeSelfFlag && (parent is null || parent.gameObject.activeInHierarchyFlag);
    }

    /// <summary>Creates an object that starts inactive (used to build prefabs before they activate).</summary>
    public static GameObject CreateInactive(string name, Transform? parent = null) => new(name, parent, null, false);

    public bool CompareTag(string t) => tag == t;

    /// <summary>Activates or deactivates the object; lifecycle calls of the whole subtree run inside this call.</summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelfFlag == value) return;
        activeSelfFlag = value;
        Runtime.Current.RefreshHierarchyActive(this);
    }

    /// <summary>Adds a component; on an active object its Awake and OnEnable run inside the call.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponent(c);
        return c;
    }

    public Component AddComponent(Component c)
    {
        if (c is Transform) throw new InvalidOperationException("An object has exactly one Transform");
        c.Attach(this);
        components.Add(c);
        if (c is Behaviour b) Runtime.Current.OnBehaviourAdded(b);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        var list = components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? c) where T : class
    {
        c = GetComponent<T>();
        return c is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var c in components) if (c is T t && !c.IsDestroyed) result.Add(t);
        return result.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with this object's live components of type T; allocates nothing.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        var list = components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].IsDestroyed) results.Add(t);
    }

    /// <summary>The first component of type T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchyFlag) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var found = t.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) instead of making an array.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchyFlag) return;
        foreach (var c in components) if (c is T t && !c.IsDestroyed) result.Add(t);
        var tr = transform;
        for (int i = 0; i < tr.childCount; i++) tr.GetChild(i).gameObject.CollectInChildren(result, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>The first active object with this name, in any loaded scene.</summary>
    public static GameObject? Find(string name) => Runtime.Current.FindByName(name);

    public static GameObject? FindWithTag(string tag) => Runtime.Current.FindWithTag(tag);
    public static GameObject? FindGameObjectWithTag(string tag) => Runtime.Current.FindWithTag(tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.Current.FindAllWithTag(tag);

    internal void MoveToScene(Scene target)
    {
        if (scene == target) return;
        if (transform.parent is null) { scene.roots.Remove(this); target.roots.Add(this); }
        SetSceneRecursive(target);
    }

    internal void SetSceneRecursive(Scene target)
    {
        scene = target;
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetSceneRecursive(target);
    }

    internal void SetActiveSelfRaw(bool value) => activeSelfFlag = value;
}
