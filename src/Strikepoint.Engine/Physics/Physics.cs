using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Scene queries and global settings of the current <see cref="PhysicsWorld"/>. Queries leave out
/// trigger colliders unless asked (<see cref="QueryTriggerInteraction.Collide"/> or
/// <see cref="queriesHitTriggers"/>); rays do not hit a collider they start inside; distances are
/// unlimited unless given. Default layer masks: rays and checks use
/// <see cref="DefaultRaycastLayers"/> (every layer but "Ignore Raycast"), overlap lists use
/// <see cref="AllLayers"/>.
/// </summary>
public static partial class Physics
{
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>Acceleration of bodies that use gravity (0, -9.81, 0 by default).</summary>
    public static Vector3 gravity { get => World.gravity; set => World.gravity = value; }

    /// <summary>Whether queries with <see cref="QueryTriggerInteraction.UseGlobal"/> report triggers (false by default).</summary>
    public static bool queriesHitTriggers { get => World.queriesHitTriggers; set => World.queriesHitTriggers = value; }

    /// <summary>Makes the next query read every collider's pose again (after moving colliders by hand in the same frame).</summary>
    public static void SyncTransforms() => World.SyncTransforms();

    /// <summary>Makes colliders of the two layers pass through each other and never pair for notices.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => World.Layers.SetIgnore(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !World.Layers.Collide(layer1, layer2);

    /// <summary>True when a ray from <paramref name="origin"/> along <paramref name="direction"/> meets a collider within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        World.CastRay(origin, direction, maxDistance, layerMask, queryTriggerInteraction, out _, null);

    /// <summary>Like <see cref="Raycast(Vector3, Vector3, float, int, QueryTriggerInteraction)"/>, with the nearest hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        World.CastRay(origin, direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo, null);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        World.CastRay(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction, out _, null);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        World.CastRay(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo, null);

    /// <summary>Every hit along the ray, nearest first (a new array).</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var list = new List<RaycastHit>();
        World.CastRay(origin, direction, maxDistance, layerMask, queryTriggerInteraction, out _, list);
        list.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        return list.ToArray();
    }

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Hits along the ray into <paramref name="results"/>, nearest first; returns how many were stored.</summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var list = World.hitBuffer;
        list.Clear();
        World.CastRay(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction, out _, list);
        list.Sort(HitOrder);
        int n = Math.Min(list.Count, results.Length);
        for (int i = 0; i < n; i++) results[i] = list[i];
        list.Clear();
        return n;
    }

    static readonly Comparison<RaycastHit> HitOrder = static (a, b) => a.distance.CompareTo(b.distance);

    /// <summary>True when something lies on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Linecast(start, end, out _, layerMask, queryTriggerInteraction);

    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hitInfo, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var d = end - start;
        float len = d.Length();
        hitInfo = default;
        return len > 1e-9f && World.CastRay(start, d / len, len, layerMask, queryTriggerInteraction, out hitInfo, null);
    }
}
