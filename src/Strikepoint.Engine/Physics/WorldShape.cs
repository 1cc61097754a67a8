/*
 * Holds a collider's world-space geometry together with an axis-aligned box, Min to Max, that
 * encloses it. Each static factory sets the fields its kind needs, leaves the rest at their
 * defaults and computes the box at once. Translate then shifts a built shape, Overlaps compares
 * boxes only, and the local conversions depend on the axes that Box fills in.
 */
using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A collider's shape in world space. Spheres and capsules are a core segment (A to B, equal for a
/// sphere) grown by a radius; a box is a centre (A), three unit axes and half sizes; a terrain is
/// its corner (A) and its height grid.
/// </summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 A, B;
    public float Radius;
    public Vector3 X, Y, Z;
    public Vector3 Half;
    public Vector3 Min, Max;
    public TerrainData? Terrain;

    public static WorldShape Sphere(Vector3 c, float r)
    {
        var s = new WorldShape { Kind = ShapeKind.Sphere, A = c, B = c, Radius = r };
        s.Min = c - new Vector3(r);
        s.Max = c + new Vector3(r);
        return s;
    }

    public static WorldShape Capsule(Vector3 a, Vector3 b, float r)
    {
        var s = new WorldShape { Kind = ShapeKind.Capsule, A = a, B = b, Radius = r };
        s.Min = Vector3.Min(a, b) - new Vector3(r);
        s.Max = Vector3.Max(a, b) + new Vector3(r);
        return s;
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half)
    {
        var s = new WorldShape
        {
            Kind = ShapeKind.Box,
            A = center,
            B = center,
            X = Vector3.Transform(Vector3.UnitX, rotation),
            Y = Vector3.Transform(Vector3.UnitY, rotation),
            Z = Vector3.Transform(Vector3.UnitZ, rotation),
            Half = Vector3.Abs(half),
        };
        // Sums each axis's absolute reach along world x, y and z; half sizes (1, 1, 1) turned 45
        // degrees about y give about (1.414, 1, 1.414).
        var e = Vector3.Abs(s.X) * s.Half.X + Vector3.Abs(s.Y) * s.Half.Y + Vector3.Abs(s.Z) * s.Half.Z;
        s.Min = center - e;
        s.Max = center + e;
        return s;
    }

    public static WorldShape Heightfield(Vector3 corner, TerrainData data)
    {
        var s = new WorldShape { Kind = ShapeKind.Terrain, A = corner, B = corner, Terrain = data };
        // The height range is copied here, so later height edits leave Min and Max stale until the
        // shape is rebuilt.
        s.Min = corner + new Vector3(0f, data.MinHeight, 0f);
        s.Max = corner + new Vector3(data.size.X, data.MaxHeight, data.size.Z);
        return s;
    }

    public void Translate(Vector3 d)
    {
        A += d;
        B += d;
        Min += d;
        Max += d;
    }

    /// <summary>
    /// Inclusive comparisons make boxes that merely touch count as overlapping.
    /// </summary>
    public readonly bool Overlaps(Vector3 min, Vector3 max) =>
        Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y && Min.Z <= max.Z && Max.Z >= min.Z;

    public readonly Vector3 ToLocal(Vector3 p)
    {
        // Dot products undo the rotation because the axes are unit length and perpendicular;
        // without axes the result is zero.
        var d = p - A;
        return new Vector3(Vector3.Dot(d, X), Vector3.Dot(d, Y), Vector3.Dot(d, Z));
    }

    public readonly Vector3 ToWorld(Vector3 l) => A + X * l.X + Y * l.Y + Z * l.Z;
    public readonly Vector3 DirToWorld(Vector3 l) => X * l.X + Y * l.Y + Z * l.Z;
}
