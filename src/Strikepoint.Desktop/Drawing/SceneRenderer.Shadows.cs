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
/// Reading the map is the dearest part of a pixel, so what the map cannot change (in full sun,
/// turned from it, or wholly in shadow) is drawn with the shader that does not read it.
/// </summary>
internal sealed partial class SceneRenderer
{
    const float MaxShadowExtent = 320f;
    /// <summary>The coarsest pyramid levels kept for moving things (cells of 8 texels).</summary>
    const int MovingLevel = 3;

    readonly ShadowMap shadowMap = new();
    /// <summary>Off when the map could not be made, or with STRIKEPOINT_SHADOWS=0 (for comparisons).</summary>
    bool shadowsWanted = Environment.GetEnvironmentVariable("STRIKEPOINT_SHADOWS") != "0";
    (int builds, int chunks, long triangles, Vector3 sun) shadowKey;
    bool shadowReady;
    /// <summary>The map is read in this pass; its depths say where it need not be (null: everywhere).</summary>
    bool mapOn;
    ShadowDepths? sunDepths;

    void LoadShadows()
    {
        if (shadowsWanted) shadowMap.Load();
        shadowsWanted &= shadowMap.Valid;
    }

    /// <summary>Redraws the map when the scenery or the sun changed, and hands it to the lit shader.</summary>
    void DrawShadows(Light? sun)
    {
        var chunks = statics.Chunks;
        mapOn = false;
        if (!shadowsWanted || sun is null || !sun.isActiveAndEnabled || sun.intensity <= 0f || chunks.Count == 0)
        {
            lit.SetShadow(0, Matrix4x4.Identity);
            litFlat.SetShadow(0, Matrix4x4.Identity);
            return;
        }
        var toSun = -sun.transform.forward;
        long tris = 0;
        for (int i = 0; i < chunks.Count; i++) tris += chunks[i].triangles;
        var key = (statics.Builds, chunks.Count, tris, toSun);
        if (!shadowReady || key != shadowKey)
        {
            shadowKey = key;
            shadowReady = true;
            RenderShadowMap(chunks, toSun);
            SplitBySun(chunks, GlSpace.Point(toSun));
            Log.Info($"Shadow map drawn: {chunks.Count} chunks, {tris} triangles");
        }
        mapOn = true;
        lit.SetShadow(shadowMap.Texture, shadowMap.LightViewProjection);
        litFlat.SetShadow(shadowMap.Texture, shadowMap.LightViewProjection);
    }

    void SplitBySun(IReadOnlyList<StaticChunk> chunks, Vector3 toSunGl)
    {
        sunDepths = shadowMap.Depths;
        if (sunDepths is null) return;
        for (int i = 0; i < chunks.Count; i++) chunks[i].SplitBySun(sunDepths, toSunGl);
        sunDepths.DropFinerThan(MovingLevel);
    }

    /// <summary>What the map does to a moving thing within the sphere (engine space).</summary>
    SunShade ShadeOf(Vector3 center, float radius)
    {
        if (!mapOn || sunDepths is null) return SunShade.Mixed;
        var c = GlSpace.Point(center);
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        // the box round the sphere, grown by the shader's normal offset
        float r = radius + 0.05f;
        for (int i = 0; i < 8; i++)
        {
            var corner = c + new Vector3((i & 1) == 0 ? -r : r, (i & 2) == 0 ? -r : r, (i & 4) == 0 ? -r : r);
            var s = sunDepths.ToMap(corner);
            lo = Vector3.Min(lo, s);
            hi = Vector3.Max(hi, s);
        }
        return sunDepths.Classify(lo, hi);
    }

    void SetSurface(Vector4 uvTransform, Vector3 emission, bool unlit)
    {
        foreach (var s in shaders) s.SetSurface(uvTransform, emission, unlit);
    }

    /// <summary>
    /// One draw with the shader the part needs: without a map in this pass nothing is in shadow,
    /// and a part with no picture of its own (raylib's white texel) skips the texture read.
    /// </summary>
    void DrawPart(Raylib_cs.Mesh part, SunShade shade, uint texture, Raylib_cs.Color tint, in Matrix4x4 model, int lights)
    {
        DrawCalls++;
        bool flat = texture == whiteTexel && flatValid;
        var withMap = flat ? litFlat : lit;
        var without = flat ? plainFlat : plain;
        if (mapOn && (shade == SunShade.Mixed || !without.Valid))
        {
            withMap.Draw(part, texture, tint, model, lights);
            return;
        }
        without.SetSunScale(mapOn && shade == SunShade.Dark ? 0f : 1f);
        without.Draw(part, texture, tint, model, lights);
    }

    void RenderShadowMap(IReadOnlyList<StaticChunk> chunks, Vector3 toSun)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < chunks.Count; i++)
        {
            if (chunks[i].unlit || chunks[i].FarCopy) continue;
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
            if (chunks[i].unlit || chunks[i].FarCopy) continue;
            foreach (var part in chunks[i].AllParts) Raylib.DrawMesh(part, depth, identity);
        }
        shadowMap.End();
    }
}
