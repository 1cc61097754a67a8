using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Base of everything that lives in a scene (objects and components). A destroyed object
/// reports <see cref="IsDestroyed"/>; test that, never a stale reference.
/// </summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; internal set; }

    public abstract string name { get; set; }

    /// <summary>Destroys the object at the end of the frame, or after <paramref name="delay"/> scaled seconds.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        Runtime.Current.ScheduleDestroy(obj, delay);
    }

    /// <summary>Destroys the object at once: OnDisable and OnDestroy run inside the call.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        Runtime.Current.DestroyNow(obj);
    }

    /// <summary>Builds the prefab inactive, places it, then activates it (Awake/OnEnable run inside the call).</summary>
    public static GameObject Instantiate(Prefab prefab, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Runtime.Current.InstantiatePrefab(prefab, position, rotation, parent, worldPose: true);

    public static GameObject Instantiate(Prefab prefab, Transform? parent = null) =>
        Runtime.Current.InstantiatePrefab(prefab, Vector3.Zero, Quaternion.Identity, parent, worldPose: false);

    /// <summary>Copies a live object and its children, with references inside the copy pointing into the copy.</summary>
    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        ObjectCloner.Clone(original, parent, position, rotation, worldPose: true);

    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        ObjectCloner.Clone(original, parent, original.transform.localPosition, original.transform.localRotation, worldPose: false);

    /// <summary>Copies the object that carries the component and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var copy = ObjectCloner.Clone(original.gameObject, parent, original.transform.localPosition, original.transform.localRotation, worldPose: false, out var map);
        return (T)map[original];
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => Runtime.Current.FindObjectOfType<T>(includeInactive);
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => Runtime.Current.FindObjectsOfType<T>(includeInactive);

    /// <summary>Fills <paramref name="results"/> (cleared first) instead of making an array: for callers that look every frame.</summary>
    public static void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class => Runtime.Current.FindObjectsOfType(results, includeInactive);

    /// <summary>Keeps a root object (and its children) alive across scene switches.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is null) return;
        go.transform.root.gameObject.MoveToScene(Runtime.Current.PersistentScene);
    }

    internal object CloneShallow() => MemberwiseClone();

    public override string ToString() => $"{name} ({GetType().Name})";
}

public static class EngineObjectExtensions
{
    /// <summary>True when the reference is set and the object has not been destroyed.</summary>
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this EngineObject? obj) =>
        obj is not null && !obj.IsDestroyed;
}
