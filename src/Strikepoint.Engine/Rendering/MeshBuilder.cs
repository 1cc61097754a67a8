using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Collects parts, each with its own placement and colour, into one mesh. Characters, cars and
/// buildings are built this way so that each moving part (or a whole static building) is one
/// draw. Every Add returns the builder, so calls chain.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Color> colors = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> indices = new();

    public int vertexCount => positions.Count;
    public int triangleCount => indices.Count / 3;

    public void Clear()
    {
        positions.Clear(); normals.Clear(); colors.Clear(); uvs.Clear(); indices.Clear();
    }

    /// <summary>Adds a copy of <paramref name="mesh"/> as it is.</summary>
    public MeshBuilder Add(Mesh mesh) => Add(mesh, Matrix4x4.Identity, Color.White);

    /// <summary>Adds a copy of <paramref name="mesh"/> moved, turned and scaled, its colours multiplied by <paramref name="tint"/>.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color tint) =>
        Add(mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), tint);

    public MeshBuilder Add(Mesh mesh, Vector3 position, Color tint) => Add(mesh, Matrix4x4.CreateTranslation(position), tint);

    /// <summary>
    /// Adds a copy of <paramref name="mesh"/> through <paramref name="transform"/> (row-vector
    /// convention, as <see cref="Transform.localToWorldMatrix"/>). A mirroring transform keeps
    /// the faces pointing outwards.
    /// </summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 transform, Color tint)
    {
        if (mesh.Validate() is { } fault)
        {
            Log.Error($"MeshBuilder skipped a part: {fault}");
            return this;
        }
        var src = mesh.vertices;
        var srcNormals = mesh.normals.Length == src.Length ? mesh.normals : SmoothNormals(mesh);
        var srcColors = mesh.colors;
        var srcUv = mesh.uv;
        var normalMatrix = NormalMatrix(transform);
        int baseIndex = positions.Count;
        for (int i = 0; i < src.Length; i++)
        {
            positions.Add(Vector3.Transform(src[i], transform));
            normals.Add(Vector3.SafeNormalize(Vector3.TransformNormal(srcNormals[i], normalMatrix)));
            colors.Add(srcColors.Length == src.Length ? srcColors[i] * tint : tint);
            uvs.Add(srcUv.Length == src.Length ? srcUv[i] : Vector2.Zero);
        }
        bool mirrored = transform.GetDeterminant() < 0f;
        var tri = mesh.triangles;
        for (int t = 0; t + 2 < tri.Length; t += 3)
        {
            indices.Add(baseIndex + tri[t]);
            indices.Add(baseIndex + (mirrored ? tri[t + 2] : tri[t + 1]));
            indices.Add(baseIndex + (mirrored ? tri[t + 1] : tri[t + 2]));
        }
        return this;
    }

    /// <summary>Adds <paramref name="mesh"/> with one vertex triple per face and face normals (the faceted look).</summary>
    public MeshBuilder AddFlat(Mesh mesh, Matrix4x4 transform, Color tint)
    {
        if (mesh.Validate() is { } fault)
        {
            Log.Error($"MeshBuilder skipped a part: {fault}");
            return this;
        }
        var src = mesh.vertices;
        var srcColors = mesh.colors;
        var srcUv = mesh.uv;
        bool mirrored = transform.GetDeterminant() < 0f;
        var tri = mesh.triangles;
        for (int t = 0; t + 2 < tri.Length; t += 3)
        {
            int a = tri[t], b = mirrored ? tri[t + 2] : tri[t + 1], c = mirrored ? tri[t + 1] : tri[t + 2];
            var pa = Vector3.Transform(src[a], transform);
            var pb = Vector3.Transform(src[b], transform);
            var pc = Vector3.Transform(src[c], transform);
            var n = Vector3.SafeNormalize(Vector3.Cross(pb - pa, pc - pa));
            int at = positions.Count;
            Corner(pa, a); Corner(pb, b); Corner(pc, c);
            indices.Add(at); indices.Add(at + 1); indices.Add(at + 2);

            void Corner(Vector3 p, int k) =>
                Vertex(p, n, srcUv.Length == src.Length ? srcUv[k] : Vector2.Zero, srcColors.Length == src.Length ? srcColors[k] * tint : tint);
        }
        return this;
    }

    /// <summary>A quad from four corners given clockwise as seen from its front, with a flat normal.</summary>
    public MeshBuilder AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var n = Vector3.SafeNormalize(Vector3.Cross(b - a, c - a));
        int at = positions.Count;
        Vertex(a, n, new Vector2(0, 0), color);
        Vertex(b, n, new Vector2(0, 1), color);
        Vertex(c, n, new Vector2(1, 1), color);
        Vertex(d, n, new Vector2(1, 0), color);
        Quad(at, at + 1, at + 2, at + 3);
        return this;
    }

    /// <summary>A triangle from three corners given clockwise as seen from its front.</summary>
    public MeshBuilder AddTriangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var n = Vector3.SafeNormalize(Vector3.Cross(b - a, c - a));
        int at = positions.Count;
        Vertex(a, n, new Vector2(0, 0), color);
        Vertex(b, n, new Vector2(0.5f, 1), color);
        Vertex(c, n, new Vector2(1, 0), color);
        indices.Add(at); indices.Add(at + 1); indices.Add(at + 2);
        return this;
    }

    /// <summary>Takes out the triangles (by their corners) the test picks; their vertices stay, unused.</summary>
    public int RemoveTriangles(Func<Vector3, Vector3, Vector3, bool> remove)
    {
        int kept = 0;
        for (int t = 0; t + 2 < indices.Count; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            if (remove(positions[a], positions[b], positions[c])) continue;
            indices[kept++] = a;
            indices[kept++] = b;
            indices[kept++] = c;
        }
        int removed = (indices.Count - kept) / 3;
        indices.RemoveRange(kept, indices.Count - kept);
        return removed;
    }

    /// <summary>The collected parts as a new mesh; the builder keeps them and can go on.</summary>
    public Mesh ToMesh(string name = "mesh") => new()
    {
        name = name,
        vertices = positions.ToArray(),
        normals = normals.ToArray(),
        colors = colors.ToArray(),
        uv = uvs.ToArray(),
        triangles = indices.ToArray(),
    };

    void Vertex(Vector3 p, Vector3 n, Vector2 uv, Color c)
    {
        positions.Add(p); normals.Add(n); uvs.Add(uv); colors.Add(c);
    }

    void Quad(int bl, int tl, int tr, int br)
    {
        indices.Add(bl); indices.Add(tl); indices.Add(tr);
        indices.Add(bl); indices.Add(tr); indices.Add(br);
    }

    static Matrix4x4 NormalMatrix(Matrix4x4 m)
    {
        var linear = m with { M41 = 0, M42 = 0, M43 = 0 };
        return Matrix4x4.Invert(linear, out var inv) ? Matrix4x4.Transpose(inv) : linear;
    }

    static Vector3[] SmoothNormals(Mesh mesh)
    {
        var copy = new Mesh { vertices = mesh.vertices, triangles = mesh.triangles };
        copy.RecalculateNormals();
        return copy.normals;
    }
}
