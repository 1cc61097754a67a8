/// <summary>The mission screen's colours and painted shapes: dark gunmetal plates, one amber accent.</summary>
public static class HudStyle
{
    /// <summary>
    /// Colours are written as 0xRRGGBB with the opacity apart, so one tone can serve at several
    /// strengths, as here and in PlateSolid.
    /// </summary>
    public static readonly Color Plate = Hex(0x151B21, 0.78f);
    public static readonly Color PlateSolid = Hex(0x151B21, 0.96f);
    public static readonly Color PlateRaised = Hex(0x1E262E);
    public static readonly Color Backdrop = Hex(0x0B0F13, 0.72f);
    public static readonly Color Track = Hex(0x0B0F13, 0.85f);
    public static readonly Color Line = Hex(0x33404B);
    public static readonly Color Accent = Hex(0xF2A33A);
    public static readonly Color AccentText = Hex(0x1A1208);
    public static readonly Color Text = Hex(0xE9EDF0);
    public static readonly Color TextSoft = Hex(0xA3AFB9);
    public static readonly Color Gold = Hex(0xF5C542);
    public static readonly Color Health = Hex(0x6FD67A);
    public static readonly Color Danger = Hex(0xE2584D);
    public static readonly Color Info = Hex(0x5DA9E9);
    public static readonly Color Olive = Hex(0x4E5B35);
    public static readonly Color Steel = Hex(0x3A4652);

    /// <summary>
    /// Each shape is painted on first use and then kept, so all widgets share one sprite; changing
    /// a sprite would change it everywhere.
    /// </summary>
    static Sprite? rounded, pill, disc, ring, star;

    /// <summary>A rounded plate, nine-sliced.</summary>
    public static Sprite Rounded => rounded ??= Sprite.RoundedRect("hud-rounded", 14);

    /// <summary>A short bar or chip with fully round ends.</summary>
    public static Sprite Pill => pill ??= Sprite.RoundedRect("hud-pill", 24);

    public static Sprite Disc => disc ??= Sprite.Circle("hud-disc", 64);

    public static Sprite Ring => ring ??= Sprite.Ring("hud-ring", 64, 5f);

    /// <summary>A five-pointed star.</summary>
    public static Sprite Star => star ??= Sprite.Create("hud-star", 96, 96, (x, y) => StarPixel(x, y, 96));

    /// <summary>
    /// Each channel is one byte divided by 255: 0xF2A33A gives 242, 163 and 58, or about 0.95, 0.64
    /// and 0.23. Bits above the lowest 24 are ignored.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    static Color StarPixel(int x, int y, int size)
    {
        // Inside test by the star's polar outline; 2x2 samples smooth the edge.
        float inside = 0f;
        for (int sx = 0; sx < 2; sx++)
            for (int sy = 0; sy < 2; sy++)
            {
                // Samples lie at 0.25 and 0.75 of the pixel, measured from the centre, with py
                // positive in the first rows.
                float px = x + 0.25f + sx * 0.5f - size / 2f, py = size / 2f - (y + 0.25f + sy * 0.5f);
                float r = MathF.Sqrt(px * px + py * py);
                // With px first, the angle is 0 along positive py, which puts a tip there.
                float a = MathF.Atan2(px, py);
                float sector = MathF.Tau / 5f;
                // Folds the angle into one of five 72-degree sectors: t is 1 at a tip and 0 midway
                // between two. The double remainder brings negative angles into range.
                float t = MathF.Abs((a % sector + sector) % sector - sector / 2f) / (sector / 2f);
                float outer = size * 0.48f, inner = size * 0.2f;
                // At size 96 the edge runs from 19.2 at t = 0 to 46.08 at t = 1. At t = 0.5 it is
                // about 26.9; the squared term keeps the points slim.
                float edge = inner + (outer - inner) * t * t * 0.85f + (outer - inner) * t * 0.15f;
                if (r <= edge) inside += 0.25f;
            }
        return Color.White.WithAlpha(inside);
    }
}
