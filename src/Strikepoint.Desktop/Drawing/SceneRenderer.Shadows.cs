using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Light = Strikepoint.Engine.Light;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// Sun shadows of the static scenery: whenever the merged scenery or the sun changes, its lit
/// chunks are drawn once into the shadow map over the whole world, and the lit shader darkens
/// what the sun cannot see, characters included. Moving things carry soft blob shadows of
/// their own (drawn as ordinary transparent meshes), which software GL can afford every frame.
/// </summary>
internal sealed partial class SceneRenderer
{
    const float MaxShadowExtent = 320f;

    readonly ShadowMap shadowMap = new();
    /// <summary>Off when the map could not be made, or with STRIKEPOINT_SHADOWS=0 (for comparisons).</summary>
    bool shadowsWanted = Environment.GetEnvironmentVariable("STRIKEPOINT_SHADOWS") != "0";
    (int chunks, long triangles, Vector3 sun) shadowKey;
    bool shadowReady;

    void LoadShadows()
    {
        if (shadowsWanted) shadowMap.Load();
        shadowsWanted &= shadowMap.Valid;
    }

    /// <summary>Redraws the map when the scenery or the sun changed, and hands it to the lit shader.</summary>
    void DrawShadows(Light? sun)
    {
        var chunks = statics.Chunks;
        if (!shadowsWanted || sun is null || !sun.isActiveAndEnabled || sun.intensity <= 0f || chunks.Count == 0)
        {
            lit.SetShadow(0, Matrix4x4.Identity);
            return;
        }
        var toSun = -sun.transform.forward;
        long tris = 0;
        for (int i = 0; i < chunks.Count; i++) tris += chunks[i].triangles;
        var key = (chunks.Count, tris, toSun);
        if (!shadowReady || key != shadowKey)
        {
            shadowKey = key;
            shadowReady = true;
            RenderShadowMap(chunks, toSun);
            Log.Info($"Shadow map drawn: {chunks.Count} chunks, {tris} triangles");
        }
        lit.SetShadow(shadowMap.Texture, shadowMap.LightViewProjection);
    }

    void RenderShadowMap(IReadOnlyList<StaticChunk> chunks, Vector3 toSun)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < chunks.Count; i++)
        {
            if (chunks[i].unlit) continue;
            min = Vector3.Min(min, chunks[i].center - new Vector3(chunks[i].radius));
            max = Vector3.Max(max, chunks[i].center + new Vector3(chunks[i].radius));
        }
        var centre = (min + max) * 0.5f;
        centre.Y = 0f;
        float extent = Math.Min(MaxShadowExtent, Math.Max(max.X - min.X, max.Z - min.Z));
        shadowMap.Begin(GlSpace.Point(centre), GlSpace.Point(toSun), extent);
        var depth = shadowMap.DepthMaterial;
        var identity = Matrix4x4.Identity;
        for (int i = 0; i < chunks.Count; i++)
        {
            if (chunks[i].unlit) continue;
            foreach (var part in chunks[i].parts) Raylib.DrawMesh(part, depth, identity);
        }
        shadowMap.End();
    }
}
