using System.Numerics;
using Raylib_cs;
using DrawRange = Strikepoint.Engine.DrawRange;
using EColor = Strikepoint.Engine.Color;
using ETexture = Strikepoint.Engine.Texture2D;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// One merged mesh of static scenery (world space) with the look it is drawn with and a bounding
/// sphere for culling. Once the sun's shadow map is known its triangles are sorted by what the map
/// does to them (<see cref="SplitBySun"/>): <see cref="parts"/> need the map, <see cref="litParts"/>
/// are in full sun or turned from it, <see cref="darkParts"/> wholly in shadow.
/// </summary>
internal sealed partial class StaticChunk
{
    public readonly List<Mesh> parts = new(), litParts = new(), darkParts = new();
    public ETexture? texture;
    public bool unlit, doubleSided;
    public EColor emission;
    public Vector3 center;
    public float radius;
    public int triangles;
    /// <summary>Drawn only while the camera is this far from <see cref="cellCenter"/>: the full and the coarse copy of scenery.</summary>
    public DrawRange range = DrawRange.Always;
    public Vector3 cellCenter;

    public static StaticChunk Build(ETexture? texture, bool unlit, bool doubleSided, EColor emission,
        Vector3[] positions, Vector3[] normals, EColor[] colors, Vector2[] uvs, int[] indices)
    {
        var c = new StaticChunk { texture = texture, unlit = unlit, doubleSided = doubleSided, emission = emission, triangles = indices.Length / 3 };
        if (positions.Length > 0)
        {
            var min = positions[0];
            var max = positions[0];
            foreach (var p in positions) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
            c.center = (min + max) * 0.5f;
            c.radius = (max - min).Length() * 0.5f;
        }
        MeshUpload.Upload(positions, normals, colors, uvs, indices, c.parts);
        c.source = new Source(positions, normals, colors, uvs, indices);
        return c;
    }

    /// <summary>Whether a camera at <paramref name="eye"/> draws this chunk; both copies of a piece of scenery share the cell, so one of them always does.</summary>
    public bool DrawnFrom(Vector3 eye) => !range.Limited || range.Contains(eye, cellCenter);

    /// <summary>The coarse copy of scenery that has a full one: the full copy casts its shadow.</summary>
    public bool FarCopy => range.from > 0f;

    /// <summary>Every uploaded mesh, whatever the sun does to it (for the shadow casters).</summary>
    public IEnumerable<Mesh> AllParts => parts.Concat(litParts).Concat(darkParts);

    public void Unload()
    {
        foreach (var m in AllParts) Raylib.UnloadMesh(m);
        parts.Clear();
        litParts.Clear();
        darkParts.Clear();
        source = null;
    }
}
