/// <summary>
/// Surfaces drawn in code: near-white detail textures that the vertex colours tint (grain of
/// asphalt, joints of paving, ripples of sand, blades of grass, cast concrete, a facade of
/// windows and a door). Trilinear with mipmaps, so distant ground does not shimmer. One per kind.
/// </summary>
public static class SurfaceTextures
{
    const int Size = 128;
    static readonly Dictionary<SurfaceTexture, Material> materials = new();

    /// <summary>The shared scenery material of that surface.</summary>
    public static Material Material(SurfaceTexture kind)
    {
        if (materials.TryGetValue(kind, out var m)) return m;
        var t = new Texture2D(Size, Size) { name = $"surface-{kind}", filterMode = FilterMode.Trilinear, wrapMode = TextureWrapMode.Repeat };
        var rng = new ContentRandom((uint)kind * 7919u + 17u);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                t.SetPixel(x, y, Gray(Shade(kind, x, y, ref rng)));
        t.Apply();
        return materials[kind] = new Material($"scenery-{kind}", Color.White) { mainTexture = t };
    }

    static Color Gray(float v) => new(Mathf.Clamp01(v), Mathf.Clamp01(v), Mathf.Clamp01(v), 1f);

    /// <summary>A smooth value noise on a wrapped grid of <paramref name="cells"/> cells.</summary>
    static float Noise(int x, int y, int cells, uint seed)
    {
        float fx = x * cells / (float)Size, fy = y * cells / (float)Size;
        int x0 = (int)fx, y0 = (int)fy;
        float tx = fx - x0, ty = fy - y0;
        tx = tx * tx * (3 - 2 * tx);
        ty = ty * ty * (3 - 2 * ty);
        float a = Hash(x0 % cells, y0 % cells, seed), b = Hash((x0 + 1) % cells, y0 % cells, seed);
        float c = Hash(x0 % cells, (y0 + 1) % cells, seed), d = Hash((x0 + 1) % cells, (y0 + 1) % cells, seed);
        return Mathf.Lerp(Mathf.Lerp(a, b, tx), Mathf.Lerp(c, d, tx), ty);
    }

    static float Hash(int x, int y, uint seed)
    {
        uint h = (uint)x * 374761393u + (uint)y * 668265263u + seed * 2246822519u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }

    static float Shade(SurfaceTexture kind, int x, int y, ref ContentRandom rng)
    {
        float grain = rng.Range(-1f, 1f);
        switch (kind)
        {
            case SurfaceTexture.Asphalt:
                return 0.9f + 0.08f * (Noise(x, y, 8, 1) - 0.5f) + 0.07f * grain + (rng.Range(0f, 1f) > 0.985f ? 0.18f : 0f);
            case SurfaceTexture.Paving:
                {
                    // slabs of 32 px with dark joints, each slab a little different
                    bool joint = x % 32 < 2 || y % 32 < 2;
                    return joint ? 0.62f : 0.9f + 0.08f * (Hash(x / 32, y / 32, 5) - 0.5f) + 0.04f * grain;
                }
            case SurfaceTexture.Sand:
                {
                    float ripple = MathF.Sin((y + 6f * Noise(x, y, 4, 3)) * MathF.Tau * 6f / Size);
                    return 0.92f + 0.06f * ripple + 0.05f * (Noise(x, y, 16, 4) - 0.5f) + 0.03f * grain;
                }
            case SurfaceTexture.Grass:
                {
                    float patches = Noise(x, y, 4, 6);
                    float blades = rng.Range(0f, 1f) > 0.8f ? 0.12f : 0f;
                    return 0.82f + 0.18f * patches + blades + 0.05f * grain;
                }
            case SurfaceTexture.Facade:
                return Facade(x, y) + 0.03f * grain;
            default:
                return 0.88f + 0.08f * (Noise(x, y, 8, 9) - 0.5f) + 0.05f * grain + (x % 64 < 1 || y % 64 < 1 ? -0.2f : 0f);
        }
    }

    /// <summary>Four storeys of four windows with sills, over a wall of faint brick courses; the bottom storey has a door.</summary>
    static float Facade(int x, int y)
    {
        const int cell = Size / 4;
        int cx = x % cell, cy = y % cell;
        int storey = y / cell, column = x / cell;
        float wall = 0.95f - (y % 4 == 0 ? 0.06f : 0f) - ((x + (y / 4 % 2) * 4) % 8 == 0 ? 0.05f : 0f);
        if (storey == 0 && column == 1)
            return cx >= 6 && cx < cell - 6 && cy < cell - 6 ? (cx == cell / 2 ? 0.18f : 0.34f) : wall;
        if (cx >= 7 && cx < cell - 7 && cy >= 9 && cy < cell - 5)
            return cx == cell / 2 || cy == 20 ? 0.55f : 0.28f + 0.25f * (cy - 9) / cell;
        if (cx >= 5 && cx < cell - 5 && cy >= 6 && cy < 9) return 1.05f;
        return wall;
    }
}
