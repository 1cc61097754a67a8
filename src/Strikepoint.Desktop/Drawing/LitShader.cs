using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using EColor = Strikepoint.Engine.Color;
using Mesh = Raylib_cs.Mesh;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// The lit shader (with the fragment stage given: reading the shadow map or not) and a raylib
/// material that uses it, built twice: with the point-light loop and without. A draw that no point
/// light reaches (most of them) takes the second: software GL pays for the loop on every vertex,
/// even when it runs no time. Per-draw values are kept here and sent to the program that draws,
/// only when they changed for it.
/// </summary>
internal sealed class LitShader(string fragment)
{
    readonly Program withPoints = new(LitShaderSource.Vertex, fragment), withoutPoints = new(LitShaderSource.WithoutPointLights(LitShaderSource.Vertex), fragment);
    // the pass's point lights; each draw is sent the ones that reach it
    readonly Vector4[] framePos = new Vector4[LitShaderSource.MaxPointLights];
    readonly Vector3[] frameColor = new Vector3[LitShaderSource.MaxPointLights];
    int frameLights;
    Vector4 uv = Vector4.UnitX + Vector4.UnitY;
    Vector3 emission;
    float unlit, sunScale = 1f;

    public bool Valid => withPoints.Valid && withoutPoints.Valid;

    public void Load()
    {
        withPoints.Load();
        withoutPoints.Load();
    }

    public void Unload()
    {
        withPoints.Unload();
        withoutPoints.Unload();
    }

    /// <summary>Light, fog and eye position for one camera pass (engine-space inputs).</summary>
    public void SetFrame(RenderWorld w, Vector3 eye, Light? sun, IReadOnlyList<Light> points)
    {
        withPoints.SetFrame(eye, sun);
        withoutPoints.SetFrame(eye, sun);
        frameLights = Math.Min(points.Count, LitShaderSource.MaxPointLights);
        for (int i = 0; i < frameLights; i++)
        {
            var l = points[i];
            framePos[i] = new Vector4(GlSpace.Point(l.transform.position), PointLights.Reach(l));
            frameColor[i] = Rgb(l.color) * l.intensity;
        }
        withPoints.ForgetLights();
    }

    /// <summary>
    /// The sun's shadow map for the next draws (0: no shadows). It rides on the material's second
    /// map, which raylib binds to "texture1" for every draw.
    /// </summary>
    public void SetShadow(uint depthTexture, Matrix4x4 lightViewProjection)
    {
        withPoints.SetShadow(depthTexture, lightViewProjection);
        withoutPoints.SetShadow(depthTexture, lightViewProjection);
    }

    /// <summary>Texture placement (scale xy, offset zw), emission and the unlit switch of the next draws.</summary>
    public void SetSurface(Vector4 uvTransform, Vector3 emission, bool unlit)
    {
        uv = uvTransform;
        this.emission = emission;
        this.unlit = unlit ? 1f : 0f;
    }

    /// <summary>How much of the sun reaches the next draws, for the stage that reads no shadow map: 1 all, 0 none.</summary>
    public void SetSunScale(float scale) => sunScale = scale;

    /// <summary>
    /// Draws one mesh part lit by the pass's point lights in <paramref name="lights"/> (one bit per
    /// light, in the order given to <see cref="SetFrame"/>): the texture and tint go through the
    /// material's albedo map.
    /// </summary>
    public void Draw(Mesh mesh, uint texture, Raylib_cs.Color tint, in Matrix4x4 model, int lights)
    {
        lights &= (1 << frameLights) - 1;
        var program = lights == 0 ? withoutPoints : withPoints;
        if (lights != 0) program.SendLights(lights, framePos, frameColor, frameLights);
        program.SendSurface(uv, emission, unlit, sunScale);
        program.Draw(mesh, texture, tint, model);
    }

    /// <summary>One compiled program, its material, its uniforms' places and what was last sent to them.</summary>
    sealed unsafe class Program(string vertex, string fragment)
    {
        Shader shader;
        Raylib_cs.Material material;
        int locViewPos, locSunDir, locSunColor, locAmbientSky, locAmbientGround, locFogParams, locFogColor;
        int locSunScale, locEmission, locUnlit, locUvTransform, locPointCount, locPointPos, locPointColor, locLightVp, locShadowOn;
        Vector4 lastUv = new(float.NaN);
        Vector3 lastEmission = new(float.NaN);
        float lastUnlit = float.NaN, lastSunScale = float.NaN;
        int sentLights = -1;
        readonly Vector4[] pointPos = new Vector4[LitShaderSource.MaxPointLights];
        readonly Vector3[] pointColor = new Vector3[LitShaderSource.MaxPointLights];

        public bool Valid { get; private set; }

        public void Load()
        {
            shader = Raylib.LoadShaderFromMemory(vertex, fragment);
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
            SetShadow(0, Matrix4x4.Identity);
        }

        public void Unload()
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Texture.Id = Rlgl.GetTextureIdDefault();
            material.Maps[(int)MaterialMapIndex.Metalness].Texture.Id = 0;
            Raylib.UnloadMaterial(material);
        }

        public void SetFrame(Vector3 eye, Light? sun)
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
        }

        public void ForgetLights() => sentLights = -1;

        /// <summary>The lights of <paramref name="mask"/>, packed from the first place on, as the shader's loop reads them.</summary>
        public void SendLights(int mask, Vector4[] framePos, Vector3[] frameColor, int frameLights)
        {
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
            Raylib.SetShaderValueV(shader, locPointPos, pointPos, ShaderUniformDataType.Vec4, n);
            Raylib.SetShaderValueV(shader, locPointColor, pointColor, ShaderUniformDataType.Vec3, n);
        }

        public void SetShadow(uint depthTexture, Matrix4x4 lightViewProjection)
        {
            material.Maps[(int)MaterialMapIndex.Metalness].Texture.Id = depthTexture;
            Raylib.SetShaderValue(shader, locShadowOn, depthTexture != 0 ? 1f : 0f, ShaderUniformDataType.Float);
            if (depthTexture != 0) Raylib.SetShaderValueMatrix(shader, locLightVp, lightViewProjection);
        }

        public void SendSurface(Vector4 uv, Vector3 emission, float unlit, float sunScale)
        {
            if (uv != lastUv) { Raylib.SetShaderValue(shader, locUvTransform, uv, ShaderUniformDataType.Vec4); lastUv = uv; }
            if (emission != lastEmission) { Set(locEmission, emission); lastEmission = emission; }
            if (unlit != lastUnlit) { Raylib.SetShaderValue(shader, locUnlit, unlit, ShaderUniformDataType.Float); lastUnlit = unlit; }
            if (sunScale != lastSunScale && locSunScale >= 0) { Raylib.SetShaderValue(shader, locSunScale, sunScale, ShaderUniformDataType.Float); lastSunScale = sunScale; }
        }

        public void Draw(Mesh mesh, uint texture, Raylib_cs.Color tint, in Matrix4x4 model)
        {
            var map = &material.Maps[(int)MaterialMapIndex.Albedo];
            map->Texture.Id = texture;
            map->Color = tint;
            Raylib.DrawMesh(mesh, material, model);
        }

        void Set(int loc, Vector3 v) => Raylib.SetShaderValue(shader, loc, v, ShaderUniformDataType.Vec3);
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
}
