using System.Numerics;
using Strikepoint.Desktop.Drawing;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>Small moving meshes merged per frame land where their own draw would have put them, facing the same way.</summary>
public class DynamicBatcherTests
{
    static Mesh Box() => new MeshBuilder().AddBox(new Vector3(0.2f, 0.5f, -0.1f), new Vector3(0.4f, 1f, 0.3f), new Color(0.5f, 0.8f, 1f)).ToMesh("limb");

    public static TheoryData<string, Matrix4x4> Placements => new()
    {
        { "moved", Matrix4x4.CreateTranslation(3, 1, -2) },
        { "turned and stretched", Matrix4x4.CreateScale(0.5f, 2f, 1.5f) * Matrix4x4.CreateFromYawPitchRoll(0.7f, -0.3f, 0.2f) * Matrix4x4.CreateTranslation(-4, 0, 9) },
        { "mirrored", Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateRotationY(1.1f) * Matrix4x4.CreateTranslation(1, 2, 3) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_merged_mesh_matches_its_own_draw_and_faces_out(string what, Matrix4x4 world)
    {
        var mesh = Box();
        var batch = new DynamicBatcher();
        batch.Begin();
        var m = new Material("cloth", new Color(1f, 0.5f, 0.5f));
        batch.Add(mesh, world, m, 7, SunShade.Lit);
        batch.Build();

        Assert.Equal(1, batch.Count);
        var g = batch[0];
        Vector3 Position(int i) => At(batch.Positions, g.firstVertex + i);
        int Index(int t) => batch.Indices[g.firstIndex + t];
        Assert.Equal(mesh.vertexCount, g.vertexCount);
        Assert.Equal(mesh.triangles.Length, g.indexCount);
        var model = GlSpace.Model(world);
        for (int i = 0; i < mesh.vertexCount; i++)
        {
            // where the renderer's own draw would put the vertex: the GL copy under its model matrix
            var expected = Vector3.Transform(GlSpace.Point(mesh.vertices[i]), Matrix4x4.Transpose(model));
            Assert.True(Vector3.Distance(expected, Position(i)) < 1e-4f, $"{what}: vertex {i}");
        }
        var centre = Vector3.Zero;
        for (int i = 0; i < g.vertexCount; i++) centre += Position(i) / g.vertexCount;
        for (int t = 0; t < g.indexCount; t += 3)
        {
            Vector3 a = Position(Index(t)), b = Position(Index(t + 1)), c = Position(Index(t + 2));
            // GL's front faces wind counter-clockwise; a closed box's fronts face away from its middle
            var face = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(face, (a + b + c) / 3 - centre) > 0, $"{what}: triangle {t / 3} faces in");
            Assert.True(Vector3.Dot(face, At(batch.Normals, g.firstVertex + Index(t))) > 0, $"{what}: triangle {t / 3} disagrees with its normal");
        }
        // the material's tint is in the colours: 0.5 x 1 = 128, 0.8 x 0.5 = 102
        Assert.Equal([128, 102, 128, 255], batch.Colors[(g.firstVertex * 4)..(g.firstVertex * 4 + 4)]);
    }

    [Fact]
    public void Looks_and_shades_keep_their_own_groups_and_a_full_group_starts_another()
    {
        var mesh = Box();
        var batch = new DynamicBatcher();
        batch.Begin();
        var plain = new Material("a", Color.White);
        var glowing = new Material("b", Color.White) { emission = new Color(1f, 0f, 0f) };
        batch.Add(mesh, Matrix4x4.Identity, plain, 1, SunShade.Lit);
        batch.Add(mesh, Matrix4x4.Identity, plain, 1, SunShade.Lit);
        batch.Add(mesh, Matrix4x4.Identity, plain, 1, SunShade.Dark);
        batch.Add(mesh, Matrix4x4.Identity, plain, 2, SunShade.Lit);
        batch.Add(mesh, Matrix4x4.Identity, glowing, 1, SunShade.Lit);
        batch.Build();
        Assert.Equal(4, batch.Count);
        Assert.Equal(2 * mesh.vertexCount, batch[0].vertexCount);
        // the second copy's indices point at its own vertices, counted from the group's first
        var first = batch[0];
        Assert.Equal(mesh.vertexCount, batch.Indices[(first.firstIndex + mesh.triangles.Length)..(first.firstIndex + first.indexCount)].Min());
        // the groups lie one after the other in the shared arrays
        for (int i = 1; i < batch.Count; i++)
        {
            Assert.Equal(batch[i - 1].firstVertex + batch[i - 1].vertexCount, batch[i].firstVertex);
            Assert.Equal(batch[i - 1].firstIndex + batch[i - 1].indexCount, batch[i].firstIndex);
        }

        batch.Begin();
        int copies = MeshUpload.MaxVertices / mesh.vertexCount + 1;
        for (int i = 0; i < copies; i++) batch.Add(mesh, Matrix4x4.Identity, plain, 1, SunShade.Lit);
        batch.Build();
        Assert.Equal(2, batch.Count);
        Assert.Equal(copies * mesh.vertexCount, batch[0].vertexCount + batch[1].vertexCount);
        for (int i = 0; i < batch.Count; i++)
        {
            var g = batch[i];
            Assert.InRange(g.vertexCount, 1, MeshUpload.MaxVertices);
            Assert.All(batch.Indices[g.firstIndex..(g.firstIndex + g.indexCount)], v => Assert.InRange(v, 0, g.vertexCount - 1));
        }
    }

    [Fact]
    public void Each_look_keeps_its_group_whatever_order_the_looks_come_in_and_a_new_look_costs_no_arrays()
    {
        var small = Box();
        var big = new MeshBuilder();
        for (int i = 0; i < 10; i++) big.AddBox(new Vector3(i, 0, 0), Vector3.One, Color.White);
        var crowd = big.ToMesh("crowd");
        var plain = new Material("a", Color.White);
        var batch = new DynamicBatcher();
        DynamicBatcher.Group? smallGroup = null, bigGroup = null;
        float[]? bigRoom = null;
        // a soldier walking from sun into shade swaps which look comes first
        for (int frame = 1; frame <= 6; frame++)
        {
            batch.BeginFrame(frame);
            batch.Begin();
            bool bigFirst = frame % 2 == 0;
            batch.Add(bigFirst ? crowd : small, Matrix4x4.Identity, plain, bigFirst ? 2u : 1u, SunShade.Lit);
            for (int copy = 0; copy < 8; copy++) batch.Add(bigFirst ? small : crowd, Matrix4x4.Identity, plain, bigFirst ? 1u : 2u, SunShade.Lit);
            batch.Build();
            Assert.Equal(2, batch.Count);
            var s = batch[bigFirst ? 1 : 0];
            var b = batch[bigFirst ? 0 : 1];
            Assert.Equal(1u, s.key.texture);
            smallGroup ??= s;
            bigGroup ??= b;
            bigRoom ??= batch.Positions;
            Assert.Same(smallGroup, s);
            Assert.Same(bigGroup, b);
            // the same work every frame: the shared arrays were big enough from the first
            Assert.Same(bigRoom, batch.Positions);
        }

        // a look seen for the first time (a soldier in a new shade) is a small group, not arrays of its own
        batch.BeginFrame(7);
        batch.Begin();
        long before = GC.GetAllocatedBytesForCurrentThread();
        batch.Add(small, Matrix4x4.Identity, plain, 3, SunShade.Dark);
        batch.Build();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1, 1024);

        // a look gone from view for long enough gives its group back
        batch.BeginFrame(6 + DynamicBatcher.KeepFrames / 2);
        batch.Begin();
        batch.Add(small, Matrix4x4.Identity, plain, 1, SunShade.Lit);
        batch.BeginFrame(7 + DynamicBatcher.KeepFrames);
        batch.Sweep(DynamicBatcher.KeepFrames);
        batch.Begin();
        batch.Add(small, Matrix4x4.Identity, plain, 1, SunShade.Lit);
        batch.Add(crowd, Matrix4x4.Identity, plain, 2, SunShade.Lit);
        Assert.Same(smallGroup, batch[0]);
        Assert.NotSame(bigGroup, batch[1]);
    }

    static Vector3 At(float[] xyz, int i) => new(xyz[i * 3], xyz[i * 3 + 1], xyz[i * 3 + 2]);
}
