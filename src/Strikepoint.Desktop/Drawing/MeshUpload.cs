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

    /// <summary>One engine-space vertex into raylib's attribute arrays at slot <paramref name="i"/>: Z mirrored, colour as bytes.</summary>
    public static void WriteVertex(float* positions, float* normals, byte* colors, float* uvs, int i, Vector3 p, Vector3 n, EColor c, Vector2 uv)
    {
        positions[i * 3] = p.X; positions[i * 3 + 1] = p.Y; positions[i * 3 + 2] = -p.Z;
        normals[i * 3] = n.X; normals[i * 3 + 1] = n.Y; normals[i * 3 + 2] = -n.Z;
        colors[i * 4] = GlSpace.Byte(c.r); colors[i * 4 + 1] = GlSpace.Byte(c.g);
        colors[i * 4 + 2] = GlSpace.Byte(c.b); colors[i * 4 + 3] = GlSpace.Byte(c.a);
        uvs[i * 2] = uv.X; uvs[i * 2 + 1] = uv.Y;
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
            WriteVertex(mesh.Vertices, mesh.Normals, mesh.Colors, mesh.TexCoords, i, positions[v],
                hasNormals ? normals[v] : Vector3.UnitY, hasColors ? colors[v] : EColor.White, hasUv ? uvs[v] : Vector2.Zero);
        }
        for (int i = 0; i < indices.Length; i++) mesh.Indices[i] = (ushort)indices[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
