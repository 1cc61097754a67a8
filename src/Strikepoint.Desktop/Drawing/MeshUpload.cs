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
        if (positions.Length == 0 || indices.Length < 3) return;
        foreach (var part in Split(indices, positions.Length)) into.Add(Build(positions, normals, colors, uvs, part));
    }

    /// <summary>
    /// Cuts the triangles into parts of at most <paramref name="maxVertices"/> vertices each, in
    /// order, with the winding reversed (engine front faces are clockwise, GL's counter-clockwise).
    /// </summary>
    public static List<MeshPart> Split(ReadOnlySpan<int> indices, int vertexCount, int maxVertices = MaxVertices)
    {
        var parts = new List<MeshPart>();
        var remap = new int[vertexCount];
        Array.Fill(remap, -1);
        var used = new List<int>(Math.Min(vertexCount, maxVertices));
        var local = new List<int>(Math.Min(indices.Length, maxVertices * 3));
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            int fresh = (remap[a] < 0 ? 1 : 0) + (remap[b] < 0 && b != a ? 1 : 0) + (remap[c] < 0 && c != a && c != b ? 1 : 0);
            if (used.Count + fresh > maxVertices) Cut(parts, remap, used, local);
            local.Add(Slot(remap, used, a));
            local.Add(Slot(remap, used, c));
            local.Add(Slot(remap, used, b));
        }
        Cut(parts, remap, used, local);
        return parts;
    }

    static int Slot(int[] remap, List<int> used, int v)
    {
        if (remap[v] < 0) { remap[v] = used.Count; used.Add(v); }
        return remap[v];
    }

    static void Cut(List<MeshPart> parts, int[] remap, List<int> used, List<int> local)
    {
        if (local.Count == 0) return;
        parts.Add(new MeshPart(used.ToArray(), local.ToArray()));
        foreach (int v in used) remap[v] = -1;
        used.Clear();
        local.Clear();
    }

    static Mesh Build(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<EColor> colors,
        ReadOnlySpan<Vector2> uvs, MeshPart part)
    {
        var used = part.vertices;
        var indices = part.indices;
        var mesh = new Mesh { VertexCount = used.Length, TriangleCount = indices.Length / 3 };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        bool hasNormals = normals.Length == positions.Length;
        bool hasColors = colors.Length == positions.Length;
        bool hasUv = uvs.Length == positions.Length;
        for (int i = 0; i < used.Length; i++)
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
        for (int i = 0; i < indices.Length; i++) mesh.Indices[i] = (ushort)indices[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
