using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using EColor = Strikepoint.Engine.Color;
using Image = Raylib_cs.Image;
using Texture2D = Raylib_cs.Texture2D;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// What the sky dome's vertex colours are too coarse for: the sun's disc with its glow (or the
/// moon, pale and without the warm glow) where the sun light comes from, and clouds as
/// billboards above the horizon. Read from the skybox material: "_SunSize" (the disc's width in
/// degrees; 0 draws none), "_Moon", "_SunGlow", "_CloudCover" (0..1, how many clouds) and
/// "_CloudColor"; "_Rotation" turns the clouds with the sky. Textures are drawn in code once;
/// the sun is one additive batch, the clouds one alpha-blended batch over it, both behind the
/// scenery by the depth test.
/// </summary>
internal sealed class SkySprites
{
    const int MaxClouds = 12;
    const int SunSize = 64, CloudWidth = 128, CloudHeight = 64;

    Texture2D sunTexture, cloudTexture;
    bool loaded;

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(Strikepoint.Engine.Material sky, in ViewFrustum view, float radius, Light? sun)
    {
        var eye = view.Eye;
        float sunSize = sky.GetFloat("_SunSize");
        float cover = Math.Clamp(sky.GetFloat("_CloudCover"), 0f, 1f);
        if (sunSize <= 0f && cover <= 0f) return 0;
        if (!loaded) Load();
        int calls = 0;
        var toSun = sun is null ? Vector3.Zero : -sun.transform.forward;
        var light = sun is null ? EColor.White : sun.color;
        bool moon = sky.GetFloat("_Moon") > 0.5f;
        if (sunSize > 0f && toSun.Y > -0.05f && view.Visible(eye + toSun * radius, Reach(sunSize * 9f, radius)))
        {
            Raylib.BeginBlendMode(BlendMode.Additive);
            Rlgl.SetTexture(sunTexture.Id);
            Rlgl.Begin(DrawMode.Quads);
            // the disc: the left half of the texture; the glow: the right half, much wider
            var disc = moon ? new EColor(0.86f, 0.9f, 1f) : EColor.Lerp(light, EColor.White, 0.6f);
            Quad(eye, toSun, radius * 0.97f, sunSize, sunSize, disc, 0f, 0.5f, 0f, 1f);
            float glow = sky.GetFloat("_SunGlow", moon ? 0.25f : 0.8f);
            var halo = moon ? new EColor(0.5f, 0.58f, 0.8f) * glow : light * glow;
            Quad(eye, toSun, radius * 0.96f, sunSize * 9f, sunSize * 9f, halo, 0.5f, 1f, 0f, 1f);
            Rlgl.End();
            Rlgl.DrawRenderBatchActive();
            Raylib.EndBlendMode();
            calls++;
        }
        if (cover > 0f)
        {
            if (DrawClouds(sky, view, radius * 0.93f, cover, toSun, light, moon)) calls++;
        }
        Rlgl.SetTexture(0);
        return calls;
    }

    /// <summary>Draws the clouds in view, if any (false: none was).</summary>
    bool DrawClouds(Strikepoint.Engine.Material sky, in ViewFrustum view, float radius, float cover, Vector3 toSun, EColor light, bool moon)
    {
        var eye = view.Eye;
        var baseColor = sky.HasProperty("_CloudColor") ? sky.GetColor("_CloudColor") : new EColor(0.96f, 0.96f, 0.98f);
        float rotation = sky.GetFloat("_Rotation") * Mathf.Deg2Rad;
        int count = Math.Max(1, (int)MathF.Round(cover * MaxClouds));
        bool fog = RenderSettings.fog;
        var fogColor = RenderSettings.fogColor;
        bool begun = false;
        for (int i = 0; i < count; i++)
        {
            // scattered by a fixed rule, so every frame and every run shows the same sky
            float az = i * 2.39996f + Hash(i, 1) * 0.6f + rotation;
            float elevation = (3f + 20f * Hash(i, 2) * Hash(i, 2)) * Mathf.Deg2Rad;
            var dir = new Vector3(MathF.Sin(az) * MathF.Cos(elevation), MathF.Sin(elevation), MathF.Cos(az) * MathF.Cos(elevation));
            float width = 16f + 22f * Hash(i, 3);
            if (!view.Visible(eye + dir * radius, Reach(width, radius))) continue;
            if (!begun)
            {
                Raylib.BeginBlendMode(BlendMode.Alpha);
                Rlgl.SetTexture(cloudTexture.Id);
                Rlgl.Begin(DrawMode.Quads);
                begun = true;
            }
            // the side towards the sun catches its light; night clouds stay dark
            float facing = MathF.Max(0f, Vector3.Dot(dir, toSun));
            var c = baseColor * (0.82f + 0.2f * facing);
            if (!moon) c = EColor.Lerp(c, light * 1.1f, 0.35f * facing * facing);
            if (fog) c = EColor.Lerp(c, fogColor, Math.Clamp(1f - dir.Y * 5f, 0f, 1f) * 0.7f);
            c = c with { a = Math.Clamp(elevation * Mathf.Rad2Deg / 5f, 0f, 1f) * (0.75f + 0.25f * Hash(i, 4)) };
            float v0 = i % 2 == 0 ? 0f : 0.5f;
            bool flip = Hash(i, 5) > 0.5f;
            Quad(eye, dir, radius, width, width * (0.32f + 0.12f * Hash(i, 6)), c, flip ? 1f : 0f, flip ? 0f : 1f, v0, v0 + 0.5f);
        }
        if (!begun) return false;
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        return true;
    }

