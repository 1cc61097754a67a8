/// <summary>
/// Icons drawn in code on a 100-unit grid into 128-pixel sprites. Glyph icons are white (the
/// image colour tints them); money, consumables and stars carry their own colours.
/// </summary>
public static partial class UiIcons
{
    const int Size = 128;
    static readonly Color W = Color.White;

    /// <summary>
    /// The name is the cache key, so it must be unique among icons: a second icon with the same
    /// name would get the first one's sprite and its draw would not run. Drawing happens on the
    /// first read of the property; later reads return the same sprite.
    /// </summary>
    static Sprite Icon(string name, Action<SpritePainter> draw) => UiSprites.Get("icon-" + name, () =>
    {
        var p = new SpritePainter(Size, Size, Size / 100f);
        draw(p);
        return p.ToSprite("icon-" + name);
    });

    /// <summary>
    /// A point or a size in grid units, with y growing downward: the lowest corner of the check
    /// mark is at y 72.
    /// </summary>
    static Vector2 V(float x, float y) => new(x, y);

    public static Sprite Coin => Icon("coin", p =>
    {
        p.Circle(V(50, 50), 46, UiTheme.Hex(0xB9861F));
        // Smaller by 3 and higher by 3, so its top edge meets the dark disc's at y 4 and a dark
        // crescent 6 units deep is left at the bottom, like a thick edge.
        p.Circle(V(50, 47), 43, UiTheme.Gold);
        p.Ring(V(50, 47), 34, 4, UiTheme.Hex(0xD9A22C));
        p.Star(V(50, 48), 22, 9.5f, 5, UiTheme.Hex(0xC98F22));
        // The larger of two distances keeps only their overlap: a 5-unit band at radius 38, and
        // the side where x + y is below 72. That leaves a glint at the upper left.
        p.Shape(V(14, 10), V(60, 40), v => MathF.Max(MathF.Abs(Vector2.Distance(v, V(50, 47)) - 38f) - 2.5f, v.X - 42f + (v.Y - 30f)), W.WithAlpha(0.55f));
    });

    public static Sprite Cash => Icon("cash", p =>
    {
        p.Box(V(50, 54), V(92, 58), 8, UiTheme.Hex(0x2F7A3A));
        p.Box(V(50, 50), V(92, 58), 8, UiTheme.CashGreen);
        // Taking the absolute distance to the box edge turns a filled box into a frame, 1.8 units
        // to each side of that edge.
        p.Shape(V(4, 21), V(96, 79), v => MathF.Abs(SpritePainter.BoxDistance(v - V(50, 50), V(38, 22), 5)) - 1.8f, UiTheme.Hex(0xCFF2D2));
        p.Circle(V(50, 50), 13, UiTheme.Hex(0x3E9A4A));
        p.Polygon(UiTheme.Hex(0xCFF2D2), V(50, 40), V(58, 50), V(50, 60), V(42, 50));
    });

    public static Sprite Lock => Icon("lock", p =>
    {
        p.Ring(V(50, 38), 22, 10, W);
        // The body covers the ring from y 43 down, so only the shackle stays visible. The keyhole
        // has to be erased after it.
        p.Box(V(50, 66), V(62, 46), 9, W);
        p.EraseCircle(V(50, 61), 7);
        p.EraseBox(V(50, 71), V(6, 16), 2);
    });

    public static Sprite Star => Icon("star", p => p.Star(V(50, 53), 47, 20, 5, W));

    public static Sprite StarGold => Icon("star-gold", p =>
    {
        p.Star(V(50, 55), 47, 20, 5, UiTheme.Hex(0xB9861F));
        p.Star(V(50, 52), 45, 19, 5, UiTheme.Gold);
        p.Star(V(50, 52), 24, 10, 5, UiTheme.Hex(0xFFE27A));
    });

    public static Sprite StarEmpty => Icon("star-empty", p =>
    {
        p.Star(V(50, 53), 47, 20, 5, UiTheme.Hex(0x3A4652));
        p.Star(V(50, 53), 38, 16, 5, UiTheme.Hex(0x242D35));
    });

    public static Sprite Gear => Icon("gear", p =>
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            var d = V(MathF.Cos(a), MathF.Sin(a));
            var n = V(-d.Y, d.X);
            var c = V(50, 50);
            // A tooth tapers from 18 to 14 units wide along d, with n as its sideways direction.
            // Its base at radius 26 lies under the disc of radius 33, so no gap can show.
            p.Polygon(W, c + d * 26 - n * 9, c + d * 45 - n * 7, c + d * 45 + n * 7, c + d * 26 + n * 9);
        }
        p.Circle(V(50, 50), 33, W);
        // Last, because the disc would fill the hole again.
        p.EraseCircle(V(50, 50), 13);
    });

    public static Sprite Back => Icon("back", p =>
    {
        p.Line(V(60, 22), V(32, 50), 13, W);
        p.Line(V(32, 50), V(60, 78), 13, W);
    });

    /// <summary>
    /// The same sprite object as Back, so a change to that drawing shows here too.
    /// </summary>
    public static Sprite Left => Back;

    public static Sprite Right => Icon("right", p =>
    {
        p.Line(V(40, 22), V(68, 50), 13, W);
        p.Line(V(68, 50), V(40, 78), 13, W);
    });

    public static Sprite Play => Icon("play", p => p.Polygon(W, V(30, 18), V(82, 50), V(30, 82)));

    public static Sprite Check => Icon("check", p =>
    {
        p.Line(V(22, 52), V(42, 72), 13, W);
        p.Line(V(42, 72), V(80, 30), 13, W);
    });

    public static Sprite Close => Icon("close", p =>
    {
        p.Line(V(26, 26), V(74, 74), 13, W);
        p.Line(V(74, 26), V(26, 74), 13, W);
    });

    public static Sprite Crosshair => Icon("crosshair", p =>
    {
        p.Ring(V(50, 50), 32, 6, W);
        p.Line(V(50, 6), V(50, 30), 6, W);
        p.Line(V(50, 70), V(50, 94), 6, W);
        p.Line(V(6, 50), V(30, 50), 6, W);
        p.Line(V(70, 50), V(94, 50), 6, W);
        p.Circle(V(50, 50), 5, W);
    });

    public static Sprite Power => Icon("power", p =>
    {
        p.Ring(V(50, 54), 34, 10, W);
        // Opens the top of the ring from x 37 to 63. The bar is drawn afterwards, or this would
        // cut most of it away.
        p.EraseBox(V(50, 20), V(26, 40), 4);
        p.Line(V(50, 12), V(50, 48), 11, W);
    });

    public static Sprite Info => Icon("info", p =>
    {
        p.Ring(V(50, 50), 44, 8, W);
        p.Circle(V(50, 30), 6.5f, W);
        p.Line(V(50, 46), V(50, 74), 11, W);
    });

    public static Sprite User => Icon("user", p =>
    {
        p.Circle(V(50, 34), 20, W);
        // Shoulders: a circle of radius 40 around (50, 98), cut flat at y 94. Its top at y 58
        // stays 4 units clear of the head.
        p.Shape(V(10, 56), V(90, 94), v => MathF.Max(Vector2.Distance(v, V(50, 98)) - 40f, v.Y - 94f), W);
    });
}
