/*
 * Tests whether two world shapes overlap and, if so, gives the direction and distance that push
 * the first one out. Penetration picks a routine by shape kind: spheres and capsules are treated
 * as a core segment with a radius, box pairs go through a separating-axis search, and terrain is
 * sampled for ground height at points of the other shape. The mixed routines expect their shapes
 * in a fixed order, so the dispatcher swaps the arguments and flips the normal where needed. A
 * miss returns false with depth 0, and the normal then carries no meaning.
 */
using System.Numerics;

namespace Strikepoint.Engine;

internal static partial class Geometry
{
    /// <summary>
    /// Whether two shapes touch. When they do, <paramref name="normal"/> is the direction to move
    /// <paramref name="a"/> to separate them and <paramref name="depth"/> how far (0 when just touching).
    /// </summary>
    public static bool Penetration(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        bool aRound = a.Kind is ShapeKind.Sphere or ShapeKind.Capsule;
        bool bRound = b.Kind is ShapeKind.Sphere or ShapeKind.Capsule;
        if (aRound && bRound) return RoundRound(a, b, out normal, out depth);
        if (aRound && b.Kind == ShapeKind.Box) return RoundBox(a, b, out normal, out depth);
        if (a.Kind == ShapeKind.Box && bRound)
        {
            // RoundBox wants the round shape first, so its normal says how to move b; negated, it
            // says how to move a by the same depth.
            bool hit = RoundBox(b, a, out normal, out depth);
            normal = -normal;
            return hit;
        }
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box) return BoxBox(a, b, out normal, out depth);
        if (b.Kind == ShapeKind.Terrain && a.Kind != ShapeKind.Terrain) return AgainstTerrain(a, b, out normal, out depth);
        if (a.Kind == ShapeKind.Terrain && b.Kind != ShapeKind.Terrain)
        {
            bool hit = AgainstTerrain(b, a, out normal, out depth);
            normal = -normal;
            return hit;
        }
        // Two terrains end up here and count as not touching.
        normal = Vector3.UnitY;
        depth = 0f;
        return false;
    }

    /// <summary>
    /// Compares the distance between the core segments with the sum of the radii: radii of 0.5 each
    /// and cores 0.8 apart give a depth of 0.2.
    /// </summary>
    static bool RoundRound(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        float d2 = SegmentSegment(a.A, a.B, b.A, b.B, out var ca, out var cb);
        float r = a.Radius + b.Radius;
        if (d2 > r * r)
        {
            normal = Vector3.UnitY;
            depth = 0f;
            return false;
        }
        float d = MathF.Sqrt(d2);
        // Crossing or coinciding cores leave no direction between the closest points, so the
        // offset of the start points stands in.
        normal = d > 1e-6f ? (ca - cb) / d : FallbackNormal(a.A - b.A);
        depth = r - d;
        return true;
    }

    /// <summary>
    /// While the core stays outside the box, the closest points give the normal. Once it enters,
    /// those points coincide, and a separating-axis search in box space takes over.
    /// </summary>
    static bool RoundBox(in WorldShape round, in WorldShape box, out Vector3 normal, out float depth)
    {
        float d = SegmentBox(round.A, round.B, box, out var onSeg, out var onBox);
        if (d > round.Radius)
        {
            normal = Vector3.UnitY;
            depth = 0f;
            return false;
        }
        if (d > 1e-6f)
        {
            normal = (onSeg - onBox) / d;
            depth = round.Radius - d;
            return true;
        }
        // The core is inside the box: push out along the axis of least overlap.
        Vector3 la = box.ToLocal(round.A), lb = box.ToLocal(round.B), h = box.Half;
        var dir = lb - la;
        float best = float.PositiveInfinity;
        Vector3 bestAxis = Vector3.UnitY;
        for (int i = 0; i < 6; i++)
        {
            Vector3 axis;
            if (i < 3) { axis = default; axis[i] = 1f; }
            else
            {
                Vector3 e = default;
                e[i - 3] = 1f;
                axis = Vector3.Cross(dir, e);
                float len = axis.Length();
                // A core parallel to this edge, or of zero length, has no usable cross product;
                // the three face axes still yield a result.
                if (len < 1e-4f) continue;
                axis /= len;
            }
            float boxR = h.X * MathF.Abs(axis.X) + h.Y * MathF.Abs(axis.Y) + h.Z * MathF.Abs(axis.Z);
            float pa = Vector3.Dot(la, axis), pb = Vector3.Dot(lb, axis);
            float smin = MathF.Min(pa, pb) - round.Radius, smax = MathF.Max(pa, pb) + round.Radius;
            // Distances to clear the box along +axis and -axis. With boxR 1, a core at 0.7 and
            // radius 0.5, up is 0.8 and down is 2.2, so the push is 0.8 along +axis.
            float up = boxR - smin, down = smax + boxR;
            if (up < best) { best = up; bestAxis = axis; }
            if (down < best) { best = down; bestAxis = -axis; }
        }
        normal = box.DirToWorld(bestAxis);
        depth = best;
        return true;
    }

    /// <summary>
    /// Separating-axis test over 15 candidates: three face normals of each box, then the nine cross
    /// products of their edges. One axis with a gap proves a miss; otherwise the least overlap
    /// gives the push.
    /// </summary>
    static bool BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        var t = a.A - b.A;
        float best = float.PositiveInfinity;
        Vector3 bestAxis = Vector3.UnitY;
        for (int i = 0; i < 15; i++)
        {
            Vector3 axis;
            if (i < 3) axis = Axis(a, i);
            else if (i < 6) axis = Axis(b, i - 3);
            else
            {
                axis = Vector3.Cross(Axis(a, (i - 6) / 3), Axis(b, (i - 6) % 3));
                float len = axis.Length();
                // Near-parallel edges give no stable axis to normalise.
                if (len < 1e-4f) continue;
                axis /= len;
            }
            float overlap = Project(a, axis) + Project(b, axis) - MathF.Abs(Vector3.Dot(t, axis));
            if (overlap < 0f)
            {
                normal = Vector3.UnitY;
                depth = 0f;
                return false;
            }
            if (overlap < best)
            {
                best = overlap;
                // Pointing the axis from b's centre towards a's makes the push separate the boxes.
                bestAxis = Vector3.Dot(t, axis) < 0f ? -axis : axis;
            }
        }
        normal = bestAxis;
        depth = best;
        return true;
    }

    static Vector3 Axis(in WorldShape box, int i) => i == 0 ? box.X : i == 1 ? box.Y : box.Z;

    /// <summary>
    /// Half the length of the box's shadow on a unit axis.
    /// </summary>
    static float Project(in WorldShape box, Vector3 axis) =>
        box.Half.X * MathF.Abs(Vector3.Dot(box.X, axis)) + box.Half.Y * MathF.Abs(Vector3.Dot(box.Y, axis)) + box.Half.Z * MathF.Abs(Vector3.Dot(box.Z, axis));

    /// <summary>Terrain contact, treating the ground under each test point as the plane of its triangle.</summary>
    static bool AgainstTerrain(in WorldShape s, in WorldShape terrain, out Vector3 normal, out float depth)
    {
        normal = Vector3.UnitY;
        // Starting at minus infinity lets the first point over the terrain replace it; if every
        // point is off the rectangle, the test below reports a miss.
        depth = float.NegativeInfinity;
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                TerrainPoint(terrain, s.A, s.Radius, ref normal, ref depth);
                break;
            case ShapeKind.Capsule:
                TerrainPoint(terrain, s.A, s.Radius, ref normal, ref depth);
                TerrainPoint(terrain, s.B, s.Radius, ref normal, ref depth);
                break;
            case ShapeKind.Box:
                for (int i = 0; i < 8; i++)
                {
                    // The low three bits of i choose the signs, so i = 5 is the corner at +X, -Y,
                    // +Z.
                    var corner = s.A + s.X * ((i & 1) == 0 ? -s.Half.X : s.Half.X)
                        + s.Y * ((i & 2) == 0 ? -s.Half.Y : s.Half.Y)
                        + s.Z * ((i & 4) == 0 ? -s.Half.Z : s.Half.Z);
                    TerrainPoint(terrain, corner, 0f, ref normal, ref depth);
                }
                break;
        }
        if (depth < 0f)
        {
            depth = 0f;
            return false;
        }
        return true;
    }

    /// <summary>
    /// Keeps the deepest contact across calls, so the caller must pass the same normal and depth
    /// for each point of a shape.
    /// </summary>
    static void TerrainPoint(in WorldShape terrain, Vector3 p, float radius, ref Vector3 normal, ref float depth)
    {
        float clearance = TerrainClearance(terrain, p, radius, out var n);
        if (float.IsPositiveInfinity(clearance)) return;
        // Clearance is vertical; scaling by n.Y turns it into distance along the normal. Sunk 0.5
        // with n.Y 0.8 gives a depth of 0.4.
        float pen = -clearance * n.Y;
        if (pen > depth)
        {
            depth = pen;
            normal = n;
        }
    }

    // Sample offsets (unit disk) for resting a sphere on the height grid: the centre, then two rings.
    static readonly Vector2[] Footprint = MakeFootprint();

    static Vector2[] MakeFootprint()
    {
        var list = new List<Vector2> { Vector2.Zero };
        for (int ring = 0; ring < 2; ring++)
        {
            float rr = ring == 0 ? 0.6f : 0.95f;
            for (int k = 0; k < 8; k++)
            {
                // The outer ring is turned by half a step, 22.5 degrees, so its samples fall
                // between those of the inner ring.
                float a = (k + ring * 0.5f) * MathF.PI / 4f;
                list.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * rr);
            }
        }
        return list.ToArray();
    }

    /// <summary>
    /// How far a sphere at <paramref name="p"/> could drop straight down before it rests on the
    /// terrain (negative when sunk in); +inf when its centre is off the rectangle. The resting height
    /// is the highest of ground + sqrt(r² - d²) over points of the sphere's footprint, so a sphere
    /// on a slope or at the foot of one rests where it touches. <paramref name="normal"/> is the
    /// ground's normal at the supporting point.
    /// </summary>
    public static float TerrainClearance(in WorldShape terrain, Vector3 p, float radius, out Vector3 normal)
    {
        var data = terrain.Terrain!;
        var l = p - terrain.A;
        normal = Vector3.UnitY;
        float sx = data.size.X, sz = data.size.Z;
        if (l.X < 0f || l.Z < 0f || l.X > sx || l.Z > sz) return float.PositiveInfinity;
        if (radius <= 0f) return l.Y - data.HeightAndNormal(l.X, l.Z, out normal);
        float best = float.NegativeInfinity, bx = l.X, bz = l.Z;
        var fp = Footprint;
        for (int i = 0; i < fp.Length; i++)
        {
            float x = l.X + fp[i].X * radius, z = l.Z + fp[i].Y * radius;
            // Samples past the border have no ground to rest on. The centre sample passes the
            // check above, so best ends up finite.
            if (x < 0f || z < 0f || x > sx || z > sz) continue;
            // Height of the sphere's underside at this offset, measured up from its lowest point,
            // is radius minus lift; at 0.6 of the radius, lift is 0.8 of it.
            float lift = MathF.Sqrt(MathF.Max(0f, 1f - fp[i].LengthSquared())) * radius;
            float top = data.HeightAtLocal(x, z) + lift;
            if (top > best) { best = top; bx = x; bz = z; }
        }
        // The normal is looked up once, for the winning sample.
        data.HeightAndNormal(bx, bz, out normal);
        return l.Y - best;
    }

    static Vector3 FallbackNormal(Vector3 d)
    {
        float len = d.Length();
        return len > 1e-6f ? d / len : Vector3.UnitY;
    }
}
