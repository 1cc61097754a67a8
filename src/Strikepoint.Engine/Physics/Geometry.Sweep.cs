/*
 * Moves a sphere or capsule along a direction and reports the distance, surface normal and contact
 * point of the first touch. Sweep steps towards spheres, capsules and boxes by their gap, and
 * hands terrain to SweepTerrain, where the gap can rise and fall along the way and is therefore
 * sampled at intervals and narrowed by halving. Clearance supplies each terrain sample. ClipRay
 * limits the stretch to be sampled, and the terrain ray test uses it too.
 */
using System.Numerics;

namespace Strikepoint.Engine;

internal static partial class Geometry
{
    /// <summary>
    /// Moves a round shape (core segment a0-a1 grown by <paramref name="r"/>) along the unit
    /// direction and finds the first distance at which it comes within <paramref name="skin"/> of
    /// <paramref name="target"/>. The gap between two convex shapes is a convex function of the
    /// travelled distance, so Newton steps from the start never pass the first contact.
    /// A shape already touching counts only when the motion goes into it.
    /// </summary>
    public static bool Sweep(Vector3 a0, Vector3 a1, float r, Vector3 dir, float maxDist, in WorldShape target, float skin,
        bool ignoreStartOverlap, out float t, out Vector3 normal, out Vector3 point)
    {
        if (target.Kind == ShapeKind.Terrain) return SweepTerrain(a0, a1, r, dir, maxDist, target, skin, out t, out normal, out point);
        // A box is its own core, with no radius around it; the other shapes are a point or segment
        // grown by Radius.
        float rb = target.Kind == ShapeKind.Box ? 0f : target.Radius;
        t = 0f;
        normal = Vector3.UnitY;
        point = default;
        for (int iter = 0; iter < 48; iter++)
        {
            var off = dir * t;
            float core = CoreDistance(a0 + off, a1 + off, target, out var ca, out var cb);
            float gap = core - r - rb;
            Vector3 n;
            // n points from the target to the mover. When the cores touch or cross, that
            // difference has no usable direction, so Penetration supplies one.
            if (core > 1e-6f) n = (ca - cb) / core;
            else
            {
                var moved = target;
                var self = WorldShape.Capsule(a0 + off, a1 + off, r);
                Penetration(self, moved, out n, out _);
            }
            if (gap <= skin + 1e-4f)
            {
                if (iter == 0)
                {
                    if (ignoreStartOverlap && gap < 0f) return false;
                    if (Vector3.Dot(dir, n) >= -1e-4f) return false;
                }
                normal = n;
                point = cb + n * rb;
                return true;
            }
            // approach is how fast the gap closes per unit travelled. With a gap of 2, a skin of
            // 0.01 and an approach of 0.5, the step is 3.98. If the gap is not closing here,
            // convexity means it will not close later.
            float approach = -Vector3.Dot(dir, n);
            if (approach <= 1e-6f) return false;
            t += (gap - skin) / approach;
            if (t > maxDist) return false;
            normal = n;
            point = cb + n * rb;
        }
        return true;
    }

    static bool SweepTerrain(Vector3 a0, Vector3 a1, float r, Vector3 dir, float maxDist, in WorldShape target, float skin,
        out float t, out Vector3 normal, out Vector3 point)
    {
        t = 0f;
        normal = Vector3.UnitY;
        point = default;
        // only the stretch of the motion that passes over the terrain's box matters
        var mid = (a0 + a1) * 0.5f;
        // Half the core length plus r bounds the mover around its midpoint in any orientation, so
        // clipping the midpoint's path to the grown box misses no contact.
        var grow = new Vector3(Vector3.Distance(a0, a1) * 0.5f + r + skin + 0.01f);
        if (!ClipRay(mid, dir, target.Min - grow, target.Max + grow, MathF.Min(maxDist, 1e7f), out float tIn, out float tOut)) return false;
        float g0 = Clearance(target, a0, a1, r, tIn, dir, out normal, out var low);
        point = low - normal * r;
        if (tIn == 0f && g0 <= skin + 1e-4f && Vector3.Dot(dir, normal) < -1e-4f) return true;
        // A mover that starts closer than skin is measured against its own starting clearance, so
        // it can slide or leave and is stopped only by getting deeper. With skin = 0.01 and g0 =
        // 0.004 the threshold is 0.003.
        float threshold = (tIn == 0f ? MathF.Min(g0, skin) : skin) - 1e-3f;
        if (tIn > 0f && g0 < threshold) { t = tIn; return true; }
        // Half the radius, at least 0.05, and long enough to keep the count near 4096: r = 0.4
        // gives 0.2, but a stretch of 2000 gives about 0.49.
        float step = MathF.Max(MathF.Max(r * 0.5f, 0.05f), (tOut - tIn) / 4096f);
        float prev = tIn;
        for (float tt = MathF.Min(tIn + step, tOut); ; tt = MathF.Min(tt + step, tOut))
        {
            if (Clearance(target, a0, a1, r, tt, dir, out _, out _) < threshold)
            {
                // lo stays above the threshold and hi below it. Twelve halvings shrink a step of
                // 0.2 to about 0.00005; t takes the clear side, while the normal comes from the
                // touching side.
                float lo = prev, hi = tt;
                for (int i = 0; i < 12; i++)
                {
                    float m = (lo + hi) * 0.5f;
                    if (Clearance(target, a0, a1, r, m, dir, out _, out _) < threshold) hi = m;
                    else lo = m;
                }
                t = lo;
                Clearance(target, a0, a1, r, hi, dir, out normal, out low);
                point = low - normal * r;
                return true;
            }
            if (tt >= tOut) return false;
            prev = tt;
        }
    }

    /// <summary>Clips the ray o + d t, t in [0, maxT], to a box.</summary>
    public static bool ClipRay(Vector3 o, Vector3 d, Vector3 lo, Vector3 hi, float maxT, out float t0, out float t1)
    {
        // Starting from 0 and maxT keeps the result within the ray's range, so a start inside the
        // box gives t0 = 0.
        t0 = 0f;
        t1 = maxT;
        for (int i = 0; i < 3; i++)
        {
            float oi = o[i], di = d[i];
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < lo[i] || oi > hi[i]) return false;
                continue;
            }
            float inv = 1f / di;
            float a = (lo[i] - oi) * inv, b = (hi[i] - oi) * inv;
            if (a > b) (a, b) = (b, a);
            if (a > t0) t0 = a;
            if (b < t1) t1 = b;
            if (t0 > t1) return false;
        }
        return true;
    }

    /// <summary>
    /// Tests the terrain under the two end spheres and keeps the lower clearance. low is that end's
    /// centre, from which callers go r against the normal to reach the contact point.
    /// </summary>
    static float Clearance(in WorldShape terrain, Vector3 a0, Vector3 a1, float r, float t, Vector3 dir, out Vector3 normal, out Vector3 low)
    {
        var p0 = a0 + dir * t;
        var p1 = a1 + dir * t;
        float g0 = TerrainClearance(terrain, p0, r, out var n0);
        float g1 = TerrainClearance(terrain, p1, r, out var n1);
        if (g1 < g0) { normal = n1; low = p1; return g1; }
        normal = n0;
        low = p0;
        return g0;
    }
}
