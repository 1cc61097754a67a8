/*
 * Keeps the registry of objects and carries them through their lifecycle. RefreshHierarchyActive
 * turns a change of active state into a walk over the tree that runs Awake, OnEnable or OnDisable
 * through Safe; a behaviour enters the frame loop's lists just before its Awake. Destroying an
 * object switches its whole tree off first, then runs OnDestroy and marks the parts as destroyed,
 * while the frame lists are purged later through behavioursRemoved. The find methods scan the
 * registry in its current order.
 */
namespace Strikepoint.Engine;

public sealed partial class Runtime
{
    internal enum Callback { Awake, OnEnable, Start, FixedUpdate, Update, LateUpdate, OnDisable, OnDestroy }

    internal void Register(GameObject go)
    {
        go.registryIndex = objects.Count;
        objects.Add(go);
    }

    /// <summary>
    /// Removes without shifting by moving the last entry into the gap: taking B out of [A, B, C, D]
    /// leaves [A, D, C]. The registry therefore does not keep creation order, which affects what
    /// the find methods return first. The index is reset last because go may itself be the last
    /// entry.
    /// </summary>
    void Unregister(GameObject go)
    {
        int i = go.registryIndex;
        if (i < 0 || i >= objects.Count || objects[i] != go) return;
        var last = objects[^1];
        objects[i] = last;
        last.registryIndex = i;
        objects.RemoveAt(objects.Count - 1);
        go.registryIndex = -1;
    }

    /// <summary>
    /// An exception from a callback is logged and goes no further, so one failing behaviour does
    /// not end the loop or tree walk that called it.
    /// </summary>
    internal void Safe(Behaviour b, Callback cb)
    {
        try
        {
            switch (cb)
            {
                case Callback.Awake: b.Awake(); break;
                case Callback.OnEnable: b.OnEnable(); break;
                case Callback.Start: b.Start(); break;
                case Callback.FixedUpdate: b.FixedUpdate(); break;
                case Callback.Update: b.Update(); break;
                case Callback.LateUpdate: b.LateUpdate(); break;
                case Callback.OnDisable: b.OnDisable(); break;
                case Callback.OnDestroy: b.OnDestroy(); break;
            }
        }
        catch (Exception ex)
        {
            string objName = b.HasOwner ? b.gameObject.name : "?";
            Log.Exception(ex, $"{b.GetType().Name}.{cb} on '{objName}'");
        }
    }

    internal void OnBehaviourAdded(Behaviour b)
    {
        if (b.gameObject.activeInHierarchyFlag) AwakeAndEnable(b);
    }

    void AwakeAndEnable(Behaviour b)
    {
        var go = b.gameObject;
        if (!b.awoken)
        {
            // Set before the callback, so a nested call cannot run Awake or fill the lists a
            // second time.
            b.awoken = true;
            if (b.Kind.HasUpdate) updates.Add(b);
            if (b.Kind.HasFixedUpdate) fixedUpdates.Add(b);
            if (b.Kind.HasLateUpdate) lateUpdates.Add(b);
            // Start waits for RunPendingStarts, and RunList skips the behaviour until then.
            pendingStart.Add(b);
            Safe(b, Callback.Awake);
        }
        // Tested afresh because Awake may have disabled or destroyed the behaviour, switched its
        // object off or already caused OnEnable.
        if (b.enabled && !b.IsDestroyed && go.activeInHierarchyFlag && !b.enabledCalled) CallEnable(b);
    }

    /// <summary>
    /// The enabledCalled flag pairs each OnEnable with one OnDisable. It changes before the
    /// callback, so a nested call does nothing.
    /// </summary>
    internal void CallEnable(Behaviour b)
    {
        if (b.enabledCalled) return;
        b.enabledCalled = true;
        Safe(b, Callback.OnEnable);
    }

    internal void CallDisable(Behaviour b)
    {
        if (!b.enabledCalled) return;
        b.enabledCalled = false;
        Safe(b, Callback.OnDisable);
    }

    /// <summary>Recomputes activeInHierarchy below <paramref name="go"/> and runs the lifecycle calls that the change implies.</summary>
    internal void RefreshHierarchyActive(GameObject go)
    {
        var parent = go.transform.parent;
        bool now = go.activeSelf && (parent is null || parent.gameObject.activeInHierarchyFlag);
        // An object with activeSelf set under an inactive parent counts as inactive, so switching
        // it on there runs nothing until the parent goes on.
        if (now == go.activeInHierarchyFlag) return;
        if (now) ActivateTree(go); else DeactivateTree(go);
    }

