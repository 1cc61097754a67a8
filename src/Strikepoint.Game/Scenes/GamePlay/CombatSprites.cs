/// <summary>The combat HUD's drawn shapes: the hit marker's cross, the damage arcs around the crosshair and the screen-edge vignette.</summary>
public static class CombatSprites
{
    /// <summary>Directions of the damage indicator, clockwise from straight ahead.</summary>
    public const int Directions = 8;

    static Sprite? cross, vignette, chevron;
    static readonly Sprite?[] arcs = new Sprite?[Directions];

    /// <summary>Four diagonal ticks with an open centre, as shooters mark a hit.</summary>
    public static Sprite HitCross => cross ??= Sprite.Create("hit cross", 64, 64, static (x, y) =>
    {
        float dx = x + 0.5f - 32f, dy = y + 0.5f - 32f;
        float r = MathF.Sqrt(dx * dx + dy * dy);
        if (r < 10f || r > 30f) return Color.Clear;
        float line = MathF.Min(MathF.Abs(dx - dy), MathF.Abs(dx + dy)) / MathF.Sqrt(2f);
        return Color.White.WithAlpha(Mathf.Clamp01(3.2f - line));
    });

    /// <summary>A chevron pointing up, with a dark rim so it reads on a bright sky or sand.</summary>
    public static Sprite Chevron => chevron ??= Sprite.Create("locator chevron", 64, 44, static (x, y) =>
    {
        float dx = MathF.Abs(x + 0.5f - 32f), dy = y + 0.5f;
        // two strokes meeting at the top middle: distance from the line y = 6 + 0.9·|x|
        float d = MathF.Abs(dy - 6f - 0.9f * dx) / 1.345f;
        if (dx > 28f || dy > 42f) return Color.Clear;
        float core = Mathf.Clamp01(5.5f - d), rim = Mathf.Clamp01(8f - d);
        if (rim <= 0f) return Color.Clear;
        var c = Color.Lerp(new Color(0.1f, 0.07f, 0.03f, 1f), Color.White, core);
        return c.WithAlpha(rim);
    });

    /// <summary>An arc of a ring facing direction <paramref name="index"/> (0 ahead, then clockwise), drawn on a 256 square.</summary>
    public static Sprite DamageArc(int index)
    {
        index = ((index % Directions) + Directions) % Directions;
        return arcs[index] ??= Sprite.Create($"damage arc {index}", 256, 256, (x, y) =>
        {
            float dx = x + 0.5f - 128f, dy = 128f - (y + 0.5f);
            float r = MathF.Sqrt(dx * dx + dy * dy);
            if (r < 96f || r > 124f) return Color.Clear;
            float at = MathF.Atan2(dx, dy);
            float centre = index * MathF.Tau / Directions;
            float off = MathF.Abs(MathF.IEEERemainder(at - centre, MathF.Tau));
            float edge = Mathf.Clamp01((0.42f - off) * 12f);
            float thick = Mathf.Clamp01((r - 96f) / 8f) * Mathf.Clamp01((124f - r) / 4f);
            return Color.White.WithAlpha(edge * thick * (0.55f + 0.45f * (r - 96f) / 28f));
        });
    }

    /// <summary>Clear in the middle, dense at the edges: the low-health tint.</summary>
    public static Sprite Vignette => vignette ??= Sprite.Create("vignette", 128, 72, static (x, y) =>
    {
        float u = (x + 0.5f) / 64f - 1f, v = (y + 0.5f) / 36f - 1f;
        float d = MathF.Sqrt(u * u * 0.8f + v * v);
        return Color.White.WithAlpha(Mathf.Clamp01((d - 0.55f) / 0.6f));
    });
}
