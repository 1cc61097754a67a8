using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>Closest points, distances, penetration, ray and sweep tests between world shapes.</summary>
internal static partial class Geometry
{
    const float Eps = 1e-9f;

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        if (len2 < Eps) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Squared distance between segments p1q1 and p2q2 with the closest points on each.</summary>
    public static float SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= Eps && e <= Eps) { s = 0f; t = 0f; }
        else if (a <= Eps) { s = 0f; t = Math.Clamp(f / e, 0f, 1f); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Eps) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                s = denom > Eps ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
        return Vector3.DistanceSquared(c1, c2);
    }

    /// <summary>The point of a box nearest to <paramref name="p"/>; the point itself when inside.</summary>
    public static Vector3 ClosestOnBox(in WorldShape box, Vector3 p)
    {
        var l = Vector3.Clamp(box.ToLocal(p), -box.Half, box.Half);
        return box.ToWorld(l);
    }

    /// <summary>Clips segment a-b (box space) to the box; false when it misses.</summary>
    static bool ClipToBox(Vector3 a, Vector3 b, Vector3 h, out float t0, out float t1)
    {
        t0 = 0f;
        t1 = 1f;
        var d = b - a;
        for (int i = 0; i < 3; i++)
        {
            float o = a[i], di = d[i], hi = h[i];
            if (MathF.Abs(di) < Eps)
            {
                if (o < -hi || o > hi) return false;
                continue;
            }
            float inv = 1f / di;
            float e0 = (-hi - o) * inv, e1 = (hi - o) * inv;
            if (e0 > e1) (e0, e1) = (e1, e0);
            if (e0 > t0) t0 = e0;
            if (e1 < t1) t1 = e1;
            if (t0 > t1) return false;
        }
        return true;
    }

    /// <summary>
    /// Distance between segment a-b and a box, with the closest points (equal, at 0, when the segment
    /// passes through the box). Exact: the nearest pair is at an end point or on one of the 12 edges.
    /// </summary>
    public static float SegmentBox(Vector3 a, Vector3 b, in WorldShape box, out Vector3 onSeg, out Vector3 onBox)
    {
        Vector3 la = box.ToLocal(a), lb = box.ToLocal(b), h = box.Half;
        if (ClipToBox(la, lb, h, out float t0, out float t1))
        {
            var inside = la + (lb - la) * ((t0 + t1) * 0.5f);
            onSeg = onBox = box.ToWorld(inside);
            return 0f;
        }
        var qa = Vector3.Clamp(la, -h, h);
        float best = Vector3.DistanceSquared(la, qa);
        Vector3 bs = la, bb = qa;
        var qb = Vector3.Clamp(lb, -h, h);
        float db = Vector3.DistanceSquared(lb, qb);
        if (db < best) { best = db; bs = lb; bb = qb; }
        for (int axis = 0; axis < 3; axis++)
        {
            int j = (axis + 1) % 3, k = (axis + 2) % 3;
            for (int sj = -1; sj <= 1; sj += 2)
                for (int sk = -1; sk <= 1; sk += 2)
                {
                    Vector3 e0 = default, e1 = default;
                    e0[axis] = -h[axis]; e1[axis] = h[axis];
                    e0[j] = e1[j] = sj * h[j];
                    e0[k] = e1[k] = sk * h[k];
                    float d = SegmentSegment(la, lb, e0, e1, out var c1, out var c2);
                    if (d < best) { best = d; bs = c1; bb = c2; }
                }
        }
        onSeg = box.ToWorld(bs);
        onBox = box.ToWorld(bb);
        return MathF.Sqrt(best);
    }

    /// <summary>Distance between segment a-b and the core of <paramref name="s"/> (its point, segment or box), radii not counted.</summary>
    public static float CoreDistance(Vector3 a, Vector3 b, in WorldShape s, out Vector3 onSeg, out Vector3 onShape)
    {
        if (s.Kind == ShapeKind.Box) return SegmentBox(a, b, s, out onSeg, out onShape);
        float d2 = SegmentSegment(a, b, s.A, s.B, out onSeg, out onShape);
        return MathF.Sqrt(d2);
    }

    /// <summary>The point on the surface of <paramref name="s"/> nearest to <paramref name="p"/>; p itself when inside.</summary>
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p)
    {
        switch (s.Kind)
        {
            case ShapeKind.Box:
                return ClosestOnBox(s, p);
            case ShapeKind.Terrain:
                {
                    var data = s.Terrain!;
                    var l = p - s.A;
                    float x = Math.Clamp(l.X, 0f, data.size.X), z = Math.Clamp(l.Z, 0f, data.size.Z);
                    float h = s.A.Y + data.HeightAtLocal(x, z);
                    if (x == l.X && z == l.Z && p.Y <= h) return p;
                    return new Vector3(s.A.X + x, h, s.A.Z + z);
                }
            default:
                {
                    var c = ClosestOnSegment(p, s.A, s.B);
                    var d = p - c;
                    float len = d.Length();
                    return len <= s.Radius ? p : c + d * (s.Radius / len);
                }
        }
    }
}
