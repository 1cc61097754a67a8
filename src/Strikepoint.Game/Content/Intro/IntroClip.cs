/// <summary>
/// The title sequence of the first scene, drawn in code: a HUD grid fades in, a crosshair sweeps
/// across and locks on, the STRIKEPOINT logotype drops in letter by letter, a light sweeps over
/// it, the strapline appears and everything fades to black.
/// </summary>
public static class IntroClip
{
    /// <summary>Seconds of the clip; the first scene moves on one second after it ends.</summary>
    public const double Length = 4.6;

    /// <summary>
    /// Everything is laid out on a fixed 1920 by 1080 canvas; Create hands the same numbers to the
    /// clip as its frame size, so the two must change together.
    /// </summary>
    const float W = 1920f, H = 1080f;
    const string Logo = "STRIKEPOINT";
    /// <summary>
    /// Advance is the distance between letter centres, not a glyph width: 11 letters at 118 make a
    /// logo 1298 wide.
    /// </summary>
    const float Advance = 118f, LogoSize = 138f, LogoY = 520f;
    /// <summary>
    /// Split once here, so drawing a frame does not allocate a string per letter.
    /// </summary>
    static readonly string[] Letters = Logo.Select(c => c.ToString()).ToArray();

    public static VideoClip Create() => new("Strikepoint intro", Length, Render, (int)W, (int)H);

    static float Clamp01(float v) => Math.Clamp(v, 0f, 1f);
    /// <summary>
    /// Smoothstep: slow at both ends, with 0, 0.5 and 1 mapped to themselves.
    /// </summary>
    static float Ease(float t) { t = Clamp01(t); return t * t * (3f - 2f * t); }
    /// <summary>
    /// Progress of t through a time window, held at 0 before it and 1 after it; Span(2.3, 2.1, 2.7)
    /// is about 0.33. The two ends must differ, as the division has no guard.
    /// </summary>
    static float Span(float t, float from, float to) => Clamp01((t - from) / (to - from));

    /// <summary>The picture at <paramref name="seconds"/> into the clip.</summary>
    public static void Render(double seconds, VideoFrame f)
    {
        // Each frame is worked out from the time alone, with nothing carried over from the last,
        // so frames can be drawn in any order. Later calls paint over earlier ones.
        float t = (float)seconds;
        f.Clear(UiTheme.Night);
        Grid(f, t);
        f.Image(UiSprites.Vignette, 0, 0, W, H, Color.White);
        Crosshair(f, t);
        Logotype(f, t);
        Strapline(f, t);
        // One black cover serves both ends: it clears over the first 0.45 s, returns from 3.85 s
        // and is solid at 4.5 s, so the last 0.1 s of the clip is fully black.
        float fade = Math.Max(1f - Span(t, 0f, 0.45f), Span(t, 3.85f, 4.5f));
        if (fade > 0f) f.Rect(0, 0, W, H, Color.Black.WithAlpha(fade));
    }

    static void Grid(VideoFrame f, float t)
    {
        float alpha = 0.05f * Ease(Span(t, 0.1f, 0.8f));
        var line = UiTheme.Khaki.WithAlpha(alpha);
        // The lines drift 24 units a second and wrap after one 120-unit cell, every 5 s. Starting
        // one cell off screen keeps the left edge from showing a gap.
        float shift = (t * 24f) % 120f;
        for (float x = -120f + shift; x < W; x += 120f) f.Rect(x, 0, 2, H, line);
        for (float y = 0; y < H; y += 120f) f.Rect(0, y, W, 2, line);
    }

