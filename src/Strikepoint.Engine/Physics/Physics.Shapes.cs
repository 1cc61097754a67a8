using System.Numerics;

namespace Strikepoint.Engine;

public static partial class Physics
{
    /// <summary>
    /// Moves a sphere of <paramref name="radius"/> from <paramref name="origin"/> along the direction
    /// and reports the first collider it would touch. Colliders it starts inside are not reported.
    /// </summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        CapsuleCast(origin, origin, radius, direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    public static bool SphereCast(Ray ray, float radius, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        CapsuleCast(ray.origin, ray.origin, radius, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Moves a capsule (the centres of its end spheres, and its radius) along the direction; see <see cref="SphereCast(Vector3, float, Vector3, out RaycastHit, float, int, QueryTriggerInteraction)"/>.</summary>
    public static bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitInfo = default;
        float len = direction.Length();
        if (!(len > 1e-12f) || !(radius >= 0f) || maxDistance < 0f) return false;
        var w = World;
        return w.Sweep(point1, point2, radius, direction / len, maxDistance, layerMask, w.QueryTriggers(queryTriggerInteraction), 0f, true, null, out hitInfo);
    }

    /// <summary>Every collider touching the sphere (a new array).</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Overlap(WorldShape.Sphere(position, MathF.Abs(radius)), layerMask, queryTriggerInteraction);

    /// <summary>Colliders touching the sphere into <paramref name="results"/>; returns how many were stored.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var w = World;
        w.Overlap(WorldShape.Sphere(position, MathF.Abs(radius)), layerMask, queryTriggerInteraction, w.overlapBuffer);
        int n = Math.Min(results.Length, w.overlapBuffer.Count);
        for (int i = 0; i < n; i++) results[i] = w.overlapBuffer[i];
        w.overlapBuffer.Clear();
        return n;
    }

    /// <summary>Every collider touching the box of half sizes <paramref name="halfExtents"/> turned by <paramref name="orientation"/>.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Overlap(WorldShape.Box(center, orientation, halfExtents), layerMask, queryTriggerInteraction);

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) => OverlapBox(center, halfExtents, Quaternion.Identity);

    /// <summary>Every collider touching the capsule between the centres of its end spheres.</summary>
    public static Collider[] OverlapCapsule(Vector3 point0, Vector3 point1, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Overlap(WorldShape.Capsule(point0, point1, MathF.Abs(radius)), layerMask, queryTriggerInteraction);

    /// <summary>True when any collider touches the sphere.</summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        World.AnyOverlap(WorldShape.Sphere(position, MathF.Abs(radius)), layerMask, queryTriggerInteraction);

    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        World.AnyOverlap(WorldShape.Box(center, orientation, halfExtents), layerMask, queryTriggerInteraction);

    public static bool CheckCapsule(Vector3 start, Vector3 end, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        World.AnyOverlap(WorldShape.Capsule(start, end, MathF.Abs(radius)), layerMask, queryTriggerInteraction);

    static Collider[] Overlap(in WorldShape probe, int layerMask, QueryTriggerInteraction q)
    {
        var w = World;
        w.Overlap(probe, layerMask, q, w.overlapBuffer);
        var result = w.overlapBuffer.ToArray();
        w.overlapBuffer.Clear();
        return result;
    }
}
