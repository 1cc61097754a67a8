using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using EColor = Strikepoint.Engine.Color;
using Mesh = Raylib_cs.Mesh;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// The lit shader (with the fragment stage given: reading the shadow map or not) and a raylib
/// material that uses it; per-draw values are only sent when they change.
/// </summary>
internal sealed unsafe class LitShader(string fragment)
{
    Shader shader;
    Raylib_cs.Material material;
    int locViewPos, locSunDir, locSunColor, locAmbientSky, locAmbientGround, locFogParams, locFogColor;
    int locSunScale, locEmission, locUnlit, locUvTransform, locPointCount, locPointPos, locPointColor, locLightVp, locShadowOn;
    Vector4 lastUv = new(float.NaN);
    Vector3 lastEmission = new(float.NaN);
    float lastUnlit = float.NaN, lastSunScale = float.NaN;
    readonly Vector4[] pointPos = new Vector4[LitShaderSource.MaxPointLights];
    readonly Vector3[] pointColor = new Vector3[LitShaderSource.MaxPointLights];
    // the pass's point lights; each draw is sent the ones that reach it
    readonly Vector4[] framePos = new Vector4[LitShaderSource.MaxPointLights];
    readonly Vector3[] frameColor = new Vector3[LitShaderSource.MaxPointLights];
    int frameLights, sentLights = -1;

    public bool Valid { get; private set; }

