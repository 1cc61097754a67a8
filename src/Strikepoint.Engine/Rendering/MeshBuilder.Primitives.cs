/*
 * Generates boxes, spheres, cylinders, cones, capsules and flat grids as vertices and triangle
 * indices added to one builder. A shape notes positions.Count before adding vertices and offsets
 * its indices from it, so several shapes can share a builder. Spheres, cylinders and capsules lay
 * out rows of segments + 1 vertices from bottom to top, which Grid joins into bands; Cap closes
 * flat ends. Triangles wind clockwise seen from outside, so the vertex order in a row and the
 * index order in Grid and Cap must change together.
 */
using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box centred on <paramref name="center"/>, with a flat normal and texture coordinates 0..1 on each face.</summary>
    public MeshBuilder AddBox(Vector3 center, Vector3 size, Color color) => AddBox(center, size, Quaternion.Identity, color);

    public MeshBuilder AddBox(Vector3 center, Vector3 size, Quaternion rotation, Color color)
    {
        var h = size * 0.5f;
        // Each pair is a face normal and the direction of the texture's top edge. The two must be
        // perpendicular, or the cross product below gives no usable right vector; that is why the
        // Y faces take Z as up.
        Span<(Vector3 n, Vector3 up)> faces = stackalloc (Vector3, Vector3)[]
        {
            (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
        };
        foreach (var (n, up) in faces)
        {
            var right = Vector3.Cross(n, up);
            // Multiplying by component keeps just the half size along each axis. For size (2, 4,
            // 6) the +X face has c = (1, 0, 0), u = (0, 0, 3) and v = (0, 2, 0), so its first
            // corner is (1, -2, -3).
            var c = n * h;
            var u = right * h;
            var v = up * h;
            int at = positions.Count;
            var wn = Vector3.Transform(n, rotation);
            Vertex(center + Vector3.Transform(c - u - v, rotation), wn, new Vector2(0, 0), color);
            Vertex(center + Vector3.Transform(c - u + v, rotation), wn, new Vector2(0, 1), color);
            Vertex(center + Vector3.Transform(c + u + v, rotation), wn, new Vector2(1, 1), color);
            Vertex(center + Vector3.Transform(c + u - v, rotation), wn, new Vector2(1, 0), color);
            Quad(at, at + 1, at + 2, at + 3);
        }
        return this;
    }

    /// <summary>A sphere of latitude rings and longitude segments with smooth normals.</summary>
    public MeshBuilder AddSphere(Vector3 center, float radius, Color color, int segments = 16, int rings = 10)
    {
        segments = Math.Max(3, segments);
        // With poles, Grid leaves out one triangle per quad in the first band and the other in the
        // last. A single band would be both and lose all its triangles, hence at least 2.
        rings = Math.Max(2, rings);
        int first = positions.Count;
        for (int i = 0; i <= rings; i++)
        {
            float theta = MathF.PI * i / rings;
            // The last column repeats the first one's position with u = 1 instead of 0; sharing
            // one vertex would squeeze the whole texture backwards into the last segment.
            for (int j = 0; j <= segments; j++)
            {
                var n = SphereNormal(theta, 2f * MathF.PI * j / segments);
                Vertex(center + n * radius, n, new Vector2((float)j / segments, (float)i / rings), color);
            }
        }
        Grid(first, rings, segments, poles: true);
        return this;
    }

    /// <summary>An upright cylinder centred on <paramref name="center"/>, from -height/2 to +height/2, with caps.</summary>
    public MeshBuilder AddCylinder(Vector3 center, float radius, float height, Color color, int segments = 16) =>
        AddCylinder(center, radius, height, Quaternion.Identity, color, segments);

    public MeshBuilder AddCylinder(Vector3 center, float radius, float height, Quaternion rotation, Color color, int segments = 16)
    {
        segments = Math.Max(3, segments);
        float hh = height * 0.5f;
        int first = positions.Count;
        for (int i = 0; i <= 1; i++)
            for (int j = 0; j <= segments; j++)
            {
                var n = Ring(2f * MathF.PI * j / segments);
                Vertex(center + Vector3.Transform(n * radius + new Vector3(0, i == 0 ? -hh : hh, 0), rotation), Vector3.Transform(n, rotation),
                    new Vector2((float)j / segments, i), color);
            }
        Grid(first, 1, segments);
        // The caps add their own rim vertices because their normals point along the axis, while
        // those of the wall point outwards.
        Cap(center, radius, hh, rotation, color, segments, up: true);
        Cap(center, radius, -hh, rotation, color, segments, up: false);
        return this;
    }

    /// <summary>An upright cone: its base at -height/2 below <paramref name="center"/>, its tip at +height/2.</summary>
    public MeshBuilder AddCone(Vector3 center, float radius, float height, Color color, int segments = 16)
    {
        segments = Math.Max(3, segments);
        float hh = height * 0.5f;
        var tip = center + new Vector3(0, hh, 0);
        for (int j = 0; j < segments; j++)
        {
            float a0 = 2f * MathF.PI * j / segments, a1 = 2f * MathF.PI * (j + 1) / segments, mid = (a0 + a1) * 0.5f;
            var r0 = Ring(a0);
            var r1 = Ring(a1);
            int at = positions.Count;
            // Larger angles lie to the left seen from outside, so r1, tip, r0 runs clockwise.
            Vertex(center + r1 * radius - new Vector3(0, hh, 0), SlopeNormal(r1, radius, height), new Vector2((float)(j + 1) / segments, 0), color);
            // The tip is added once per segment, with the normal of that segment's middle angle,
            // since no single normal suits all sides of the cone.
            Vertex(tip, SlopeNormal(Ring(mid), radius, height), new Vector2((j + 0.5f) / segments, 1), color);
            Vertex(center + r0 * radius - new Vector3(0, hh, 0), SlopeNormal(r0, radius, height), new Vector2((float)j / segments, 0), color);
            indices.Add(at); indices.Add(at + 1); indices.Add(at + 2);
        }
        Cap(center, radius, -hh, Quaternion.Identity, color, segments, up: false);
        return this;
    }

    /// <summary>An upright capsule centred on <paramref name="center"/>; <paramref name="height"/> includes both rounded ends.</summary>
    public MeshBuilder AddCapsule(Vector3 center, float radius, float height, Color color, int segments = 16, int rings = 8)
    {
        segments = Math.Max(3, segments);
        // Rings are split evenly between the two ends, so an odd number loses one: 5 gives half =
        // 2, as 4 does.
        int half = Math.Max(1, rings / 2);
        // Half the length of the straight middle: radius 0.5 and height 2 give 0.5, putting the
        // lowest point at -0.5 - 0.5 = -1. When height is below twice the radius this is 0 and the
        // shape is a full sphere, taller than the height asked for.
        float hc = Math.Max(0f, height * 0.5f - radius);
        int first = positions.Count;
        int rows = 0;
        for (int i = 0; i <= 2 * half; i++)
        {
            float theta = MathF.PI * i / (2 * half);
            // The equator row appears twice, once on each end, so the straight middle is a band of its own.
            int copies = i == half ? 2 : 1;
            for (int k = 0; k < copies; k++)
            {
                float offset = i < half || (i == half && k == 0) ? -hc : hc;
                for (int j = 0; j <= segments; j++)
                {
                    var n = SphereNormal(theta, 2f * MathF.PI * j / segments);
                    var p = n * radius + new Vector3(0, offset, 0);
                    Vertex(center + p, n, new Vector2((float)j / segments, (p.Y + height * 0.5f) / Math.Max(1e-6f, height)), color);
                }
                rows++;
            }
        }
        // The doubled equator makes 2 * half + 2 rows: 8 rings give 10 rows and 9 bands, the
        // middle one being the straight wall.
        Grid(first, rows - 1, segments, poles: true);
        return this;
    }

    /// <summary>A flat rectangle on the XZ plane facing up, split into <paramref name="subdivisions"/> squares per side.</summary>
    public MeshBuilder AddPlane(Vector3 center, float width, float depth, Color color, int subdivisions = 1)
    {
        int s = Math.Max(1, subdivisions);
        int first = positions.Count;
        for (int i = 0; i <= s; i++)
            for (int j = 0; j <= s; j++)
            {
                float u = (float)j / s, v = (float)i / s;
                Vertex(center + new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY, new Vector2(u, v), color);
            }
        for (int i = 0; i < s; i++)
            for (int j = 0; j < s; j++)
            {
                // Rows hold s + 1 vertices and advance along +Z. With s = 2, the square at i = 1,
                // j = 0 starts at first + 3 and uses offsets 3, 6, 7, 4, clockwise from above.
                int bl = first + i * (s + 1) + j;
                Quad(bl, bl + s + 1, bl + s + 2, bl + 1);
            }
        return this;
    }

    /// <summary>
    /// Unit vector on the ground plane: angle 0 is +Z and a quarter turn is +X. This direction of
    /// growth fixes the winding used by Grid, Cap and AddCone.
    /// </summary>
    static Vector3 Ring(float angle) => new(MathF.Sin(angle), 0, MathF.Cos(angle));

    /// <summary>
    /// Theta runs from 0 at the bottom pole to pi at the top, hence the minus before the cosine;
    /// row 0 is therefore the lowest, as Grid expects.
    /// </summary>
    static Vector3 SphereNormal(float theta, float phi)
    {
        float r = MathF.Sin(theta);
        return new Vector3(MathF.Sin(phi) * r, -MathF.Cos(theta), MathF.Cos(phi) * r);
    }

    /// <summary>
    /// The side runs inwards by radius while rising by height, so (height outwards, radius up) is
    /// perpendicular to it. Radius 3 and height 4 give 0.8 outwards and 0.6 up.
    /// </summary>
    static Vector3 SlopeNormal(Vector3 ring, float radius, float height) =>
        Vector3.SafeNormalize(new Vector3(ring.X * height, radius, ring.Z * height));

    /// <summary>Quads between consecutive rows of (segments + 1) vertices; larger column indices lie to the left seen from outside.</summary>
    /// <summary>
    /// Quads between rings of <paramref name="segments"/> + 1 vertices. With <paramref name="poles"/>
    /// the first and last rings are single points, so their bands are fans: the other half of
    /// each quad there has no area and would only cost the rasterizer.
    /// </summary>
    void Grid(int first, int bands, int segments, bool poles = false)
    {
        int stride = segments + 1;
        for (int i = 0; i < bands; i++)
            for (int j = 0; j < segments; j++)
            {
                // With first = 0 and 3 segments the stride is 4, so the first quad has br 0, bl 1,
                // tr 4 and tl 5.
                int br = first + i * stride + j;
                int bl = br + 1;
                int tl = bl + stride, tr = br + stride;
                // In the top band tl and tr meet at the pole, so this triangle has no area; in the
                // bottom band bl and br meet, which empties the other one.
                if (!(poles && i == bands - 1)) { indices.Add(bl); indices.Add(tl); indices.Add(tr); }
                if (!(poles && i == 0)) { indices.Add(bl); indices.Add(tr); indices.Add(br); }
            }
    }

    /// <summary>
    /// A fan around a centre vertex. The parameter up sets both normal and winding, independently
    /// of the sign of y, so callers must pass the pair that faces out of the solid.
    /// </summary>
    void Cap(Vector3 center, float radius, float y, Quaternion rotation, Color color, int segments, bool up)
    {
        var n = Vector3.Transform(up ? Vector3.UnitY : -Vector3.UnitY, rotation);
        int mid = positions.Count;
        Vertex(center + Vector3.Transform(new Vector3(0, y, 0), rotation), n, new Vector2(0.5f, 0.5f), color);
        for (int j = 0; j <= segments; j++)
        {
            var r = Ring(2f * MathF.PI * j / segments);
            Vertex(center + Vector3.Transform(r * radius + new Vector3(0, y, 0), rotation), n, new Vector2(0.5f + r.X * 0.5f, 0.5f + r.Z * 0.5f), color);
        }
        for (int j = 0; j < segments; j++)
        {
            indices.Add(mid);
            // Rim vertices start at mid + 1. Rising angles run clockwise seen from above, so the
            // lower cap swaps the two rim indices to face down.
            indices.Add(up ? mid + 1 + j : mid + 2 + j);
            indices.Add(up ? mid + 2 + j : mid + 1 + j);
        }
    }
}