    static void Crosshair(VideoFrame f, float t)
    {
        if (t < 0.25f) return;
        // One eased value drives both path and size: the centre goes from (320, 300) to (960, 520)
        // while the ring shrinks from 230 to 110.
        float move = Ease(Span(t, 0.25f, 1.35f));
        float cx = 320f + (W * 0.5f - 320f) * move;
        float cy = 300f + (LogoY - 300f) * move;
        float locked = Span(t, 1.35f, 1.55f);
        // The wobble is a sine that starts from zero at 1.35 s, so the radius does not jump at the
        // lock, and it is damped to nothing by 2.2 s.
        float radius = 230f - 120f * move + 10f * MathF.Sin(Math.Max(0f, t - 1.35f) * 9f) * (1f - Span(t, 1.35f, 2.2f));
        float fadeOut = 1f - Span(t, 2.1f, 2.7f);
        var colour = Color.Lerp(UiTheme.Text, UiTheme.Accent, locked).WithAlpha(0.9f * fadeOut);
        if (colour.a <= 0f) return;
        f.Image(UiSprites.RingThin, cx - radius, cy - radius, radius * 2f, radius * 2f, colour);
        float tick = radius * 0.45f, gap = radius * 0.35f, thick = 6f;
        f.Rect(cx - thick * 0.5f, cy - radius - tick * 0.5f, thick, tick, colour);
        f.Rect(cx - thick * 0.5f, cy + radius - tick * 0.5f, thick, tick, colour);
        f.Rect(cx - radius - tick * 0.5f, cy - thick * 0.5f, tick, thick, colour);
        f.Rect(cx + radius - tick * 0.5f, cy - thick * 0.5f, tick, thick, colour);
        f.Rect(cx - gap, cy - 1.5f, gap * 0.6f, 3f, colour);
        f.Rect(cx + gap * 0.4f, cy - 1.5f, gap * 0.6f, 3f, colour);
        f.Circle(cx, cy, 5f, colour);
        // The flash lives only inside the 0.2 s lock window, starting near 0.35 alpha and fading
        // as the colour turns to the accent.
        if (locked > 0f && locked < 1f)
            f.Image(UiSprites.Glow, cx - 260f, cy - 260f, 520f, 520f, UiTheme.Accent.WithAlpha(0.35f * (1f - locked)));
    }

    static void Logotype(VideoFrame f, float t)
    {
        // Centre of the first letter, as the text is centre-anchored: 960 - 649 + 59 = 370, which
        // puts the last letter at 1550, equally far from the other edge.
        float left = W * 0.5f - Advance * Logo.Length * 0.5f + Advance * 0.5f;
        for (int i = 0; i < Logo.Length; i++)
        {
            // Each letter starts 0.055 s after the one before and takes 0.35 s; the last one
            // starts at 2.0 s and lands at 2.35 s, just as the light sweep begins.
            float k = Ease(Span(t, 1.45f + i * 0.055f, 1.8f + i * 0.055f));
            if (k <= 0f) continue;
            // The first six letters, STRIKE, take the text colour and the rest the accent; the 6
            // has to follow any change to Logo.
            var ink = (i < 6 ? UiTheme.Text : UiTheme.Accent).WithAlpha(k);
            float x = left + i * Advance;
            float y = LogoY - 60f * (1f - k);
            f.Text(Letters[i], x + 4f, y + 6f, LogoSize, Color.Black.WithAlpha(0.5f * k), TextAnchor.MiddleCenter, true);
            f.Text(Letters[i], x, y, LogoSize, ink, TextAnchor.MiddleCenter, true);
        }
        float rule = Ease(Span(t, 2.15f, 2.75f));
        if (rule > 0f)
        {
            float width = Advance * Logo.Length * rule;
            f.Rect(W * 0.5f - width * 0.5f, LogoY + 92f, width, 6f, UiTheme.Accent);
        }
        float sweep = Span(t, 2.35f, 3.15f);
        if (sweep > 0f && sweep < 1f)
        {
            // The extra 400 lets the light enter and leave 200 units beyond the logo's ends, so
            // its centre runs from 111 to 1809.
            float span = Advance * Logo.Length + 400f;
            float x = W * 0.5f - span * 0.5f + span * sweep;
            for (int k = 0; k < 4; k++)
                f.Rect(x - 40f + k * 22f, LogoY - 95f, 18f, 190f, Color.White.WithAlpha(0.09f + 0.05f * (k % 2)));
        }
    }

    static void Strapline(VideoFrame f, float t)
    {
        float k = Ease(Span(t, 2.6f, 3.1f));
        if (k <= 0f) return;
        f.Text("T A C T I C A L   O P E R A T I O N S", W * 0.5f, LogoY + 160f - 14f * (1f - k), 40f, UiTheme.Khaki.WithAlpha(k), TextAnchor.MiddleCenter, true);
        f.Text("STRIKEPOINT STUDIOS", W * 0.5f, H - 70f, 26f, UiTheme.TextMuted.WithAlpha(k), TextAnchor.MiddleCenter, false);
    }
}