    /// <summary>The radius of a sphere round a billboard <paramref name="size"/> degrees wide at <paramref name="distance"/>.</summary>
    static float Reach(float size, float distance) => MathF.Tan(MathF.Min(size, 170f) * 0.5f * Mathf.Deg2Rad) * distance * 1.42f;

    /// <summary>A billboard facing the eye, <paramref name="width"/> by <paramref name="height"/> degrees, centred on <paramref name="dir"/>.</summary>
    static void Quad(Vector3 eye, Vector3 dir, float radius, float width, float height, EColor c, float u0, float u1, float v0, float v1)
    {
        var right = Vector3.Cross(Vector3.UnitY, dir);
        right = right.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(right);
        var up = Vector3.Cross(dir, right);
        var centre = eye + dir * radius;
        var r = right * (MathF.Tan(width * 0.5f * Mathf.Deg2Rad) * radius);
        var u = up * (MathF.Tan(height * 0.5f * Mathf.Deg2Rad) * radius);
        var g = GlSpace.Color(c);
        Rlgl.Color4ub(g.R, g.G, g.B, g.A);
        Corner(centre - r + u, u0, v0);
        Corner(centre - r - u, u0, v1);
        Corner(centre + r - u, u1, v1);
        Corner(centre + r + u, u1, v0);
    }

    static void Corner(Vector3 p, float u, float v)
    {
        var g = GlSpace.Point(p);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(g.X, g.Y, g.Z);
    }

    static float Hash(int i, int salt)
    {
        uint h = (uint)(i * 374761393 + salt * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }

    void Load()
    {
        loaded = true;
        sunTexture = Upload(SunImage());
        cloudTexture = Upload(CloudImage());
    }

    public void Unload()
    {
        if (!loaded) return;
        Raylib.UnloadTexture(sunTexture);
        Raylib.UnloadTexture(cloudTexture);
        loaded = false;
    }

    static Texture2D Upload(Image image)
    {
        var t = TextureCache.WithMipmaps(image);
        Raylib.UnloadImage(image);
        // one mip level read bilinearly: half the texture reads of trilinear
        Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(t, TextureWrap.Clamp);
        return t;
    }

    /// <summary>Left: a disc with a soft rim; right: a glow falling off from the middle.</summary>
    static Image SunImage()
    {
        var img = Raylib.GenImageColor(SunSize * 2, SunSize, new Raylib_cs.Color(0, 0, 0, 0));
        for (int y = 0; y < SunSize; y++)
            for (int x = 0; x < SunSize; x++)
            {
                float r = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(SunSize / 2f)) / (SunSize / 2f);
                float disc = Math.Clamp((0.92f - r) / 0.12f, 0f, 1f);
                float glow = MathF.Max(0f, 1f - r) * MathF.Exp(-r * 3.2f);
                Raylib.ImageDrawPixel(ref img, x, y, new Raylib_cs.Color(255, 255, 255, (int)(disc * 255)));
                Raylib.ImageDrawPixel(ref img, x + SunSize, y, new Raylib_cs.Color(255, 255, 255, (int)(glow * 255)));
            }
        return img;
    }

    /// <summary>Two clouds stacked: round puffs on a flat base, brighter on top, with a ragged edge.</summary>
    static Image CloudImage()
    {
        var img = Raylib.GenImageColor(CloudWidth, CloudHeight, new Raylib_cs.Color(0, 0, 0, 0));
        const int half = CloudHeight / 2, puffCount = 7;
        const float baseLine = half * 0.86f;
        var puffs = new Vector3[puffCount];
        for (int variant = 0; variant < 2; variant++)
        {
            // pixel centre and radius, the big ones in the middle
            for (int p = 0; p < puffCount; p++)
            {
                float t = (p + 0.5f) / puffCount;
                float r = half * (0.17f + 0.26f * MathF.Sin(t * MathF.PI) * (0.6f + 0.4f * Hash(p, 10 + variant)));
                float x = CloudWidth * (0.12f + 0.76f * t + 0.06f * (Hash(p, 20 + variant) - 0.5f));
                puffs[p] = new Vector3(x, baseLine - r * 0.7f, r);
            }
            for (int y = 0; y < half; y++)
                for (int x = 0; x < CloudWidth; x++)
                {
                    float density = 0f;
                    foreach (var p in puffs)
                    {
                        float dx = (x + 0.5f - p.X) / p.Z, dy = (y + 0.5f - p.Y) / p.Z;
                        density = MathF.Max(density, 1f - (dx * dx + dy * dy));
                    }
                    density *= Math.Clamp((baseLine + 1f - y) / 3f, 0f, 1f);
                    if (density > 0f) density += (Hash(x * 131 + y * 7919, 40 + variant) - 0.5f) * 0.25f * (1f - density);
                    float a = Math.Clamp(density / 0.5f, 0f, 1f);
                    int shade = (int)(255 * (0.72f + 0.28f * Math.Clamp(1f - (float)y / half * 1.1f, 0f, 1f)));
                    Raylib.ImageDrawPixel(ref img, x, y + variant * half, new Raylib_cs.Color(shade, shade, Math.Min(255, shade + 6), (int)(a * 255)));
                }
        }
        return img;
    }
}
