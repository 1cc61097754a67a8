using System.Numerics;
using Raylib_cs;
using EColor = Strikepoint.Engine.Color;

namespace Strikepoint.Desktop.Drawing;

internal sealed partial class StaticChunk
{
    /// <summary>The geometry as merged, kept until the triangles are sorted by the sun.</summary>
    sealed record Source(Vector3[] positions, Vector3[] normals, EColor[] colors, Vector2[] uvs, int[] indices);

    /// <summary>The lit shader's normal offset into the shadow map (LitShaderSource).</summary>
    const float NormalOffset = 0.04f;
    /// <summary>Less surface than this (m²) is not worth a draw of its own: it stays with the triangles that read the map.</summary>
    const float MinSplitArea = 12f;

    Source? source;

    /// <summary>
    /// Sorts the triangles by what the shadow map does to them and uploads each kind apart. Without
    /// the merged geometry (sorted before, for another map) every triangle goes back to reading
    /// the map, which is always right.
    /// </summary>
    public void SplitBySun(ShadowDepths depths, Vector3 toSunGl)
    {
        if (source is not { } s)
        {
            parts.AddRange(litParts);
            parts.AddRange(darkParts);
            litParts.Clear();
            darkParts.Clear();
            return;
        }
        source = null;
        var lists = new[] { new List<int>(), new List<int>(), new List<int>() };
        var areas = new float[3];
        var map = new Vector3[s.positions.Length];
        var facing = new float[s.positions.Length];
        for (int i = 0; i < map.Length; i++)
        {
            var p = GlSpace.Point(s.positions[i]);
            var n = Vector3.Normalize(GlSpace.Point(s.normals[i]));
            map[i] = depths.ToMap(p + n * NormalOffset);
            facing[i] = Vector3.Dot(n, toSunGl);
        }
        var ind = s.indices;
        for (int t = 0; t + 2 < ind.Length; t += 3)
        {
            int a = ind[t], b = ind[t + 1], c = ind[t + 2];
            // the sun adds nothing to a face turned from it, nor to unlit scenery
            var shade = unlit || (facing[a] <= 0f && facing[b] <= 0f && facing[c] <= 0f) ? SunShade.Lit
                : depths.Classify(Vector3.Min(map[a], Vector3.Min(map[b], map[c])), Vector3.Max(map[a], Vector3.Max(map[b], map[c])));
            var into = lists[(int)shade];
            into.Add(a);
            into.Add(b);
            into.Add(c);
            areas[(int)shade] += Vector3.Cross(s.positions[b] - s.positions[a], s.positions[c] - s.positions[a]).Length() * 0.5f;
        }
        foreach (var kind in (ReadOnlySpan<SunShade>)[SunShade.Lit, SunShade.Dark])
            if (areas[(int)kind] < MinSplitArea)
            {
                lists[(int)SunShade.Mixed].AddRange(lists[(int)kind]);
                lists[(int)kind].Clear();
            }
        foreach (var m in AllParts) Raylib.UnloadMesh(m);
        parts.Clear();
        litParts.Clear();
        darkParts.Clear();
        MeshUpload.Upload(s.positions, s.normals, s.colors, s.uvs, lists[(int)SunShade.Mixed].ToArray(), parts);
        MeshUpload.Upload(s.positions, s.normals, s.colors, s.uvs, lists[(int)SunShade.Lit].ToArray(), litParts);
        MeshUpload.Upload(s.positions, s.normals, s.colors, s.uvs, lists[(int)SunShade.Dark].ToArray(), darkParts);
    }
}
