public static partial class UiIcons
{
    public static Sprite Sound => Icon("sound", p =>
    {
        p.Box(V(24, 50), V(18, 26), 3, W);
        p.Polygon(W, V(30, 38), V(54, 18), V(54, 82), V(30, 62));
        // Arc keeps only the part of the ring where the vertical offset is at most 1.1 times the
        // rightward offset, about 48 degrees above and below the horizontal. Radius 16 with
        // thickness 7 paints the band from 12.5 to 19.5 units out.
        Arc(p, V(56, 50), 16, 7);
        Arc(p, V(56, 50), 32, 7);
    });

    public static Sprite Music => Icon("music", p =>
    {
        p.Circle(V(32, 74), 14, W);
        p.Circle(V(72, 64), 14, W);
        p.Line(V(44, 74), V(44, 22), 8, W);
        p.Line(V(84, 64), V(84, 14), 8, W);
        // The beam runs from x 40 to 88, the outer edges of the two 8-wide stems centred on x 44
        // and 84, so the corners meet without a step.
        p.Polygon(W, V(40, 18), V(88, 8), V(88, 24), V(40, 34));
    });

    public static Sprite Gift => Icon("gift", p =>
    {
        p.Box(V(50, 68), V(66, 40), 4, W);
        p.Box(V(50, 42), V(80, 16), 4, W);
        // Clears x 43 to 57 through box and lid before the 8-wide ribbon goes in, which leaves a
        // 3-unit gap on each side of it. Erasing after the ribbon would remove it too.
        p.EraseBox(V(50, 60), V(14, 70), 0);
        p.Box(V(50, 61), V(8, 54), 0, W);
        p.Ring(V(38, 24), 11, 6, W);
        p.Ring(V(62, 24), 11, 6, W);
    });

    public static Sprite Video => Icon("video", p =>
    {
        p.Box(V(40, 50), V(64, 48), 8, W);
        p.Polygon(W, V(74, 42), V(94, 28), V(94, 72), V(74, 58));
        // The first two points bound the area that is worked on, so they must enclose the play
        // triangle; here they leave a margin of 1 to 2 units around it.
        p.Erase(V(30, 36), V(56, 64), v => SpritePainter.PolygonDistance([V(32, 37), V(54, 50), V(32, 63)], v));
    });

    public static Sprite Gun => Icon("gun", p =>
    {
        p.Polygon(W, V(6, 40), V(74, 40), V(74, 34), V(96, 34), V(96, 44), V(74, 46), V(74, 52), V(34, 52), V(28, 78), V(14, 78), V(20, 52), V(6, 52));
        p.Box(V(48, 60), V(8, 14), 2, W);
        p.Box(V(40, 34), V(26, 6), 2, W);
    });

    public static Sprite MediKit => Icon("medikit", p =>
    {
        // The grey plate is the same size as the light one but 3 units lower, so once covered it
        // shows only as a strip from y 84 to 87.
        p.Box(V(50, 56), V(84, 62), 10, UiTheme.Hex(0xC9CFD4));
        p.Box(V(50, 53), V(84, 62), 10, UiTheme.Hex(0xF2F4F5));
        p.Box(V(50, 20), V(30, 14), 4, UiTheme.Hex(0x8A949C));
        p.Box(V(50, 53), V(14, 40), 2, UiTheme.Danger);
        p.Box(V(50, 53), V(40, 14), 2, UiTheme.Danger);
    });

    public static Sprite Grenade => Icon("grenade", p =>
    {
        // Scaling y by 0.86 before measuring turns the circle into a tall oval: its centre falls
        // at y 52 / 0.86, about 60, and its half height is 30 / 0.86, about 35. The bounds of 24
        // to 96 have to hold that stretched shape.
        p.Shape(V(18, 24), V(82, 96), v => (Vector2.Distance(v * V(1f, 0.86f), V(50, 52)) - 30f), UiTheme.Hex(0x5E6B3A));
        for (int i = 0; i < 3; i++) p.Box(V(50, 44 + i * 14), V(60, 3), 1, UiTheme.Hex(0x3E4726));
        p.Box(V(46, 22), V(22, 12), 3, UiTheme.Hex(0x8C949B));
        p.Polygon(UiTheme.Hex(0xB7BEC4), V(56, 16), V(80, 26), V(78, 34), V(56, 26));
        p.Ring(V(30, 18), 8, 3.5f, UiTheme.Hex(0xB7BEC4));
    });

