public static partial class UiSprites
{
    /// <summary>The on picture of a settings switch: amber track, knob to the right.</summary>
    public static Sprite SwitchOn => Get("ui-switch-on", () => Switch(true));

    /// <summary>The off picture: grey track, knob to the left.</summary>
    public static Sprite SwitchOff => Get("ui-switch-off", () => Switch(false));

    /// <summary>Dark diagonal stripes over a transparent ground, laid over locked cards.</summary>
    public static Sprite Hazard => Get("ui-hazard", () =>
    {
        var p = new SpritePainter(256, 256);
        p.Shape(Vector2.Zero, new Vector2(256), _ => -1f, v =>
        {
            float band = ((v.X + v.Y) / 36f) % 1f;
            return Color.Black.WithAlpha(band < 0.5f ? 0.55f : 0.3f);
        });
        return p.ToSprite("ui-hazard");
    });

    /// <summary>An open level tile: a steel plate with an amber rim, drawn at its shown size.</summary>
    public static Sprite TileOpen => Get("ui-tile-open", () =>
    {
        var p = new SpritePainter(176, 176);
        var c = new Vector2(88f);
        p.Box(c, new Vector2(176f), 18f, UiTheme.Accent);
        p.Shape(new Vector2(4f), new Vector2(172f), v => SpritePainter.BoxDistance(v - c, new Vector2(84f), 15f),
            v => Color.Lerp(UiTheme.Hex(0x3B4856), UiTheme.Hex(0x222B34), v.Y / 176f));
        p.Box(new Vector2(88f, 150f), new Vector2(120f, 4f), 2f, UiTheme.Accent.WithAlpha(0.6f));
        return p.ToSprite("ui-tile-open");
    });

    /// <summary>A locked level tile: a dark plate with stripes and a lock at the bottom.</summary>
    public static Sprite TileLocked => Get("ui-tile-locked", () =>
    {
        var p = new SpritePainter(176, 176);
        var c = new Vector2(88f);
        p.Box(c, new Vector2(176f), 18f, UiTheme.Hex(0x2A3038));
        p.Shape(new Vector2(4f), new Vector2(172f), v => SpritePainter.BoxDistance(v - c, new Vector2(84f), 15f), v =>
        {
            bool stripe = ((v.X + v.Y) / 22f) % 1f < 0.5f;
            return stripe ? UiTheme.Hex(0x15191E) : UiTheme.Hex(0x1B2026);
        });
        p.Ring(new Vector2(88f, 128f), 11f, 5f, UiTheme.TextMuted);
        p.Box(new Vector2(88f, 146f), new Vector2(34f, 24f), 4f, UiTheme.TextMuted);
        return p.ToSprite("ui-tile-locked");
    });

    static Sprite Switch(bool on)
    {
        const int w = 120, h = 60;
        var p = new SpritePainter(w, h);
        var track = on ? UiTheme.Accent : UiTheme.Steel;
        p.Box(new Vector2(w, h) * 0.5f, new Vector2(w - 2, h - 2), (h - 2) * 0.5f, track);
        p.Box(new Vector2(w * 0.5f, h * 0.5f + 1), new Vector2(w - 8, h - 8), (h - 8) * 0.5f, Color.Lerp(track, Color.Black, 0.18f));
        float knobX = on ? w - h * 0.5f : h * 0.5f;
        p.Circle(new Vector2(knobX, h * 0.5f + 2), h * 0.5f - 6, Color.Black.WithAlpha(0.35f));
        p.Circle(new Vector2(knobX, h * 0.5f), h * 0.5f - 7, on ? Color.White : UiTheme.Hex(0xC6CDD3));
        return p.ToSprite(on ? "ui-switch-on" : "ui-switch-off");
    }
}
