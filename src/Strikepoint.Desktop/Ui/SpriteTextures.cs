using Raylib_cs;
using Strikepoint.Engine;
using Color = Raylib_cs.Color;
using RImage = Raylib_cs.Image;
using Texture2D = Raylib_cs.Texture2D;

namespace Strikepoint.Desktop;

/// <summary>Textures of the engine's sprites: uploaded on first use and again when a sprite changes; unused ones are let go.</summary>
internal static unsafe class SpriteTextures
{
    sealed class Entry
    {
        public Texture2D Texture;
        public int Version;
        public int LastUsed;
        public float Hole;
    }

    const int KeepFrames = 600;
    static readonly Dictionary<int, Entry> cache = new();
    static readonly List<int> stale = new();
    static int frame;

    public static Texture2D Get(Sprite sprite) => Get(sprite, out _);

    /// <summary>The texture, and the share of its width and height that a clear hole in its middle spans (0 without one).</summary>
    public static Texture2D Get(Sprite sprite, out float hole)
    {
        if (!cache.TryGetValue(sprite.id, out var e))
        {
            e = new Entry { Texture = Upload(sprite), Version = sprite.version, Hole = ClearMiddle(sprite) };
            cache[sprite.id] = e;
        }
        else if (e.Version != sprite.version)
        {
            Raylib.UnloadTexture(e.Texture);
            e.Texture = Upload(sprite);
            e.Version = sprite.version;
            e.Hole = ClearMiddle(sprite);
        }
        e.LastUsed = frame;
        hole = e.Hole;
        return e.Texture;
    }

    /// <summary>
    /// The largest centred rectangle (as a share of each side, in steps of 5 %) whose pixels are
    /// all clear, for frames and vignettes: drawing around it saves filling pixels that show nothing.
    /// </summary>
    static float ClearMiddle(Sprite s)
    {
        if (s.width < 16 || s.height < 16 || s.hasBorder) return 0f;
        var px = s.pixels;
        int w = s.width, h = s.height;
        if (px[((h / 2) * w + w / 2) * 4 + 3] > 1) return 0f;
        for (int step = 19; step >= 6; step--)
        {
            float k = step * 0.05f;
            int x0 = (int)MathF.Floor(w * (1 - k) / 2), x1 = (int)MathF.Ceiling(w * (1 + k) / 2);
            int y0 = (int)MathF.Floor(h * (1 - k) / 2), y1 = (int)MathF.Ceiling(h * (1 + k) / 2);
            bool clear = true;
            for (int y = Math.Max(0, y0 - 1); y < Math.Min(h, y1 + 1) && clear; y++)
                for (int x = Math.Max(0, x0 - 1); x < Math.Min(w, x1 + 1); x++)
                    if (px[(y * w + x) * 4 + 3] > 1) { clear = false; break; }
            if (clear) return k;
        }
        return 0f;
    }

    static Texture2D Upload(Sprite s)
    {
        Texture2D tex;
        fixed (byte* p = s.pixels)
        {
            var img = new RImage { Data = p, Width = s.width, Height = s.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(img);
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    /// <summary>Once a frame: every few seconds, textures no sprite drew for a while are unloaded.</summary>
    public static void EndFrame()
    {
        frame++;
        if (frame % 300 != 0) return;
        stale.Clear();
        foreach (var (id, e) in cache) if (frame - e.LastUsed > KeepFrames) stale.Add(id);
        foreach (var id in stale)
        {
            Raylib.UnloadTexture(cache[id].Texture);
            cache.Remove(id);
        }
    }

    public static void Unload()
    {
        foreach (var e in cache.Values) Raylib.UnloadTexture(e.Texture);
        cache.Clear();
    }
}
