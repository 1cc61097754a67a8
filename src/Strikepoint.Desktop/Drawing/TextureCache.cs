using Raylib_cs;
using ETexture = Strikepoint.Engine.Texture2D;

namespace Strikepoint.Desktop.Drawing;

/// <summary>GPU copies of the engine's generated textures, uploaded again after <see cref="ETexture.Apply"/>.</summary>
internal sealed unsafe class TextureCache
{
    sealed class Entry
    {
        public Texture2D texture;
        public int version = -1;
        public Strikepoint.Engine.FilterMode filter;
        public Strikepoint.Engine.TextureWrapMode wrap;
        public int lastUsedFrame;
    }

    const int KeepFrames = 600;

    readonly Dictionary<ETexture, Entry> gpu = new(ReferenceEqualityComparer.Instance);
    readonly List<ETexture> expired = new();
    int frame;

    /// <summary>The GL id of the texture; raylib's white 1x1 texture for null.</summary>
    public uint Get(ETexture? t)
    {
        if (t is null) return Rlgl.GetTextureIdDefault();
        if (!gpu.TryGetValue(t, out var e)) gpu[t] = e = new Entry();
        e.lastUsedFrame = frame;
        if (e.version != t.version)
        {
            if (e.texture.Id != 0) Raylib.UnloadTexture(e.texture);
            fixed (byte* data = t.rawData)
            {
                var img = new Image { Data = data, Width = t.width, Height = t.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                e.texture = t.filterMode == Strikepoint.Engine.FilterMode.Trilinear ? WithMipmaps(img) : Raylib.LoadTextureFromImage(img);
            }
            e.version = t.version;
            e.filter = (Strikepoint.Engine.FilterMode)(-1);
        }
        if (e.filter != t.filterMode || e.wrap != t.wrapMode)
        {
            Raylib.SetTextureFilter(e.texture, t.filterMode switch
            {
                Strikepoint.Engine.FilterMode.Point => TextureFilter.Point,
                // trilinear textures get mipmaps and bilinear reads within the nearer level: no
                // shimmer in the distance, at half the texel reads of blending two levels
                _ => TextureFilter.Bilinear,
            });
            Raylib.SetTextureWrap(e.texture, t.wrapMode == Strikepoint.Engine.TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
            e.filter = t.filterMode;
            e.wrap = t.wrapMode;
        }
        return e.texture.Id;
    }

    /// <summary>
    /// The picture with its smaller levels worked out here and uploaded with it. Software GL makes
    /// levels asked of the GPU by drawing them, and afterwards every batched draw that samples such
    /// a texture (the guide line's chevrons) waits for the whole frame drawn so far.
    /// </summary>
    internal static Texture2D WithMipmaps(Image img)
    {
        var copy = Raylib.ImageCopy(img);
        Raylib.ImageMipmaps(ref copy);
        var texture = Raylib.LoadTextureFromImage(copy);
        Raylib.UnloadImage(copy);
        return texture;
    }

    /// <summary>Counts frames; every few hundred frees textures not drawn for <see cref="KeepFrames"/> frames.</summary>
    public void EndFrame()
    {
        if (++frame % 300 == 0) Sweep(KeepFrames);
    }

    /// <summary>Frees textures not drawn in the last <paramref name="keepFrames"/> frames.</summary>
    public void Sweep(int keepFrames)
    {
        foreach (var (t, e) in gpu)
            if (frame - e.lastUsedFrame > keepFrames) expired.Add(t);
        foreach (var t in expired)
        {
            if (gpu[t].texture.Id != 0) Raylib.UnloadTexture(gpu[t].texture);
            gpu.Remove(t);
        }
        expired.Clear();
    }

    public void Clear()
    {
        foreach (var e in gpu.Values) if (e.texture.Id != 0) Raylib.UnloadTexture(e.texture);
        gpu.Clear();
    }
}
