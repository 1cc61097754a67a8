using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using EColor = Strikepoint.Engine.Color;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// Draws the skybox material as a dome around the eye, just inside the far plane, after the opaque
/// scene with the depth test on (so only uncovered pixels are shaded) and without writing depth: a
/// gradient from "_SkyColor" overhead through "_HorizonColor" to "_GroundColor" below, soft cloud
/// bands, a glow around the sun, all times the tint and "_Exposure"; "_Rotation" turns the clouds
/// (or the main texture, wrapped once around). With fog on, the horizon melts into the fog colour
/// so distant scenery fades into the sky. The sun's disc and the clouds come on top from
/// <see cref="SkySprites"/>.
/// </summary>
internal sealed class SkyDrawer
{
    const int Segments = 32, Rings = 14;

    static readonly EColor DefaultTop = new(0.30f, 0.52f, 0.86f);
    static readonly EColor DefaultHorizon = new(0.78f, 0.86f, 0.94f);
    static readonly EColor DefaultGround = new(0.36f, 0.35f, 0.33f);

    readonly Raylib_cs.Color[] colors = new Raylib_cs.Color[(Segments + 1) * (Rings + 1)];
    readonly Vector3[] dirs = new Vector3[(Segments + 1) * (Rings + 1)];
    readonly Vector2[] uvs = new Vector2[(Segments + 1) * (Rings + 1)];
    readonly SkySprites sprites = new();

    public SkyDrawer()
    {
        for (int i = 0; i <= Rings; i++)
        {
            float elevation = -MathF.PI / 2 + MathF.PI * i / Rings;
            for (int j = 0; j <= Segments; j++)
            {
                float az = 2f * MathF.PI * j / Segments;
                dirs[i * (Segments + 1) + j] = new Vector3(MathF.Sin(az) * MathF.Cos(elevation), MathF.Sin(elevation), MathF.Cos(az) * MathF.Cos(elevation));
            }
        }
    }

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(Strikepoint.Engine.Material sky, in ViewFrustum view, float farPlane, Light? sun, TextureCache textures)
    {
        var eye = view.Eye;
        var top = sky.HasProperty("_SkyColor") ? sky.GetColor("_SkyColor") : DefaultTop;
        var horizon = sky.HasProperty("_HorizonColor") ? sky.GetColor("_HorizonColor") : DefaultHorizon;
        var ground = sky.HasProperty("_GroundColor") ? sky.GetColor("_GroundColor") : DefaultGround;
        float exposure = sky.GetFloat("_Exposure", 1f);
        float rotation = sky.GetFloat("_Rotation") * Mathf.Deg2Rad;
        var tint = sky.color * exposure;
        var tex = sky.mainTexture;
        bool fog = RenderSettings.fog;
        var fogColor = RenderSettings.fogColor;
        var toSun = sun is null ? Vector3.Zero : -sun.transform.forward;
        var sunColor = sun is null ? EColor.Black : sun.color * sky.GetFloat("_SunGlow", 1f);
        // with clouds of their own the bands only haze the sky
        float bands = sky.HasProperty("_CloudCover") ? 0.15f + 0.5f * sky.GetFloat("_CloudCover") : 1f;
        for (int i = 0; i <= Rings; i++)
            for (int j = 0; j <= Segments; j++)
            {
                int k = i * (Segments + 1) + j;
                var d = dirs[k];
                EColor c;
                if (tex is not null) c = EColor.White;
                else
                {
                    float e = d.Y;
                    c = e >= 0 ? EColor.Lerp(horizon, top, MathF.Pow(e, 0.6f)) : EColor.Lerp(horizon, ground, MathF.Min(1f, -e * 4f));
                    if (e > 0.02f && e < 0.55f)
                    {
                        float az = MathF.Atan2(d.X, d.Z) + rotation;
                        float band = MathF.Sin(e * MathF.PI / 0.55f);
                        float cloud = MathF.Max(0f, MathF.Sin(az * 3f + 1.3f) * 0.6f + MathF.Sin(az * 7f + 0.4f) * 0.4f + MathF.Sin(az * 13f) * 0.2f);
                        c = EColor.Lerp(c, EColor.White, Math.Clamp(cloud * band * 0.45f * bands, 0f, 0.45f));
                    }
                    float glow = MathF.Max(0f, Vector3.Dot(d, toSun));
                    c = new EColor(c.r + sunColor.r * MathF.Pow(glow, 24f) * 0.55f, c.g + sunColor.g * MathF.Pow(glow, 24f) * 0.5f, c.b + sunColor.b * MathF.Pow(glow, 24f) * 0.35f);
                }
                c *= tint;
                if (fog)
                {
                    float haze = Math.Clamp(1f - MathF.Abs(d.Y) * 5f, 0f, 1f) * 0.85f;
                    c = EColor.Lerp(c, fogColor, haze);
                }
                colors[k] = GlSpace.Color(c with { a = 1f });
                uvs[k] = new Vector2((float)j / Segments - rotation / (2f * MathF.PI), (float)i / Rings);
            }

        // the dome's flat quads sit a little inside the radius; 0.9 keeps them clear of the far plane
        float radius = Math.Max(1f, farPlane * 0.9f);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(textures.Get(tex));
        Rlgl.CheckRenderBatchLimit(Segments * Rings * 4);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < Rings; i++)
            for (int j = 0; j < Segments; j++)
            {
                int a = i * (Segments + 1) + j;
                Vertex(a, eye, radius);
                Vertex(a + Segments + 1, eye, radius);
                Vertex(a + Segments + 2, eye, radius);
                Vertex(a + 1, eye, radius);
            }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        int calls = 1 + (tex is null ? sprites.Draw(sky, view, radius, sun) : 0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        return calls;
    }

    public void Unload() => sprites.Unload();

    void Vertex(int k, Vector3 eye, float radius)
    {
        var c = colors[k];
        var p = GlSpace.Point(eye + dirs[k] * radius);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(uvs[k].X, uvs[k].Y);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