    public static Sprite Skull => Icon("skull", p =>
    {
        p.Circle(V(50, 42), 34, W);
        p.Box(V(50, 74), V(40, 24), 6, W);
        p.EraseCircle(V(37, 44), 10);
        p.EraseCircle(V(63, 44), 10);
        p.Erase(V(44, 54), V(56, 66), v => SpritePainter.PolygonDistance([V(50, 55), V(56, 65), V(44, 65)], v));
        // Slots at x 40, 50 and 60 reach y 90, past the jaw's lower edge at 86, so they cut it
        // open into four teeth.
        for (int i = 0; i < 3; i++) p.EraseBox(V(40 + i * 10, 84), V(4, 12), 1);
    });

    public static Sprite Bomb => Icon("bomb", p =>
    {
        p.Circle(V(44, 60), 32, W);
        p.Box(V(66, 32), V(18, 14), 3, W, 40f);
        p.Line(V(72, 26), V(84, 14), 5, W);
        // The spark has its own colour, so a tint other than white on the image shifts it along
        // with the white body.
        p.Star(V(88, 10), 10, 4, 6, UiTheme.Accent);
    });

    public static Sprite Shell => Icon("shell", p =>
    {
        p.Box(V(50, 40), V(30, 56), 6, UiTheme.Danger);
        p.Box(V(50, 74), V(34, 20), 3, UiTheme.Gold);
        p.Box(V(50, 84), V(38, 5), 2, UiTheme.Hex(0xB9861F));
        p.Box(V(44, 36), V(6, 44), 3, W.WithAlpha(0.35f));
    });

    public static Sprite Flag => Icon("flag", p =>
    {
        p.Line(V(22, 10), V(22, 92), 8, W);
        // The left edge at x 26 is the right edge of the 8-wide pole. The middle points sit higher
        // than both ends, which gives the cloth its wave.
        p.Polygon(W, V(26, 14), V(58, 10), V(84, 18), V(84, 50), V(58, 44), V(26, 50));
    });

    public static Sprite Dice => Icon("dice", p =>
    {
        p.Box(V(50, 50), V(76, 76), 14, W);
        // The pips are holes, so whatever lies behind the icon shows through them.
        foreach (var c in new[] { V(32, 32), V(68, 32), V(50, 50), V(32, 68), V(68, 68) }) p.EraseCircle(c, 7);
    });

    public static Sprite Rate => Icon("rate", p =>
    {
        p.Box(V(50, 48), V(86, 66), 12, W);
        // The tail starts at y 76, inside the bubble that ends at y 81, so the two join without a
        // seam.
        p.Polygon(W, V(26, 76), V(44, 76), V(22, 94));
        p.Erase(V(24, 20), V(76, 76), v => SpritePainter.PolygonDistance(StarPoints(V(50, 49), 24, 10), v));
    });

    public static Sprite Globe => Icon("globe", p =>
    {
        p.Ring(V(50, 50), 44, 8, W);
        // Scaling x by 2.2 squeezes a circle of radius 44 into an upright ellipse: its centre is
        // at 110 / 2.2 = 50 and its half width is 44 / 2.2 = 20.
        p.Shape(V(30, 6), V(70, 94), v => MathF.Abs(Vector2.Distance(v * V(2.2f, 1f), V(110, 50)) - 44f) - 4f, W);
        p.Line(V(8, 50), V(92, 50), 7, W);
        p.Line(V(16, 28), V(84, 28), 6, W);
        p.Line(V(16, 72), V(84, 72), 6, W);
    });

    /// <summary>
    /// Returns ten corners that alternate between the outer and inner radius, for use as a polygon
    /// outline.
    /// </summary>
    static Vector2[] StarPoints(Vector2 centre, float outer, float inner)
    {
        var v = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Y grows downward, so -90 degrees puts the first corner straight up: with centre (50,
            // 49) and outer radius 24 it is (50, 25). Steps of 36 degrees bring the tenth corner
            // round next to the first.
            float a = (-90f + i * 36f) * MathF.PI / 180f;
            v[i] = centre + V(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? outer : inner);
        }
        return v;
    }

    /// <summary>The right half of a ring, for sound waves.</summary>
    static void Arc(SpritePainter p, Vector2 centre, float radius, float thickness) =>
        p.Shape(centre - new Vector2(radius + thickness), centre + new Vector2(radius + thickness),
            v => MathF.Max(MathF.Abs(Vector2.Distance(v, centre) - radius) - thickness * 0.5f, MathF.Abs(v.Y - centre.Y) - (v.X - centre.X) * 1.1f), W);
}
