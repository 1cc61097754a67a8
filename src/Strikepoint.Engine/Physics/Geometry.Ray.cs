/*
 * Finds where a ray first enters a sphere, capsule, box or height-grid terrain, and the surface
 * normal there. Raycast picks a routine by shape kind; the sphere and capsule routines know
 * nothing of the range, so Raycast applies maxT to their results, while the box and terrain
 * routines check it themselves. RayCapsule reuses RaySphere for its ends, and RayTerrain goes
 * through RayCell to RayTriangle. No state is kept between calls. RaySphere and RayCapsule leave
 * the squared length of the direction out of their equations, so it must be a unit vector.
 */
using System.Numerics;

namespace Strikepoint.Engine;

internal static partial class Geometry
{
    /// <summary>
    /// First hit of a ray (unit direction) on a shape within <paramref name="maxT"/>. A ray that
    /// starts inside a sphere, capsule or box does not hit it.
    /// </summary>
    public static bool Raycast(in WorldShape s, Vector3 ro, Vector3 rd, float maxT, out float t, out Vector3 normal)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                if (RaySphere(ro, rd, s.A, s.Radius, out t) && t <= maxT)
                {
                    normal = Vector3.Normalize(ro + rd * t - s.A);
                    return true;
                }
                break;
            case ShapeKind.Capsule:
                if (RayCapsule(ro, rd, s.A, s.B, s.Radius, out t) && t <= maxT)
                {
                    var p = ro + rd * t;
                    // The nearest point of the core segment gives the outward direction for the
                    // side and the round ends alike.
                    normal = Vector3.Normalize(p - ClosestOnSegment(p, s.A, s.B));
                    return true;
                }
                break;
            case ShapeKind.Box:
                return RayBox(s, ro, rd, maxT, out t, out normal);
            case ShapeKind.Terrain:
                return RayTerrain(s, ro, rd, maxT, out t, out normal);
        }
        t = 0f;
        normal = default;
        return false;
    }

    /// <summary>Entry distance of a ray into a sphere; false when it misses or starts inside.</summary>
    static bool RaySphere(Vector3 ro, Vector3 rd, Vector3 c, float r, out float t)
    {
        t = 0f;
        var oc = ro - c;
        // cc is the squared centre distance less the squared radius, so zero or less means a start
        // on or in the sphere. Past that test, a positive b means the ray is heading away.
        float cc = Vector3.Dot(oc, oc) - r * r;
        if (cc <= 0f) return false;
        float b = Vector3.Dot(oc, rd);
        if (b > 0f) return false;
        float h = b * b - cc;
        if (h < 0f) return false;
        // The smaller root is the entry. Starting 5 units before the centre with r = 1 gives b =
        // -5, cc = 24 and h = 1, so t = 4.
        t = -b - MathF.Sqrt(h);
        return true;
    }

    /// <summary>
    /// Takes the nearest of three candidates: the cylinder side and the two end spheres. t stays
    /// infinite when none is hit.
    /// </summary>
    static bool RayCapsule(Vector3 ro, Vector3 rd, Vector3 pa, Vector3 pb, float r, out float t)
    {
        t = float.PositiveInfinity;
        if (Vector3.DistanceSquared(ro, ClosestOnSegment(ro, pa, pb)) <= r * r) return false;
        var ba = pb - pa;
        var oa = ro - pa;
        float baba = Vector3.Dot(ba, ba), bard = Vector3.Dot(ba, rd), baoa = Vector3.Dot(ba, oa);
        float rdoa = Vector3.Dot(rd, oa), oaoa = Vector3.Dot(oa, oa);
        float a = baba - bard * bard;
        // a nears zero when the ray runs parallel to the axis, and baba when the ends coincide.
        // Either would spoil the division by a, so the end spheres alone decide then.
        if (baba > Eps && a > 1e-9f * baba)
        {
            float b = baba * rdoa - baoa * bard;
            float c = baba * oaoa - baoa * baoa - r * r * baba;
            float h = b * b - a * c;
            if (h >= 0f)
            {
                float tc = (-b - MathF.Sqrt(h)) / a;
                // y is the hit's place along the axis, scaled so that the ends are 0 and baba. For
                // an axis from (0,0,0) to (0,2,0), r = 0.5 and a ray from (-3,1,0) along +X: a =
                // 4, b = -12, c = 35, so tc = 2.5 and y = 2, inside 0 to 4.
                float y = baoa + tc * bard;
                if (tc >= 0f && y > 0f && y < baba) t = tc;
            }
        }
        if (RaySphere(ro, rd, pa, r, out float t1) && t1 < t) t = t1;
        if (RaySphere(ro, rd, pb, r, out float t2) && t2 < t) t = t2;
        return t < float.PositiveInfinity;
    }

    static bool RayBox(in WorldShape box, Vector3 ro, Vector3 rd, float maxT, out float t, out Vector3 normal)
    {
        var lo = box.ToLocal(ro);
        var ld = new Vector3(Vector3.Dot(rd, box.X), Vector3.Dot(rd, box.Y), Vector3.Dot(rd, box.Z));
        var h = box.Half;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int axis = -1;
        float sign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float o = lo[i], d = ld[i];
            // Parallel to this pair of faces: a start between them sets no limit on t, and one
            // outside them can never hit.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < -h[i] || o > h[i]) { t = 0f; normal = default; return false; }
                continue;
            }
            float inv = 1f / d;
            float t0 = (-h[i] - o) * inv, t1 = (h[i] - o) * inv;
            // A ray moving along +axis enters by the negative face. With half size 1, o = -3 and d
            // = 1, t0 = 2, t1 = 4 and the sign is -1; a negative d swaps the two distances and
            // flips the sign.
            float s = -1f;
            if (t0 > t1) { (t0, t1) = (t1, t0); s = 1f; }
            if (t0 > tMin) { tMin = t0; axis = i; sign = s; }
            if (t1 < tMax) tMax = t1;
        }
        t = tMin;
        normal = default;
        // The latest entry must come before the earliest exit. A negative tMin covers both a start
        // inside and a box behind the ray.
        if (axis < 0 || tMin > tMax || tMin < 0f || tMin > maxT) return false;
        Vector3 ln = default;
        ln[axis] = sign;
        normal = box.DirToWorld(ln);
        return true;
    }

    /// <summary>Walks the ray cell by cell over the height grid and tests the two triangles of each cell.</summary>
    static bool RayTerrain(in WorldShape s, Vector3 ro, Vector3 rd, float maxT, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = Vector3.UnitY;
        var data = s.Terrain!;
        var o = ro - s.A;
        // clip to the terrain's box
        Vector3 lo = new(0f, data.MinHeight - 0.01f, 0f), hi = new(data.size.X, data.MaxHeight + 0.01f, data.size.Z);
        // The 0.01 height margin gives even flat terrain a box with some thickness, so rounding
        // does not clip away a ray along its surface.
        if (!ClipRay(o, rd, lo, hi, maxT, out float t0, out float t1)) return false;
        // restart from the clipped entry so that long rays keep their precision
        o += rd * t0;
        float shift = t0;
        t1 -= t0;
        maxT -= t0;
        t0 = 0f;
        float cx = data.CellX, cz = data.CellZ;
        // A row of n samples makes n - 1 cells, so the last index is n - 2. The clamp below pulls
        // an entry on the far edge back into that cell.
        int maxX = data.samplesX - 2, maxZ = data.samplesZ - 2;
        var start = o + rd * t0;
        int ix = Math.Clamp((int)(start.X / cx), 0, maxX), iz = Math.Clamp((int)(start.Z / cz), 0, maxZ);
        int stepX = rd.X > 0f ? 1 : -1, stepZ = rd.Z > 0f ? 1 : -1;
        float dtx = MathF.Abs(rd.X) > 1e-12f ? cx / MathF.Abs(rd.X) : float.PositiveInfinity;
        float dtz = MathF.Abs(rd.Z) > 1e-12f ? cz / MathF.Abs(rd.Z) : float.PositiveInfinity;
        // Distance to the next grid line in X; dtx is the spacing between later ones. With cx = 2,
        // ix = 3, o.X = 7 and rd.X = -0.5, the line at 6 is reached at t = 2 and the next at t =
        // 6.
        float nextX = MathF.Abs(rd.X) > 1e-12f ? ((ix + (stepX > 0 ? 1 : 0)) * cx - o.X) / rd.X : float.PositiveInfinity;
        float nextZ = MathF.Abs(rd.Z) > 1e-12f ? ((iz + (stepZ > 0 ? 1 : 0)) * cz - o.Z) / rd.Z : float.PositiveInfinity;
        for (int guard = 0; guard < 1 << 20; guard++)
        {
            if (RayCell(data, ix, iz, o, rd, out float tc, out normal) && tc >= t0 - 1e-4f && tc <= t1 + 1e-4f && tc >= 0f && tc <= maxT)
            {
                t = tc + shift;
                return true;
            }
            // The nearer grid line is where the ray leaves this cell; beyond t1 it has also left
            // the terrain's box.
            float exit = MathF.Min(nextX, nextZ);
            if (exit > t1) return false;
            if (nextX < nextZ) { ix += stepX; nextX += dtx; }
            else { iz += stepZ; nextZ += dtz; }
            if (ix < 0 || iz < 0 || ix > maxX || iz > maxZ) return false;
        }
        return false;
    }

    static bool RayCell(TerrainData data, int ix, int iz, Vector3 o, Vector3 rd, out float t, out Vector3 normal)
    {
        data.CellCorners(ix, iz, out float h00, out float h10, out float h01, out float h11);
        float x0 = ix * data.CellX, z0 = iz * data.CellZ, x1 = x0 + data.CellX, z1 = z0 + data.CellZ;
        var p00 = new Vector3(x0, h00, z0);
        var p10 = new Vector3(x1, h10, z0);
        var p01 = new Vector3(x0, h01, z1);
        var p11 = new Vector3(x1, h11, z1);
        // The two triangles share the diagonal p00-p11. A ray can cross both when the cell is
        // folded there, so the nearer hit is taken.
        bool hitA = RayTriangle(o, rd, p00, p11, p10, out float ta, out var na);
        bool hitB = RayTriangle(o, rd, p00, p01, p11, out float tb, out var nb);
        if (hitA && (!hitB || ta <= tb)) { t = ta; normal = na; return true; }
        if (hitB) { t = tb; normal = nb; return true; }
        t = 0f;
        normal = Vector3.UnitY;
        return false;
    }

    /// <summary>Two-sided ray/triangle test; the normal returned faces up.</summary>
    static bool RayTriangle(Vector3 o, Vector3 d, Vector3 a, Vector3 b, Vector3 c, out float t, out Vector3 normal)
    {
        t = 0f;
        var e1 = b - a;
        var e2 = c - a;
        normal = Vector3.Normalize(Vector3.Cross(e1, e2));
        if (normal.Y < 0f) normal = -normal;
        var p = Vector3.Cross(d, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f) return false;
        float inv = 1f / det;
        var s = o - a;
        float u = Vector3.Dot(s, p) * inv;
        // u and v are the weights of b and c at the hit. The small slack lets a ray on a shared
        // edge hit instead of slipping between neighbours.
        if (u < -1e-6f || u > 1f + 1e-6f) return false;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(d, q) * inv;
        if (v < -1e-6f || u + v > 1f + 1e-6f) return false;
        t = Vector3.Dot(e2, q) * inv;
        return t >= 0f;
    }
}