    void ActivateTree(GameObject go)
    {
        if (go.IsDestroyed) return;
        go.activeInHierarchyFlag = true;
        var comps = go.components;
        // Count is read afresh each turn, so components added by a callback are reached too; the
        // awoken and enabledCalled flags make a second visit harmless.
        for (int i = 0; i < comps.Count; i++)
        {
            if (!go.activeInHierarchyFlag) return; // a callback switched the object off again
            if (comps[i] is Behaviour b && !b.IsDestroyed) AwakeAndEnable(b);
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!go.activeInHierarchyFlag) return;
            var child = children[i].gameObject;
            if (child.activeSelf && !child.activeInHierarchyFlag) ActivateTree(child);
        }
    }

    /// <summary>
    /// Clears the flag before the callbacks, so OnDisable already finds the object inactive.
    /// Routines are stopped for good, as ActivateTree does not restart them. The awoken flag stays
    /// set, so a later activation runs OnEnable but not Awake.
    /// </summary>
    void DeactivateTree(GameObject go)
    {
        go.activeInHierarchyFlag = false;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b) continue;
            b.StopAllCoroutines();
            if (b.enabledCalled) CallDisable(b);
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            if (child.activeInHierarchyFlag) DeactivateTree(child);
        }
    }

    internal void DestroyNow(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go: DestroyGameObject(go); break;
            case Transform t: Log.Error($"Cannot destroy the Transform of '{t.gameObject.name}'; destroy the object instead"); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    void DestroyGameObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        if (go.activeInHierarchyFlag) DeactivateTree(go);
        DestroyTree(go);
        go.transform.DetachFromParentForDestroy();
    }

    void DestroyTree(GameObject go)
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Behaviour b && !b.IsDestroyed)
            {
                b.StopAllCoroutines();
                // A behaviour that was never on an active object has had no Awake, so it gets no
                // OnDestroy either.
                if (b.awoken) Safe(b, Callback.OnDestroy);
                b.StopAllCoroutines();
                b.IsDestroyed = true;
                // A frame list may be in the middle of a loop now, so entries stay until EndFrame
                // removes them; RunList skips them meanwhile.
                behavioursRemoved = true;
            }
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++) DestroyTree(children[i].gameObject);
        foreach (var c in comps) c.IsDestroyed = true;
        go.IsDestroyed = true;
        Unregister(go);
    }

    void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            b.StopAllCoroutines();
            if (b.enabledCalled) CallDisable(b);
            if (b.awoken) Safe(b, Callback.OnDestroy);
            // During OnDestroy IsDestroyed is still false and the object may be active, so the
            // callback can start a routine; this second stop ends it.
            b.StopAllCoroutines();
            behavioursRemoved = true;
        }
        c.IsDestroyed = true;
        if (c.HasOwner) c.gameObject.components.Remove(c);
    }

    /// <summary>
    /// Builds under an inactive root, so Awake waits until the parts and the pose are in place. If
    /// the builder throws, the error is logged and the root is still posed, activated when
    /// startsActive says so, and returned with whatever was built.
    /// </summary>
    internal GameObject InstantiatePrefab(Prefab prefab, System.Numerics.Vector3 pos, System.Numerics.Quaternion rot, Transform? parent, bool worldPose)
    {
        var root = GameObject.CreateInactive(prefab.name, parent);
        try { prefab.build(root); }
        catch (Exception ex) { Log.Exception(ex, $"building prefab '{prefab.name}'"); }
        if (worldPose) root.transform.SetPositionAndRotation(pos, rot);
        else root.transform.SetLocalPositionAndRotation(pos, rot);
        if (prefab.startsActive) root.SetActive(true);
        return root;
    }

    internal T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!includeInactive && !go.activeInHierarchyFlag) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    internal T[] FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var result = new List<T>();
        FindObjectsOfType(result, includeInactive);
        return result.ToArray();
    }

    internal void FindObjectsOfType<T>(List<T> result, bool includeInactive) where T : class
    {
        result.Clear();
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!includeInactive && !go.activeInHierarchyFlag) continue;
            var components = go.components;
            for (int k = 0; k < components.Count; k++)
                if (components[k] is T t && !components[k].IsDestroyed) result.Add(t);
        }
    }

    internal GameObject? FindByName(string name)
    {
        if (name.Contains('/'))
        {
            // "/Canvas/Panel/Title" gives "Canvas", matched against active root objects, and
            // "Panel/Title", looked up below the match. If that lookup fails, the loop goes on to
            // another root of the same name.
            var parts = name.TrimStart('/').Split('/', 2);
            foreach (var go in objects)
                if (go.activeInHierarchyFlag && go.transform.parent is null && go.name == parts[0])
                {
                    var t = parts.Length > 1 ? go.transform.Find(parts[1]) : go.transform;
                    if (t is not null && t.gameObject.activeInHierarchyFlag) return t.gameObject;
                }
            return null;
        }
        foreach (var go in objects) if (go.activeInHierarchyFlag && go.name == name) return go;
        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (var go in objects) if (go.activeInHierarchyFlag && go.tag == tag) return go;
        return null;
    }

    internal GameObject[] FindAllWithTag(string tag)
    {
        var result = new List<GameObject>();
        foreach (var go in objects) if (go.activeInHierarchyFlag && go.tag == tag) result.Add(go);
        return result.ToArray();
    }

    /// <summary>Every live object of the loaded scenes, active or not (for drawing and tools).</summary>
    public IReadOnlyList<GameObject> AllObjects => objects;
}
