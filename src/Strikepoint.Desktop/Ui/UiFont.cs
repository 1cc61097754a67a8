using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop;

/// <summary>One face loaded at one pixel size, with its advance widths for measuring and drawing glyph by glyph.</summary>
internal sealed unsafe class UiFont
{
    /// <summary>Codepoints below this are looked up in a table; the loaded set lies below it.</summary>
    public const int TableSize = 0x2800;

    readonly float[] advance = new float[TableSize];
    readonly bool[] present = new bool[TableSize];
    readonly int[] glyphIndex = new int[TableSize];
    readonly float spacing;
    readonly int questionIndex;

    public Font Font { get; }
    /// <summary>The pixel size glyphs are drawn at.</summary>
    public int Size { get; }
    /// <summary>Distance from the top of the line box to the baseline, in pixels.</summary>
    public float Ascent { get; }
    public bool Owned { get; }
    public int LastUsed { get; set; }
    /// <summary>Where the glyph sheet sits on a shared atlas page (so text and pictures draw from one texture), or null.</summary>
    public AtlasSlot? Slot { get; }

    public UiFont(Font font, int size, bool owned)
    {
        Font = font;
        Size = size;
        Owned = owned;
        float scale = font.BaseSize > 0 ? size / (float)font.BaseSize : 1f;
        spacing = owned ? 0f : Math.Max(1f, size / 10f); // raylib's built-in font needs gaps between glyphs
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var g = font.Glyphs[i];
            if (g.Value < 0 || g.Value >= TableSize) continue;
            float adv = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[i].Width;
            advance[g.Value] = adv * scale + spacing;
            present[g.Value] = true;
            glyphIndex[g.Value] = i;
        }
        if (!present['?']) advance['?'] = size * 0.5f;
        questionIndex = glyphIndex['?'];
        Ascent = size * 0.8f;
        if (owned) Slot = PackSheet(font);
    }

    static AtlasSlot? PackSheet(Font font)
    {
        var tex = font.Texture;
        if (!SpriteAtlasPage.Fits(tex.Width, tex.Height)) return null;
        var img = Raylib.LoadImageFromTexture(tex);
        Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        var rgba = new byte[tex.Width * tex.Height * 4];
        new ReadOnlySpan<byte>(img.Data, rgba.Length).CopyTo(rgba);
        Raylib.UnloadImage(img);
        return SpriteTextures.Pack(tex.Width, tex.Height, rgba);
    }

    public bool Has(char c) => c < TableSize && present[c];

    public float Advance(char c) => c < TableSize && present[c] ? advance[c] : advance['?'];

    public float Measure(ReadOnlySpan<char> text)
    {
        float w = 0f;
        foreach (var c in text) w += Advance(c);
        return w > 0 ? w - spacing : 0f;
    }

    /// <summary>Draws a run with its line box's top-left corner at (x, y); returns the x after it.</summary>
    public float Draw(ReadOnlySpan<char> text, float x, float y, Color tint)
    {
        foreach (var c in text)
        {
            if (c != ' ') DrawGlyph(c, x, y, Size, tint);
            x += Advance(c);
        }
        return x;
    }

    /// <summary>One glyph with its box's top-left corner at (x, y), drawn at a pixel size, as raylib draws it.</summary>
    public void DrawGlyph(char c, float x, float y, float pixelSize, Color tint)
    {
        if (Slot is null)
        {
            UiBatchCount.Glyph(Font.Texture.Id);
            Raylib.DrawTextCodepoint(Font, Has(c) ? c : '?', new Vector2(x, y), pixelSize, tint);
            return;
        }
        int i = Has(c) ? glyphIndex[c] : questionIndex;
        // The sheet keeps a clear border round every glyph; smoothing reads at most one texel of it,
        // so the rest of the border would only blend clear pixels.
        float k = pixelSize / Font.BaseSize, pad = Math.Min(Font.GlyphPadding, 1);
        var g = Font.Glyphs[i];
        var rec = Font.Recs[i];
        var dst = new Rectangle(x + (g.OffsetX - pad) * k, y + (g.OffsetY - pad) * k, (rec.Width + 2 * pad) * k, (rec.Height + 2 * pad) * k);
        var src = new Rectangle(Slot.X + rec.X - pad, Slot.Y + rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        UiBatchCount.Glyph(Slot.Page.Texture.Id);
        Raylib.DrawTexturePro(Slot.Page.Texture, src, dst, Vector2.Zero, 0f, tint);
    }
}