    public void Load()
    {
        shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, fragment);
        Valid = Raylib.IsShaderValid(shader);
        if (!Valid)
        {
            Log.Error("The lit shader did not compile; drawing with raylib's default shader");
            shader = Raylib.LoadShaderFromMemory((string?)null!, (string?)null!);
        }
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        locViewPos = Raylib.GetShaderLocation(shader, "viewPos");
        locSunDir = Raylib.GetShaderLocation(shader, "sunDir");
        locSunColor = Raylib.GetShaderLocation(shader, "sunColor");
        locAmbientSky = Raylib.GetShaderLocation(shader, "ambientSky");
        locAmbientGround = Raylib.GetShaderLocation(shader, "ambientGround");
        locFogParams = Raylib.GetShaderLocation(shader, "fogParams");
        locFogColor = Raylib.GetShaderLocation(shader, "fogColor");
        locEmission = Raylib.GetShaderLocation(shader, "emission");
        locUnlit = Raylib.GetShaderLocation(shader, "unlit");
        locUvTransform = Raylib.GetShaderLocation(shader, "uvTransform");
        locPointCount = Raylib.GetShaderLocation(shader, "pointCount");
        locPointPos = Raylib.GetShaderLocation(shader, "pointPos");
        locPointColor = Raylib.GetShaderLocation(shader, "pointColor");
        locLightVp = Raylib.GetShaderLocation(shader, "lightVP");
        locShadowOn = Raylib.GetShaderLocation(shader, "shadowOn");
        locSunScale = Raylib.GetShaderLocation(shader, "sunScale");
        SetSunScale(1f);
        SetShadow(0, Matrix4x4.Identity);
        SetSurface(Vector4.UnitX + Vector4.UnitY, Vector3.Zero, false);
    }

    public void Unload()
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Texture.Id = Rlgl.GetTextureIdDefault();
        material.Maps[(int)MaterialMapIndex.Metalness].Texture.Id = 0;
        Raylib.UnloadMaterial(material);
    }

    /// <summary>Light, fog and eye position for one camera pass (engine-space inputs).</summary>
    public void SetFrame(RenderWorld w, Vector3 eye, Light? sun, IReadOnlyList<Light> points)
    {
        Set(locViewPos, GlSpace.Point(eye));
        if (sun is not null)
        {
            Set(locSunDir, GlSpace.Point(-sun.transform.forward));
            Set(locSunColor, Rgb(sun.color) * sun.intensity);
        }
        else
        {
            Set(locSunDir, Vector3.UnitY);
            Set(locSunColor, Vector3.Zero);
        }
        Set(locAmbientSky, Rgb(RenderSettings.ambientSkyColor) * RenderSettings.ambientIntensity);
        Set(locAmbientGround, Rgb(RenderSettings.ambientGroundColor) * RenderSettings.ambientIntensity);
        Raylib.SetShaderValue(shader, locFogParams, FogTerms(), ShaderUniformDataType.Vec4);
        Set(locFogColor, Rgb(RenderSettings.fogColor));
        frameLights = Math.Min(points.Count, LitShaderSource.MaxPointLights);
        for (int i = 0; i < frameLights; i++)
        {
            var l = points[i];
            framePos[i] = new Vector4(GlSpace.Point(l.transform.position), PointLights.Reach(l));
            frameColor[i] = Rgb(l.color) * l.intensity;
        }
        sentLights = -1;
        SetLights(PointLights.All);
    }

    /// <summary>
    /// The pass's point lights that light the next draws, one bit per light in the order given to
    /// <see cref="SetFrame"/>. Every vertex pays for every light it is sent, reached or not.
    /// </summary>
    public void SetLights(int mask)
    {
        mask &= (1 << frameLights) - 1;
        if (mask == sentLights) return;
        sentLights = mask;
        int n = 0;
        for (int i = 0; i < frameLights; i++)
        {
            if ((mask & (1 << i)) == 0) continue;
            pointPos[n] = framePos[i];
            pointColor[n] = frameColor[i];
            n++;
        }
        Raylib.SetShaderValue(shader, locPointCount, n, ShaderUniformDataType.Int);
        if (n > 0)
        {
            Raylib.SetShaderValueV(shader, locPointPos, pointPos, ShaderUniformDataType.Vec4, n);
            Raylib.SetShaderValueV(shader, locPointColor, pointColor, ShaderUniformDataType.Vec3, n);
        }
    }

    /// <summary>
    /// The sun's shadow map for the next draws (0: no shadows). It rides on the material's second
    /// map, which raylib binds to "texture1" for every draw.
    /// </summary>
    public void SetShadow(uint depthTexture, Matrix4x4 lightViewProjection)
    {
        material.Maps[(int)MaterialMapIndex.Metalness].Texture.Id = depthTexture;
        Raylib.SetShaderValue(shader, locShadowOn, depthTexture != 0 ? 1f : 0f, ShaderUniformDataType.Float);
        if (depthTexture != 0) Raylib.SetShaderValueMatrix(shader, locLightVp, lightViewProjection);
    }

    /// <summary>Texture placement (scale xy, offset zw), emission and the unlit switch of the next draws.</summary>
    public void SetSurface(Vector4 uvTransform, Vector3 emission, bool unlit)
    {
        if (uvTransform != lastUv) { Raylib.SetShaderValue(shader, locUvTransform, uvTransform, ShaderUniformDataType.Vec4); lastUv = uvTransform; }
        if (emission != lastEmission) { Set(locEmission, emission); lastEmission = emission; }
        float u = unlit ? 1f : 0f;
        if (u != lastUnlit) { Raylib.SetShaderValue(shader, locUnlit, u, ShaderUniformDataType.Float); lastUnlit = u; }
    }

    /// <summary>How much of the sun reaches the next draws, for the stage that reads no shadow map: 1 all, 0 none.</summary>
    public void SetSunScale(float scale)
    {
        if (scale == lastSunScale || locSunScale < 0) return;
        Raylib.SetShaderValue(shader, locSunScale, scale, ShaderUniformDataType.Float);
        lastSunScale = scale;
    }

    /// <summary>Draws one mesh part: the texture and tint go through the material's albedo map.</summary>
    public void Draw(Mesh mesh, uint texture, Raylib_cs.Color tint, in Matrix4x4 model)
    {
        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        map->Texture.Id = texture;
        map->Color = tint;
        Raylib.DrawMesh(mesh, material, model);
    }

    /// <summary>
    /// The fog as one curve the shader evaluates without branching: y = max(distance × x + y, 0),
    /// then linear min(y, 1) or exponential 1 - 2^(-y × (z ? y : 1)), chosen by w.
    /// </summary>
    public static Vector4 FogTerms()
    {
        if (!RenderSettings.fog) return Vector4.Zero;
        float k = RenderSettings.fogDensity;
        switch (RenderSettings.fogMode)
        {
            case FogMode.Exponential:
                return new Vector4(k * MathF.Log2(MathF.E), 0f, 0f, 1f);
            case FogMode.ExponentialSquared:
                return new Vector4(k * MathF.Sqrt(MathF.Log2(MathF.E)), 0f, 1f, 1f);
            default:
                float span = Math.Max(RenderSettings.fogEndDistance - RenderSettings.fogStartDistance, 0.0001f);
                return new Vector4(1f / span, -RenderSettings.fogStartDistance / span, 0f, 0f);
        }
    }

    public static Vector3 Rgb(EColor c) => new(c.r, c.g, c.b);

    void Set(int loc, Vector3 v) => Raylib.SetShaderValue(shader, loc, v, ShaderUniformDataType.Vec3);
}
