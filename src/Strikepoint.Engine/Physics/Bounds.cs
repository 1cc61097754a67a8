/*
 * Stores a box as centre and half sizes and derives min, max and size from them on each read.
 * Changes made through corners go through SetMinMax, which turns two corners back into the stored
 * pair. The containment, overlap, distance and ray queries work on the derived corners, and expect
 * min to be no greater than max on each axis.
 */
using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>An axis-aligned box in world space: a centre and half sizes.</summary>
public struct Bounds : IEquatable<Bounds>
{
    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        extents = size * 0.5f;
    }

    public Vector3 center { get; set; }
    /// <summary>Half the size on each axis.</summary>
    public Vector3 extents { get; set; }
    public Vector3 size { readonly get => extents * 2f; set => extents = value * 0.5f; }
    /// <summary>
    /// Moving one corner keeps the opposite one: max is read from the old state before SetMinMax
    /// overwrites it.
    /// </summary>
    public Vector3 min { readonly get => center - extents; set => SetMinMax(value, max); }
    public Vector3 max { readonly get => center + extents; set => SetMinMax(min, value); }

    public void SetMinMax(Vector3 min, Vector3 max)
    {
        // Extents must be set first, since the centre is computed from them. Corners 2 and 6 on an
        // axis give extent 2 and centre 4. Swapped corners are not reordered and give negative
        // extents.
        extents = (max - min) * 0.5f;
        center = min + extents;
    }

    /// <summary>Grows the box to take in the point.</summary>
    public void Encapsulate(Vector3 point) => SetMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

    public void Encapsulate(Bounds other) => SetMinMax(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    /// <summary>Grows the size by <paramref name="amount"/> on every axis.</summary>
    public void Expand(float amount) => extents += new Vector3(amount * 0.5f);

    public void Expand(Vector3 amount) => extents += amount * 0.5f;

    public readonly bool Contains(Vector3 point)
    {
        Vector3 lo = min, hi = max;
        return point.X >= lo.X && point.X <= hi.X && point.Y >= lo.Y && point.Y <= hi.Y && point.Z >= lo.Z && point.Z <= hi.Z;
    }

    public readonly bool Intersects(Bounds other)
    {
        Vector3 lo = min, hi = max, olo = other.min, ohi = other.max;
        // Boxes that only touch count as intersecting, because the comparisons include equality.
        return lo.X <= ohi.X && hi.X >= olo.X && lo.Y <= ohi.Y && hi.Y >= olo.Y && lo.Z <= ohi.Z && hi.Z >= olo.Z;
    }

    /// <summary>The point of the box nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, min, max);

    public readonly float SqrDistance(Vector3 point) => Vector3.DistanceSquared(point, ClosestPoint(point));

    public readonly bool IntersectRay(Ray ray) => IntersectRay(ray, out _);

    /// <summary>True when the ray meets the box; <paramref name="distance"/> is where it enters (0 when it starts inside).</summary>
    public readonly bool IntersectRay(Ray ray, out float distance)
    {
        distance = 0f;
        // The range [tMin, tMax] is the part of the ray inside the slabs tested so far; starting
        // at 0 leaves out what lies behind the origin.
        float tMin = 0f, tMax = float.PositiveInfinity;
        Vector3 o = ray.origin, d = ray.direction, lo = min, hi = max;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis];
            // A ray nearly parallel to this slab gives no usable crossing to divide for, so it can
            // only hit if its origin already lies between the two faces.
            if (MathF.Abs(da) < 1e-12f)
            {
                if (oa < lo[axis] || oa > hi[axis]) return false;
                continue;
            }
            float inv = 1f / da;
            float t0 = (lo[axis] - oa) * inv, t1 = (hi[axis] - oa) * inv;
            // A negative direction meets the high face first. From 5 along -1, a slab from 1 to 3
            // gives t0 = 4 and t1 = 2, swapped to enter at 2 and leave at 4.
            if (t0 > t1) (t0, t1) = (t1, t0);
            tMin = MathF.Max(tMin, t0);
            tMax = MathF.Min(tMax, t1);
            if (tMin > tMax) return false;
        }
        distance = tMin;
        return true;
    }

    /// <summary>
    /// The comparison is exact, with no tolerance, so boxes that differ by rounding are unequal.
    /// </summary>
    public readonly bool Equals(Bounds other) => center == other.center && extents == other.extents;
    public override readonly bool Equals(object? obj) => obj is Bounds b && Equals(b);
    public override readonly int GetHashCode() => HashCode.Combine(center, extents);
    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);
    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);
    public override readonly string ToString() => $"Center: {center}, Extents: {extents}";
}
