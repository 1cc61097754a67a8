using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Triangle geometry: positions, normals, per-vertex colours, texture coordinates and indices.
/// Front faces wind clockwise seen from outside (the usual rule of a left-handed world), so
/// cross(b - a, c - a) points out of the surface. The host uploads a mesh once and again only
/// after its <see cref="version"/> changes: assigning an array bumps it; after editing an array
/// in place call <see cref="MarkModified"/>.
/// </summary>
public sealed partial class Mesh
{
    Vector3[] positions = Array.Empty<Vector3>();
    Vector3[] normalArray = Array.Empty<Vector3>();
    Color[] colorArray = Array.Empty<Color>();
    Vector2[] uvArray = Array.Empty<Vector2>();
    int[] indexArray = Array.Empty<int>();

    public string name { get; set; } = "mesh";

    /// <summary>Rises with every change; the host re-uploads when it differs from what it holds.</summary>
    public int version { get; private set; }

    public Vector3[] vertices { get => positions; set { positions = value ?? Array.Empty<Vector3>(); RecalculateBounds(); MarkModified(); } }

    /// <summary>One per vertex, or empty (the host then computes flat normals from the faces).</summary>
    public Vector3[] normals { get => normalArray; set { normalArray = value ?? Array.Empty<Vector3>(); MarkModified(); } }

    /// <summary>One per vertex, or empty for white. Multiplied with the material colour when drawn.</summary>
    public Color[] colors { get => colorArray; set { colorArray = value ?? Array.Empty<Color>(); MarkModified(); } }

    /// <summary>Texture coordinates, one per vertex, or empty; (0,0) is the bottom-left of a texture.</summary>
    public Vector2[] uv { get => uvArray; set { uvArray = value ?? Array.Empty<Vector2>(); MarkModified(); } }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] triangles { get => indexArray; set { indexArray = value ?? Array.Empty<int>(); MarkModified(); } }

    public int vertexCount => positions.Length;
    public int triangleCount => indexArray.Length / 3;

    /// <summary>Centre of the axis-aligned box around the vertices, in the mesh's own space.</summary>
    public Vector3 boundsCenter { get; private set; }

    /// <summary>Half the size of the axis-aligned box around the vertices.</summary>
    public Vector3 boundsExtents { get; private set; }

    /// <summary>Tells the host that arrays were edited in place.</summary>
    public void MarkModified() => version++;

    public void RecalculateBounds()
    {
        if (positions.Length == 0) { boundsCenter = boundsExtents = Vector3.Zero; return; }
        var min = positions[0];
        var max = positions[0];
        for (int i = 1; i < positions.Length; i++)
        {
            min = Vector3.Min(min, positions[i]);
            max = Vector3.Max(max, positions[i]);
        }
        boundsCenter = (min + max) * 0.5f;
        boundsExtents = (max - min) * 0.5f;
    }

    /// <summary>Smooth normals: each vertex gets the average of the faces that use it.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[positions.Length];
        for (int t = 0; t + 2 < indexArray.Length; t += 3)
        {
            int a = indexArray[t], b = indexArray[t + 1], c = indexArray[t + 2];
            if ((uint)a >= n.Length || (uint)b >= n.Length || (uint)c >= n.Length) continue;
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = Vector3.SafeNormalize(n[i]);
        normals = n;
    }

    /// <summary>
    /// Checks the arrays against each other: indices in range and whole triangles, per-vertex
    /// arrays empty or as long as the vertices. Returns a description of the first fault, or null.
    /// </summary>
    public string? Validate()
    {
        int n = positions.Length;
        if (indexArray.Length % 3 != 0) return $"mesh '{name}': {indexArray.Length} indices is not a whole number of triangles";
        if (normalArray.Length != 0 && normalArray.Length != n) return $"mesh '{name}': {normalArray.Length} normals for {n} vertices";
        if (colorArray.Length != 0 && colorArray.Length != n) return $"mesh '{name}': {colorArray.Length} colours for {n} vertices";
        if (uvArray.Length != 0 && uvArray.Length != n) return $"mesh '{name}': {uvArray.Length} texture coordinates for {n} vertices";
        for (int i = 0; i < indexArray.Length; i++)
            if ((uint)indexArray[i] >= (uint)n) return $"mesh '{name}': index {indexArray[i]} at {i} is outside the {n} vertices";
        return null;
    }

    /// <summary>A deep copy (fresh arrays), for editing one object's mesh without touching others.</summary>
    public Mesh Clone() => new()
    {
        name = name,
        vertices = (Vector3[])positions.Clone(),
        normals = (Vector3[])normalArray.Clone(),
        colors = (Color[])colorArray.Clone(),
        uv = (Vector2[])uvArray.Clone(),
        triangles = (int[])indexArray.Clone(),
    };

    /// <summary>A copy in which every triangle has its own three vertices with the face normal: the faceted low-poly look.</summary>
    public Mesh FlatShaded()
    {
        var b = new MeshBuilder();
        b.AddFlat(this, Matrix4x4.Identity, Color.White);
        return b.ToMesh(name);
    }

    public override string ToString() => $"{name} ({vertexCount} vertices, {triangleCount} triangles)";
}
