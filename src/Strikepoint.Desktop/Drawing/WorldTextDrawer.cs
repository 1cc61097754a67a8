/*
 * Draws each TextMesh as quads in a plane along the camera's right and up vectors, laid out in
 * font pixels and scaled to world units. Load picks the font and needs an open window, because it
 * uploads a texture; Draw binds that texture once, skips empty and unseen texts and passes the
 * rest to DrawOne. DrawOne reads the string twice through NextLine: first to measure the block for
 * the anchor, then to place the glyphs. LineWidth and the pen in DrawOne must advance by the same
 * rule, or centred and right-aligned lines shift.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using EColor = Strikepoint.Engine.Color;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// Draws world texts as glyph quads in a plane facing the camera, depth-tested so nearer
/// geometry hides them. The font is the system's DejaVu Sans Bold when fontconfig finds it, else
/// raylib's built-in font.
/// </summary>
internal sealed unsafe class WorldTextDrawer
{
    /// <summary>
    /// The size glyphs are rasterised at, not their size in the world: DrawOne divides by the
    /// font's own BaseSize, since the built-in font has another one.
    /// </summary>
    const int FontPixels = 64;

    Font font;
    /// <summary>
    /// True only for a font loaded from a file; the built-in font belongs to raylib and must not be
    /// unloaded here.
    /// </summary>
    bool ownFont;

    public void Load()
    {
        string? path = FindFont();
        if (path is not null)
        {
            var codepoints = new List<int>();
            // Only these characters get glyphs: 95 of ASCII, 96 of Latin-1 and the euro sign, 192
            // in all.
            for (int c = 32; c < 127; c++) codepoints.Add(c);
            for (int c = 160; c < 256; c++) codepoints.Add(c);
            codepoints.Add('€');
            font = Raylib.LoadFontEx(path, FontPixels, codepoints.ToArray(), codepoints.Count);
            ownFont = Raylib.IsFontValid(font);
        }
        // Covers both a missing file and one that did not load, as ownFont stays false in either
        // case.
        if (!ownFont) font = Raylib.GetFontDefault();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    public void Unload()
    {
        if (ownFont) Raylib.UnloadFont(font);
        ownFont = false;
    }

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(IReadOnlyList<TextMesh> texts, in ViewFrustum view)
    {
        if (texts.Count == 0) return 0;
        Rlgl.SetTexture(font.Texture.Id);
        for (int i = 0; i < texts.Count; i++)
        {
            var t = texts[i];
            if (string.IsNullOrEmpty(t.text)) continue;
            var p = t.transform.position;
            // The bounding sphere allows one characterSize per character around the anchor point,
            // and at least four: 10 characters of size 0.5 give a radius of 5, 2 characters give
            // 2.
            if (!view.Visible(p, t.characterSize * Math.Max(4, t.text.Length))) continue;
            DrawOne(t, p, view);
        }
        Rlgl.SetTexture(0);
        return 1;
    }

    void DrawOne(TextMesh t, Vector3 origin, in ViewFrustum view)
    {
        // World units per font pixel, so that one line is characterSize high: size 0.5 with a
        // BaseSize of 64 gives 1/128.
        float scale = t.characterSize / font.BaseSize;
        ReadOnlySpan<char> text = t.text;
        float blockWidth = 0f;
        int lineCount = 0;
        var rest = text;
        // The last piece counts although no break follows it, so "A" is one line and both "A\nB"
        // and "A\n" are two.
        for (bool more = true; more; lineCount++) blockWidth = Math.Max(blockWidth, LineWidth(NextLine(ref rest, out more)));
        float blockHeight = lineCount * font.BaseSize;
        var (ax, ay) = Anchor(t.anchor, blockWidth, blockHeight);
        var col = GlSpace.Color(t.color * (t.sharedMaterial?.color ?? EColor.White));
        var right = view.Right * scale;
        var up = view.Up * scale;
        float texW = font.Texture.Width, texH = font.Texture.Height;
        // Asks for room before Begin. Four vertices per char is an upper bound, because breaks and
        // spaces draw nothing and a surrogate pair is one glyph.
        Rlgl.CheckRenderBatchLimit(text.Length * 4);
        Rlgl.Begin(DrawMode.Quads);
        var remaining = text;
        for (int li = 0; li < lineCount; li++)
        {
            var line = NextLine(ref remaining, out _);
            float lineWidth = LineWidth(line);
            float pen = t.anchor is TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter ? (blockWidth - lineWidth) * 0.5f
                : t.anchor is TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight ? blockWidth - lineWidth : 0f;
            float top = li * font.BaseSize;
            foreach (var rune in line.EnumerateRunes())
            {
                int g = Raylib.GetGlyphIndex(font, rune.Value);
                var rec = font.Recs[g];
                var info = font.Glyphs[g];
                // Subtracting the anchor offset puts the anchor point on the origin. Layout y
                // grows downwards, hence the minus before up below.
                float x0 = pen + info.OffsetX - ax, y0 = top + info.OffsetY - ay;
                float x1 = x0 + rec.Width, y1 = y0 + rec.Height;
                if (rune.Value != ' ')
                {
                    float u0 = rec.X / texW, v0 = rec.Y / texH, u1 = (rec.X + rec.Width) / texW, v1 = (rec.Y + rec.Height) / texH;
                    // The corners run counter-clockwise as the camera sees them, which is the
                    // front face in OpenGL's default.
                    Vertex(origin + right * x0 - up * y0, u0, v0, col);
                    Vertex(origin + right * x0 - up * y1, u0, v1, col);
                    Vertex(origin + right * x1 - up * y1, u1, v1, col);
                    Vertex(origin + right * x1 - up * y0, u1, v0, col);
                }
                pen += info.AdvanceX > 0 ? info.AdvanceX : rec.Width;
            }
        }
        Rlgl.End();
    }

    /// <summary>Cuts the first line off <paramref name="rest"/>; <paramref name="more"/> tells whether a line break followed it.</summary>
    static ReadOnlySpan<char> NextLine(ref ReadOnlySpan<char> rest, out bool more)
    {
        int nl = rest.IndexOf('\n');
        more = nl >= 0;
        var line = more ? rest[..nl] : rest;
        rest = more ? rest[(nl + 1)..] : ReadOnlySpan<char>.Empty;
        return line;
    }

    float LineWidth(ReadOnlySpan<char> line)
    {
        float w = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            int g = Raylib.GetGlyphIndex(font, rune.Value);
            // A glyph without an advance counts with its rectangle's width, exactly as the pen
            // does in DrawOne.
            w += font.Glyphs[g].AdvanceX > 0 ? font.Glyphs[g].AdvanceX : font.Recs[g].Width;
        }
        return w;
    }

    /// <summary>
    /// Offset from the block's top left corner to the anchor point, in font pixels; the default
    /// case is the centre.
    /// </summary>
    static (float x, float y) Anchor(TextAnchor a, float w, float h) => a switch
    {
        TextAnchor.UpperLeft => (0, 0),
        TextAnchor.UpperCenter => (w / 2, 0),
        TextAnchor.UpperRight => (w, 0),
        TextAnchor.MiddleLeft => (0, h / 2),
        TextAnchor.MiddleRight => (w, h / 2),
        TextAnchor.LowerLeft => (0, h),
        TextAnchor.LowerCenter => (w / 2, h),
        TextAnchor.LowerRight => (w, h),
        _ => (w / 2, h / 2),
    };

    static void Vertex(Vector3 p, float u, float v, Raylib_cs.Color c)
    {
        // Colour and texture coordinate come before the position, because rlgl attaches the
        // current ones when Vertex3f is called.
        var g = GlSpace.Point(p);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(g.X, g.Y, g.Z);
    }

    /// <summary>Asks fontconfig for a bold sans-serif font file; null when there is no fontconfig.</summary>
    internal static string? FindFont()
    {
        try
        {
            var info = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add("DejaVu Sans:bold");
            using var p = Process.Start(info);
            if (p is null) return null;
            string path = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(2000);
            // fontconfig answers with its closest match, which may be another family or format, so
            // only an existing .ttf or .otf file is accepted.
            return File.Exists(path) && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)) ? path : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
