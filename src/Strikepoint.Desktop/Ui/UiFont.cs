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
    readonly float spacing;

    public Font Font { get; }
    /// <summary>The pixel size glyphs are drawn at.</summary>
    public int Size { get; }
    /// <summary>Distance from the top of the line box to the baseline, in pixels.</summary>
    public float Ascent { get; }
    public bool Owned { get; }
    public int LastUsed { get; set; }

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
        }
        if (!present['?']) advance['?'] = size * 0.5f;
        Ascent = size * 0.8f;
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
            if (c != ' ')
            {
                UiBatchCount.Glyph(Font.Texture.Id);
                Raylib.DrawTextCodepoint(Font, Has(c) ? c : '?', new Vector2(x, y), Size, tint);
            }
            x += Advance(c);
        }
        return x;
    }
}
