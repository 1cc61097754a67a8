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

    public static int Draws { get; private set; }
    public static int Quads { get; private set; }
    public static int Glyphs { get; private set; }
    /// <summary>Screen pixels covered by the quads (glyphs left out), a measure of fill.</summary>
    public static double Area { get; private set; }

    public static void BeginFrame()
    {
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
        area += Math.Max(0f, r.Width) * Math.Max(0f, r.Height);
    }

    public static void Glyph(uint texture)
    {
        Use(texture);
        glyphs++;
    }

    /// <summary>The batch is flushed (a clip change, a mode change): the next quad starts a new draw.</summary>
    public static void Break() => lastTexture = uint.MaxValue;

    static void Use(uint texture)
    {
        if (texture == lastTexture) return;
        lastTexture = texture;
        draws++;
    }
}
