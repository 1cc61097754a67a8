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
    }

    const int KeepFrames = 600;
    static readonly Dictionary<int, Entry> cache = new();
    static readonly List<int> stale = new();
    static int frame;

    public static Texture2D Get(Sprite sprite)
    {
        if (!cache.TryGetValue(sprite.id, out var e))
        {
            e = new Entry { Texture = Upload(sprite), Version = sprite.version };
            cache[sprite.id] = e;
        }
        else if (e.Version != sprite.version)
        {
            Raylib.UnloadTexture(e.Texture);
            e.Texture = Upload(sprite);
            e.Version = sprite.version;
        }
        e.LastUsed = frame;
        return e.Texture;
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
