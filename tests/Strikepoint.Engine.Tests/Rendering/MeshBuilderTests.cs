/*
 * Checks the geometry of the built-in meshes and of meshes merged by MeshBuilder. Make turns a
 * shape name into a mesh for the theories, and AssertOutward tests winding, normals and triangle
 * area around a given centre. The closedness test counts shared edges, and the rest cover planes,
 * mirrored parts, damaged parts and flat shading. The runtime is there for its log, which the
 * damaged part test reads.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class MeshBuilderTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    public static TheoryData<string> Shapes => new() { "box", "sphere", "cylinder", "capsule", "cone" };

    /// <summary>
    /// Names without a case of their own fall through to the cone, so a new entry in Shapes needs a
    /// case here or it tests the cone twice.
    /// </summary>
    static Mesh Make(string shape) => shape switch
    {
        "box" => Mesh.Box(new Vector3(2, 1, 3)),
        "sphere" => Mesh.Sphere(1f),
        "cylinder" => Mesh.Cylinder(0.5f, 2f),
        "capsule" => Mesh.Capsule(0.5f, 3f),
        _ => Mesh.Cone(1f, 2f),
    };

    /// <summary>Every face of a convex shape around the origin must point away from it, with vertex normals that agree.</summary>
    static void AssertOutward(Mesh m, Vector3 center)
    {
        // Validate returns null when it finds no problem; checking it first means the loops below
        // don't index with broken triangles.
        Assert.Null(m.Validate());
        var v = m.vertices;
        var t = m.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            // The cross product of two edges follows the winding order and its length is twice the
            // area, so one vector serves to test both direction and degenerate triangles.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(face.LengthSquared() > 1e-10f, $"{m.name}: triangle {i / 3} has no area");
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            // For a convex shape the line from the centre to a face's centroid leaves through that
            // face, so a positive dot product means it points outwards. This doesn't hold for a
            // concave mesh or a centre outside the shape.
            Assert.True(Vector3.Dot(face, centroid - center) > 0, $"{m.name}: triangle {i / 3} faces inwards");
            for (int k = 0; k < 3; k++)
                Assert.True(Vector3.Dot(face, m.normals[t[i + k]]) > 0, $"{m.name}: a vertex normal of triangle {i / 3} disagrees with its face");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_primitive_winds_its_faces_to_point_outwards(string shape) => AssertOutward(Make(shape), Vector3.Zero);

    /// <summary>A closed solid: every edge (by position, across seams and poles) borders exactly two triangles.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_primitive_is_closed(string shape)
    {
        var m = Make(shape);
        var edges = new Dictionary<(Vector3, Vector3), int>();
        // Vertices are duplicated where normals or texture seams differ, so they are matched by
        // position, rounded to four decimals to absorb rounding errors.
        Vector3 Key(int i) => new(MathF.Round(m.vertices[i].X, 4), MathF.Round(m.vertices[i].Y, 4), MathF.Round(m.vertices[i].Z, 4));
        var t = m.triangles;
        for (int i = 0; i < t.Length; i += 3)
            for (int k = 0; k < 3; k++)
            {
                Vector3 a = Key(t[i + k]), b = Key(t[i + (k + 1) % 3]);
                // Neighbouring triangles run along their shared edge in opposite directions;
                // putting the smaller end first, by X, then Y, then Z, gives both the same key.
                var edge = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z < b.Z))) ? (a, b) : (b, a);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        // A count of 1 would mean a hole, and more than 2 overlapping or doubled faces.
        Assert.All(edges, e => Assert.Equal(2, e.Value));
    }

    /// <summary>
    /// A plane has no inside, so the centre is put one unit below it, which makes facing up count
    /// as facing outwards. The extents are half sizes: 4 by 6 gives 2 and 3.
    /// </summary>
    [Fact]
    public void A_plane_faces_up_and_the_bounds_fit_the_vertices()
    {
        var plane = Mesh.Plane(4, 6, Color.White, subdivisions: 3);
        AssertOutward(plane, new Vector3(0, -1, 0));
        Assert.Equal(new Vector3(2, 0, 3), plane.boundsExtents);
        Assert.Equal(Vector3.Zero, plane.boundsCenter);
    }

    [Fact]
    public void Merged_parts_keep_their_placement_colour_and_outward_faces_even_when_mirrored()
    {
        var wheel = Mesh.Cylinder(0.4f, 0.2f, Color.White);
        var b = new MeshBuilder()
            .AddBox(new Vector3(0, 0.5f, 0), new Vector3(2, 1, 4), new Color(0.8f, 0.1f, 0.1f))
            .Add(wheel, new Vector3(1, 0, 1.5f), Quaternion.Euler(0, 0, 90), Vector3.One, Color.Black)
            .Add(wheel, new Vector3(-1, 0, 1.5f), Quaternion.Euler(0, 0, 90), new Vector3(-1, 1, 1), Color.Black);

        var car = b.ToMesh("car");

        Assert.Equal(24 + 2 * wheel.vertexCount, car.vertexCount);
        Assert.Equal(Color.Black, car.colors[^1]);
        // Cuts the second wheel out of the merged mesh. The box takes the first 24 vertices and 36
        // indices and the first wheel follows, so both are skipped, and the indices are shifted
        // down to start at 0 again.
        var mirrored = new Mesh
        {
            vertices = car.vertices[(24 + wheel.vertexCount)..],
            normals = car.normals[(24 + wheel.vertexCount)..],
            triangles = car.triangles[(36 + wheel.triangles.Length)..].Select(i => i - 24 - wheel.vertexCount).ToArray(),
        };
        // The wheel is checked around its own placement, since it lies away from the origin.
        AssertOutward(mirrored, new Vector3(-1, 0, 1.5f));
    }

    [Fact]
    public void A_damaged_part_is_logged_and_left_out()
    {
        // Index 7 points past the three vertices, so the whole part is refused and only the box's
        // 24 vertices remain.
        var broken = new Mesh { vertices = new Vector3[3], triangles = new[] { 0, 1, 7 } };

        var merged = new MeshBuilder().Add(broken).AddBox(Vector3.Zero, Vector3.One, Color.White).ToMesh();

        Assert.Equal(24, merged.vertexCount);
        Assert.Contains(rt.Logs!.Errors, e => e.Contains("outside the 3 vertices"));
    }

    [Fact]
    public void Flat_shading_gives_each_face_its_own_vertices()
    {
        var flat = Mesh.Sphere(1f, Color.White, 8, 4).FlatShaded();
        // With no vertex shared between triangles, there are as many vertices as indices, three to
        // a triangle.
        Assert.Equal(flat.triangles.Length, flat.vertexCount);
        AssertOutward(flat, Vector3.Zero);
    }
}
