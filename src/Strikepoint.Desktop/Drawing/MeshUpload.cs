using System.Numerics;
using Raylib_cs;
using EColor = Strikepoint.Engine.Color;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// Turns engine-space geometry into raylib meshes on the GPU: mirrored into GL space, winding
/// reversed, colours as bytes, and split into parts of at most 65,535 vertices (16-bit indices).
/// </summary>
internal static unsafe class MeshUpload
{
    public const int MaxVertices = 65535;

    /// <summary>Uploads the triangles; colours may be empty (white), normals and texture coordinates too.</summary>
    public static void Upload(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<EColor> colors,
        ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> indices, List<Mesh> into)
    {
        int n = positions.Length;
        if (n == 0 || indices.Length < 3) return;
        var remap = new int[n];
        Array.Fill(remap, -1);
        var used = new List<int>(Math.Min(n, MaxVertices));
        var partIndices = new List<int>(Math.Min(indices.Length, MaxVertices * 3));
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            int fresh = (remap[a] < 0 ? 1 : 0) + (remap[b] < 0 && b != a ? 1 : 0) + (remap[c] < 0 && c != a && c != b ? 1 : 0);
            if (used.Count + fresh > MaxVertices) Flush(positions, normals, colors, uvs, remap, used, partIndices, into);
            // Reversed winding: engine front faces are clockwise, GL's counter-clockwise.
            partIndices.Add(Slot(remap, used, a));
            partIndices.Add(Slot(remap, used, c));
            partIndices.Add(Slot(remap, used, b));
        }
        Flush(positions, normals, colors, uvs, remap, used, partIndices, into);
    }

    static int Slot(int[] remap, List<int> used, int v)
    {
        if (remap[v] < 0) { remap[v] = used.Count; used.Add(v); }
        return remap[v];
    }

    static void Flush(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<EColor> colors,
        ReadOnlySpan<Vector2> uvs, int[] remap, List<int> used, List<int> partIndices, List<Mesh> into)
    {
        if (partIndices.Count == 0) return;
        into.Add(Build(positions, normals, colors, uvs, used, partIndices));
        foreach (int v in used) remap[v] = -1;
        used.Clear();
        partIndices.Clear();
    }

    static Mesh Build(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<EColor> colors,
        ReadOnlySpan<Vector2> uvs, List<int> used, List<int> indices)
    {
        var mesh = new Mesh { VertexCount = used.Count, TriangleCount = indices.Count / 3 };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        bool hasNormals = normals.Length == positions.Length;
        bool hasColors = colors.Length == positions.Length;
        bool hasUv = uvs.Length == positions.Length;
        for (int i = 0; i < used.Count; i++)
        {
            int v = used[i];
            var p = positions[v];
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = -p.Z;
            var nr = hasNormals ? normals[v] : Vector3.UnitY;
            mesh.Normals[i * 3] = nr.X; mesh.Normals[i * 3 + 1] = nr.Y; mesh.Normals[i * 3 + 2] = -nr.Z;
            var c = hasColors ? colors[v] : EColor.White;
            mesh.Colors[i * 4] = GlSpace.Byte(c.r); mesh.Colors[i * 4 + 1] = GlSpace.Byte(c.g);
            mesh.Colors[i * 4 + 2] = GlSpace.Byte(c.b); mesh.Colors[i * 4 + 3] = GlSpace.Byte(c.a);
            var uv = hasUv ? uvs[v] : Vector2.Zero;
            mesh.TexCoords[i * 2] = uv.X; mesh.TexCoords[i * 2 + 1] = uv.Y;
        }
        for (int i = 0; i < indices.Count; i++) mesh.Indices[i] = (ushort)indices[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
