using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Color = Raylib_cs.Color;
using RImage = Raylib_cs.Image;
using Texture2D = Raylib_cs.Texture2D;

namespace Strikepoint.Desktop;

/// <summary>
/// Textures of the engine's sprites: uploaded on first use (small ones into shared atlas pages)
/// and again when a sprite changes; unused ones are let go.
/// </summary>
internal static unsafe class SpriteTextures
{
    sealed class Entry
    {
        public Texture2D Texture;
        public SpriteAtlasPage? Page;
        public int X, Y;
        public int Version;
        public int LastUsed;
        public SpriteCover? Cover;
        public Color? Middle;
        /// <summary>Unused for a while, but its pixels still sit on its page (room there is never handed out twice).</summary>
        public bool Resting;
    }

    const int KeepFrames = 600;
    // room on a page is not reused, so the pages are capped: past them sprites get their own textures again
    const int MaxPages = 2;
    static readonly Dictionary<int, Entry> cache = new();
    static readonly List<SpriteAtlasPage> pages = new();
    static readonly List<int> stale = new();
    static readonly Sprite white = Sprite.Solid("ui plain");
    static int frame;

    /// <summary>The sprite's texture and where the sprite sits in it.</summary>
    public static SpriteTexture Get(Sprite sprite)
    {
        if (!cache.TryGetValue(sprite.id, out var e))
        {
            e = new Entry { Version = sprite.version, Cover = SpriteCover.Of(sprite), Middle = PlainMiddle(sprite) };
            Place(e, sprite);
            cache[sprite.id] = e;
        }
        else
        {
            if (e.Resting)
            {
                // back in use where it was: no upload, and no new room taken on the page
                e.Resting = false;
                e.Page!.Live++;
            }
            if (e.Version != sprite.version) Refresh(e, sprite);
        }
        e.LastUsed = frame;
        return new SpriteTexture(e.Texture, new Vector2(e.X, e.Y), e.Cover, e.Middle);
    }

    static void Refresh(Entry e, Sprite sprite)
    {
        if (e.Page is not null) e.Page.Write(sprite.width, sprite.height, sprite.pixels, e.X, e.Y);
        else
        {
            Raylib.UnloadTexture(e.Texture);
            e.Texture = Upload(sprite);
        }
        e.Version = sprite.version;
        e.Cover = SpriteCover.Of(sprite);
        e.Middle = PlainMiddle(sprite);
    }

    /// <summary>A white texel on the atlas, for plain rectangles: drawing them from raylib's own white texture would switch textures.</summary>
    public static SpriteTexture Plain(out Rectangle source)
    {
        var t = Get(white);
        source = t.Source(1, 1, 2, 2);
        return t;
    }

    static void Place(Entry e, Sprite sprite)
    {
        var slot = Pack(sprite.width, sprite.height, sprite.pixels);
        if (slot is not null)
        {
            (e.Page, e.Texture, e.X, e.Y) = (slot.Page, slot.Page.Texture, slot.X, slot.Y);
            return;
        }
        // large, or the pages are full: a texture of its own
        e.Texture = Upload(sprite);
        e.Page = null;
        e.X = e.Y = 0;
    }

    /// <summary>Room for a picture (RGBA rows from the top) on an atlas page, or null when it is too big or the pages are full.</summary>
    public static AtlasSlot? Pack(int width, int height, byte[] rgba)
    {
        if (!SpriteAtlasPage.Fits(width, height)) return null;
        foreach (var page in pages)
            if (page.TryPlace(width, height, rgba, out int x, out int y)) return new AtlasSlot(page, x, y);
        if (pages.Count >= MaxPages) return null;
        var fresh = new SpriteAtlasPage();
        pages.Add(fresh);
        return fresh.TryPlace(width, height, rgba, out int fx, out int fy) ? new AtlasSlot(fresh, fx, fy) : null;
    }

    /// <summary>Gives a packed picture's room back; its page goes once nothing on it is kept.</summary>
    public static void Release(AtlasSlot slot) => slot.Page.Live--;

    /// <summary>The colour of every pixel of the sprite's middle (between its borders), or null when they differ.</summary>
    internal static Color? PlainMiddle(Sprite s)
    {
        var b = s.border; // left, bottom, right, top
        int x0 = (int)MathF.Ceiling(b.X), x1 = s.width - (int)MathF.Ceiling(b.Z);
        int y0 = (int)MathF.Ceiling(b.W), y1 = s.height - (int)MathF.Ceiling(b.Y);
        if (x1 <= x0 || y1 <= y0) return null;
        var px = s.pixels;
        int first = (y0 * s.width + x0) * 4;
        uint texel = BitConverter.ToUInt32(px, first);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (BitConverter.ToUInt32(px, (y * s.width + x) * 4) != texel) return null;
        return new Color(px[first], px[first + 1], px[first + 2], px[first + 3]);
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
        if (frame % 300 == 0) ReleaseUnused(KeepFrames);
    }

    /// <summary>
    /// Unloads the textures no sprite drew in the last <paramref name="keepFrames"/> frames, and
    /// pages left empty. A sprite on a page first only rests: a damage arc that shows again after a
    /// quiet spell is drawn from where it was, not packed (and allocated) anew. Resting ten times as
    /// long lets it go, so sprites of scenes left behind do not pile up.
    /// </summary>
    public static void ReleaseUnused(int keepFrames)
    {
        stale.Clear();
        foreach (var (id, e) in cache)
        {
            int idle = frame - e.LastUsed;
            if (idle <= keepFrames || (e.Resting && idle <= keepFrames * 10)) continue;
            if (e.Page is null || e.Resting) stale.Add(id);
            else
            {
                e.Resting = true;
                e.Page.Live--;
            }
        }
        foreach (var id in stale)
        {
            Release(cache[id]);
            cache.Remove(id);
        }
        // a page whose sprites are all gone is let go whole; its space is not reused piecemeal
        for (int i = pages.Count - 1; i >= 0; i--)
        {
            var page = pages[i];
            if (page.Live > 0) continue;
            stale.Clear();
            foreach (var (id, e) in cache) if (e.Page == page) stale.Add(id);
            foreach (var id in stale) cache.Remove(id);
            page.Unload();
            pages.RemoveAt(i);
        }
    }

    static void Release(Entry e)
    {
        if (e.Page is null) Raylib.UnloadTexture(e.Texture);
        else if (!e.Resting) e.Page.Live--;
    }

    public static void Unload()
    {
        foreach (var e in cache.Values) Release(e);
        cache.Clear();
        foreach (var page in pages) page.Unload();
        pages.Clear();
    }
}
