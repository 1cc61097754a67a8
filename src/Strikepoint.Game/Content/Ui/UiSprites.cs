/// <summary>
/// The UI's base pictures, painted once and shared: white shapes that images tint (panels,
/// cards, buttons, pills, outlines, discs) and a few coloured ones (switches, hazard stripes).
/// </summary>
public static partial class UiSprites
{
    static readonly Dictionary<string, Sprite> cache = new();

    /// <summary>A painted picture by name, made on first use.</summary>
    public static Sprite Get(string name, Func<Sprite> make)
    {
        if (cache.TryGetValue(name, out var s)) return s;
        s = make();
        s.name = name;
        return cache[name] = s;
    }

    /// <summary>Rounded panel with a lighter rim, so a tinted panel reads as a raised plate.</summary>
    public static Sprite Panel => Get("ui-panel", () => RoundedWithRim(20, 2f, 0.86f));

    /// <summary>A smaller-cornered plate for list rows and chips.</summary>
    public static Sprite Plate => Get("ui-plate", () => RoundedWithRim(10, 2f, 0.9f));

    /// <summary>A card with two cut corners (top left, bottom right), nine-sliced.</summary>
    public static Sprite Card => Get("ui-card", () =>
    {
        const int cut = 18, size = 64;
        var p = new SpritePainter(size, size);
        Vector2[] outline = [new(cut, 0), new(size, 0), new(size, size - cut), new(size - cut, size), new(0, size), new(0, cut)];
        p.Polygon(Color.White, outline);
        Vector2[] inner = [new(cut + 1.2f, 2.5f), new(size - 2.5f, 2.5f), new(size - 2.5f, size - cut - 1.2f), new(size - cut - 1.2f, size - 2.5f), new(2.5f, size - 2.5f), new(2.5f, cut + 1.2f)];
        p.Polygon(new Color(0.86f, 0.86f, 0.86f), inner);
        return p.ToSprite("ui-card", new Vector4(cut + 4));
    });

    /// <summary>The outline of <see cref="Card"/>, for the chosen card's highlight.</summary>
    public static Sprite CardOutline => Get("ui-card-outline", () =>
    {
        const int cut = 18, size = 64;
        var p = new SpritePainter(size, size);
        Vector2[] outline = [new(cut, 0), new(size, 0), new(size, size - cut), new(size - cut, size), new(0, size), new(0, cut)];
        p.Shape(Vector2.Zero, new Vector2(size), v => MathF.Abs(SpritePainter.PolygonDistance(outline, v) + 2.5f) - 2.5f, Color.White);
        return p.ToSprite("ui-card-outline", new Vector4(cut + 4));
    });

    /// <summary>Button face: rounded, lighter at the top, with a thin rim.</summary>
    public static Sprite Button => Get("ui-button", () =>
    {
        const int r = 14, w = 64, h = 64;
        var p = new SpritePainter(w, h);
        var c = new Vector2(w, h) * 0.5f;
        p.Box(c, new Vector2(w, h), r, Color.White);
        p.Shape(new Vector2(2), new Vector2(w - 2, h - 2), v => SpritePainter.BoxDistance(v - c, new Vector2(w, h) * 0.5f - new Vector2(2), r - 2),
            v => Color.Lerp(new Color(0.97f, 0.97f, 0.97f), new Color(0.8f, 0.8f, 0.8f), v.Y / h));
        return p.ToSprite("ui-button", new Vector4(r + 2));
    });

    /// <summary>Fully rounded ends for a short bar or chip of up to 56 reference pixels height.</summary>
    public static Sprite Pill => Get("ui-pill", () => RoundedWithRim(28, 0f, 1f));

    /// <summary>A rounded outline, 3 px wide: focus and hover rings.</summary>
    public static Sprite Outline => Get("ui-outline", () =>
    {
        const int r = 16, size = r * 2 + 4;
        var p = new SpritePainter(size, size);
        var c = new Vector2(size) * 0.5f;
        p.Shape(Vector2.Zero, new Vector2(size), v => MathF.Abs(SpritePainter.BoxDistance(v - c, c, r) + 1.5f) - 1.5f, Color.White);
        return p.ToSprite("ui-outline", new Vector4(r + 2));
    });

    public static Sprite Disc => Get("ui-disc", () => new SpritePainter(96, 96).Circle(new Vector2(48), 47.5f, Color.White).ToSprite("ui-disc"));

    public static Sprite RingThin => Get("ui-ring", () => new SpritePainter(128, 128).Ring(new Vector2(64), 62f, 6f, Color.White).ToSprite("ui-ring"));

    /// <summary>A soft round glow, bright in the middle and fading to nothing.</summary>
    public static Sprite Glow => Get("ui-glow", () =>
    {
        var p = new SpritePainter(128, 128);
        var c = new Vector2(64);
        p.Shape(Vector2.Zero, new Vector2(128), v => Vector2.Distance(v, c) - 64f,
            v => Color.White.WithAlpha(MathF.Pow(Math.Clamp(1f - Vector2.Distance(v, c) / 64f, 0f, 1f), 1.8f)));
        return p.ToSprite("ui-glow");
    });

    /// <summary>A plain white square.</summary>
    public static Sprite Solid => Get("ui-solid", () => new SpritePainter(4, 4).Fill(Color.White).ToSprite("ui-solid"));

    /// <summary>Darkens toward the edges; laid over the 3D view behind panels.</summary>
    public static Sprite Vignette => Get("ui-vignette", () =>
    {
        var p = new SpritePainter(192, 108);
        var c = new Vector2(96, 54);
        p.Shape(Vector2.Zero, new Vector2(192, 108), _ => -1f, v =>
        {
            var d = (v - c) / c;
            float k = Math.Clamp((d.Length() - 0.45f) / 0.95f, 0f, 1f);
            return Color.Black.WithAlpha(k * k * 0.85f);
        });
        return p.ToSprite("ui-vignette");
    });

    static Sprite RoundedWithRim(int radius, float rim, float fill)
    {
        int size = radius * 2 + 8;
        var p = new SpritePainter(size, size);
        var c = new Vector2(size) * 0.5f;
        p.Box(c, new Vector2(size), radius, Color.White);
        if (rim > 0f) p.Box(c, new Vector2(size - 2 * rim), Math.Max(1f, radius - rim), new Color(fill, fill, fill));
        return p.ToSprite("rounded", new Vector4(radius + 2));
    }
}
