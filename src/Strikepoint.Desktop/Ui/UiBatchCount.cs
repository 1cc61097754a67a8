using Raylib_cs;

namespace Strikepoint.Desktop;

/// <summary>
/// What the UI drew last frame, for --stats and the host-vs-raylib benchmark: quads (images and
/// rectangles), glyphs, the pixels they cover, and the draws raylib's batch issued for them (one
/// each time the texture or the clip changes, since that is when it flushes).
/// </summary>
internal static class UiBatchCount
{
    static uint lastTexture = uint.MaxValue;
    static int draws, quads, glyphs;
    static double area;
    static Rectangle bounds;

    public static int Draws { get; private set; }
    public static int Quads { get; private set; }
    public static int Glyphs { get; private set; }
    /// <summary>Screen pixels covered by the quads (glyphs left out, parts off the screen or outside the clip too), a measure of fill.</summary>
    public static double Area { get; private set; }

    public static void BeginFrame(int screenW, int screenH)
    {
        bounds = new Rectangle(0, 0, screenW, screenH);
        lastTexture = uint.MaxValue;
        draws = quads = glyphs = 0;
        area = 0;
    }

    public static void EndFrame()
    {
        Draws = draws;
        Quads = quads;
        Glyphs = glyphs;
        Area = area;
    }

    public static void Quad(uint texture, in Rectangle r)
    {
        Use(texture);
        quads++;
        float w = Math.Min(r.X + r.Width, bounds.X + bounds.Width) - Math.Max(r.X, bounds.X);
        float h = Math.Min(r.Y + r.Height, bounds.Y + bounds.Height) - Math.Max(r.Y, bounds.Y);
        if (w > 0f && h > 0f) area += w * h;
    }

    public static void Glyph(uint texture)
    {
        Use(texture);
        glyphs++;
    }

    /// <summary>The batch is flushed (a clip change, a mode change): the next quad starts a new draw.</summary>
    public static void Break() => lastTexture = uint.MaxValue;

    /// <summary>A clip starts (the pixels drawn stay inside it) or, with null, ends.</summary>
    public static void Clip(Rectangle? clip, int screenW, int screenH)
    {
        Break();
        var screen = new Rectangle(0, 0, screenW, screenH);
        if (clip is not { } c) { bounds = screen; return; }
        float x = Math.Max(0, c.X), y = Math.Max(0, c.Y);
        bounds = new Rectangle(x, y, Math.Max(0, Math.Min(c.X + c.Width, screenW) - x), Math.Max(0, Math.Min(c.Y + c.Height, screenH) - y));
    }

    static void Use(uint texture)
    {
        if (texture == lastTexture) return;
        lastTexture = texture;
        draws++;
    }
}
