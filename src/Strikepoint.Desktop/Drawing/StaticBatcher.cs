using System.Numerics;
using Strikepoint.Engine;
using EColor = Strikepoint.Engine.Color;
using ETexture = Strikepoint.Engine.Texture2D;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// Merges static, opaque mesh renderers into a few big world-space meshes: one per look (texture,
/// lighting, sidedness, emission) and ground cell (each triangle goes to the cell its middle is in),
/// so a whole street is a handful of draws that can still be culled. Material colours and texture placement are baked into the vertices.
/// It rebuilds when the render world's static version changes. A merged renderer that moves or
/// whose mesh or material changes is taken out for good and drawn on its own from then on.
/// </summary>
internal sealed class StaticBatcher
{
    internal const float CellSize = 48f;

    /// <summary>What a chunk's triangles share; a limited range is a full or a coarse copy of scenery.</summary>
    internal readonly record struct Look(ETexture? texture, bool unlit, bool doubleSided, EColor emission, DrawRange range);

    sealed class Entry
    {
        public int rendererVersion, meshVersion, materialVersion;
        public Vector3 position, scale;
        public Quaternion rotation;
    }

    internal sealed class Builder
    {
        public readonly List<Vector3> positions = new(), normals = new();
        public readonly List<EColor> colors = new();
        public readonly List<Vector2> uvs = new();
        public readonly List<int> indices = new();
    }

    readonly Dictionary<MeshRenderer, Entry> merged = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<MeshRenderer> demoted = new(ReferenceEqualityComparer.Instance);
    readonly List<StaticChunk> chunks = new();
    int builtVersion = int.MinValue;
    bool rebuildWanted;

    public IReadOnlyList<StaticChunk> Chunks => chunks;
    public int MergedCount => merged.Count;
    /// <summary>Counts the rebuilds: new chunks need the sun's shadow map drawn and sorted again.</summary>
    public int Builds { get; private set; }

    /// <summary>Rebuilds the merged meshes when static content changed since the last build.</summary>
    public void Prepare(RenderWorld world)
    {
        if (world.staticVersion == builtVersion && !rebuildWanted) return;
        builtVersion = world.staticVersion;
        rebuildWanted = false;
        Rebuild(world);
    }

    /// <summary>
    /// True when <paramref name="r"/> is drawn by a merged mesh. A merged renderer that changed is
    /// taken out (drawn on its own from now on) and the merged meshes are rebuilt next frame.
    /// </summary>
    public bool Covers(MeshRenderer r)
    {
        if (!merged.TryGetValue(r, out var e)) return false;
        var t = r.transform;
        if (e.rendererVersion == r.version && e.meshVersion == r.mesh!.version && e.materialVersion == (r.sharedMaterial?.version ?? 0)
            && e.position == t.position && e.rotation == t.rotation && e.scale == t.lossyScale) return true;
        merged.Remove(r);
        demoted.Add(r);
        rebuildWanted = true;
        return false;
    }

    public void Clear()
    {
        foreach (var c in chunks) c.Unload();
        chunks.Clear();
        merged.Clear();
        demoted.RemoveWhere(static r => r.IsDestroyed);
        builtVersion = int.MinValue;
    }

    void Rebuild(RenderWorld world)
    {
        Builds++;
        foreach (var c in chunks) c.Unload();
        chunks.Clear();
        merged.Clear();
        demoted.RemoveWhere(static r => r.IsDestroyed);
        var groups = new Dictionary<(Look look, int cx, int cz), Builder>();
        var list = world.meshRenderers;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            if (!r.isStatic || demoted.Contains(r) || r.mesh is not { } mesh || mesh.vertexCount == 0) continue;
            var m = r.sharedMaterial;
            if (m is not null && m.isTransparent) continue;
            if (mesh.Validate() is { } fault) { Log.Error($"Cannot draw {fault}"); continue; }
            var t = r.transform;
            var world4 = t.localToWorldMatrix;
            var look = new Look(m?.mainTexture, m?.unlit ?? false, m?.doubleSided ?? false, m?.emission ?? EColor.Black, r.drawRange);
            // a copy drawn in a band of distances stays whole, in the cell of its place, so its
            // other copy (placed at the same spot) is switched with it and no seam opens between them
            Append(groups, look, mesh, world4, m, look.range.Limited ? t.position : null);
            merged[r] = new Entry
            {
                rendererVersion = r.version,
                meshVersion = mesh.version,
                materialVersion = m?.version ?? 0,
                position = t.position,
                rotation = t.rotation,
                scale = t.lossyScale,
            };
        }
        foreach (var ((look, cx, cz), b) in groups)
        {
            var c = StaticChunk.Build(look.texture, look.unlit, look.doubleSided, look.emission,
                b.positions.ToArray(), b.normals.ToArray(), b.colors.ToArray(), b.uvs.ToArray(), b.indices.ToArray());
            c.range = look.range;
            c.cellCenter = CellCenter(cx, cz);
            chunks.Add(c);
        }
    }

    /// <summary>The middle of a ground cell, on the ground plane.</summary>
    internal static Vector3 CellCenter(int cx, int cz) => new((cx + 0.5f) * CellSize, 0f, (cz + 0.5f) * CellSize);

    /// <summary>
    /// Adds a mesh's triangles to the chunks of their look and of the cells their middles fall in:
    /// one big mesh (a forest floor, a jungle's plants) is cut up, so what the camera does not see
    /// is culled with its cell. With <paramref name="whole"/> every triangle goes to that point's cell.
    /// </summary>
    internal static void Append(Dictionary<(Look look, int cx, int cz), Builder> groups, Look look, Mesh mesh, Matrix4x4 world, Strikepoint.Engine.Material? m, Vector3? whole = null)
    {
        var place = new Placement(world, m);
        var tint = place.tint;
        bool mirrored = place.mirrored;
        var v = mesh.vertices;
        var n = mesh.normals;
        var c = mesh.colors;
        var uv = mesh.uv;
        var at = new Vector3[v.Length];
        for (int i = 0; i < v.Length; i++) at[i] = place.Point(v[i]);
        // where each vertex went in each chunk it is used in
        var maps = new Dictionary<Builder, int[]>(ReferenceEqualityComparer.Instance);
        var tri = mesh.triangles;
        for (int t = 0; t + 2 < tri.Length; t += 3)
        {
            int i0 = tri[t], i1 = mirrored ? tri[t + 2] : tri[t + 1], i2 = mirrored ? tri[t + 1] : tri[t + 2];
            var middle = whole ?? (at[i0] + at[i1] + at[i2]) / 3f;
            var key = (look, (int)MathF.Floor(middle.X / CellSize), (int)MathF.Floor(middle.Z / CellSize));
            if (!groups.TryGetValue(key, out var b)) groups[key] = b = new Builder();
            if (!maps.TryGetValue(b, out var map))
            {
                maps[b] = map = new int[v.Length];
                Array.Fill(map, -1);
            }
            foreach (int i in (ReadOnlySpan<int>)[i0, i1, i2])
            {
                if (map[i] < 0)
                {
                    map[i] = b.positions.Count;
                    b.positions.Add(at[i]);
                    b.normals.Add(n.Length == v.Length ? Vector3.SafeNormalize(place.Normal(n[i])) : Vector3.UnitY);
                    b.colors.Add(c.Length == v.Length ? c[i] * tint : tint);
                    b.uvs.Add(uv.Length == v.Length ? place.Uv(uv[i]) : place.Uv(Vector2.Zero));
                }
                b.indices.Add(map[i]);
            }
        }
    }
}
