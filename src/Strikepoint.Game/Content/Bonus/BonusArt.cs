/// <summary>
/// The bonus panel's pictures, painted in code: two coin rewards, two grenade rewards and side
/// views of the four weapons the bonus can hand out. Weapons are drawn on a 200 x 100 grid,
/// the rest on 100 x 100.
/// </summary>
public static class BonusArt
{
    /// <summary>
    /// Colours shared by several pictures: a change to Olive, for example, shows in both grenade
    /// pictures. Colours used in one picture are written inside it.
    /// </summary>
    static readonly Color Gold = UiTheme.Gold, GoldDark = UiTheme.Hex(0xB9861F), GoldRim = UiTheme.Hex(0xD9A22C);
    static readonly Color Olive = UiTheme.Hex(0x5E6B3A), OliveDark = UiTheme.Hex(0x3E4726), Pin = UiTheme.Hex(0xB7BEC4);
    static readonly Color Metal = UiTheme.Hex(0x2B3138), MetalLight = UiTheme.Hex(0x4A535C), Wood = UiTheme.Hex(0x8A5A32);

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Width and height are pixels and unit is pixels per grid step: 160 / 1.6 = 100 and 320 / 1.6
    /// = 200, so a new pixel size needs a matching unit to keep the grid. The name is both the
    /// lookup key and the sprite's name, so each picture needs its own.
    /// </summary>
    static Sprite Paint(string name, int width, int height, float unit, Action<SpritePainter> draw) => UiSprites.Get("bonus-" + name, () =>
    {
        var p = new SpritePainter(width, height, unit);
        draw(p);
        return p.ToSprite("bonus-" + name);
    });

    /// <summary>
    /// Each read builds a new array, so a caller that changes it does not affect the next reader.
    /// </summary>
    public static Sprite[] Coins => [CoinStack, CoinBag];
    public static Sprite[] Grenades => [GrenadeSingle, GrenadeCrate];

    /// <summary>The four weapon pictures in the order the bonus reads them.</summary>
    public static Sprite[] Guns => [ChinesRifle, ScarL, ShotGun, Ak47];

    /// <summary>
    /// Later shapes cover earlier ones and y grows downwards, so the dark disc, 2 lower, shows as a
    /// lower edge. All but that offset scales with r: at r = 20 the ring lies at 15.6 and the star
    /// spans 10 and 4.4.
    /// </summary>
    static void Coin(SpritePainter p, Vector2 c, float r)
    {
        p.Circle(c + V(0, 2), r, GoldDark);
        p.Circle(c, r, Gold);
        p.Ring(c, r * 0.78f, r * 0.1f, GoldRim);
        p.Star(c, r * 0.5f, r * 0.22f, 5, GoldRim);
    }

    static Sprite CoinStack => Paint("coin-stack", 160, 160, 1.6f, p =>
    {
        // Boxes are given by centre and size. Coins go from the bottom up, gold centres at 84, 75,
        // 66, 57 and 48; the step of 9 is less than a coin's height, so each overlaps the one
        // below and leaves its dark edge visible.
        for (int i = 0; i < 5; i++)
        {
            p.Box(V(34, 86 - i * 9), V(44, 12), 6, GoldDark);
            p.Box(V(34, 84 - i * 9), V(44, 10), 5, Gold);
        }
        for (int i = 0; i < 3; i++)
        {
            p.Box(V(70, 86 - i * 9), V(40, 12), 6, GoldDark);
            p.Box(V(70, 84 - i * 9), V(40, 10), 5, Gold);
        }
        Coin(p, V(62, 34), 20);
    });

    static Sprite CoinBag => Paint("coin-bag", 160, 160, 1.6f, p =>
    {
        // The function is negative inside the bag. Stretching y by 1.12 before measuring flattens
        // the circle: its centre lands at 72 / 1.12 = 64.3 and it reaches 34 / 1.12 = 30.4 up and
        // down, which fits the bounds of 30 to 96.
        p.Shape(V(14, 30), V(86, 96), v => Vector2.Distance(v * V(1f, 1.12f), V(50, 72)) - 34f, UiTheme.Hex(0x8C6A3E));
        p.Box(V(50, 30), V(22, 12), 4, UiTheme.Hex(0x6E5230));
        p.Box(V(50, 36), V(30, 5), 2, UiTheme.Hex(0xC9A46A));
        Coin(p, V(50, 66), 16);
        Coin(p, V(22, 86), 11);
        Coin(p, V(80, 88), 10);
    });

    /// <summary>
    /// Draws around the body's centre c, with offsets and sizes multiplied by s; only the corner
    /// radii stay fixed.
    /// </summary>
    static void Grenade(SpritePainter p, Vector2 c, float s)
    {
        // Scaling y by 0.86 makes the body taller than wide, 34.9 against 30 from the centre. The
        // bounds stop 30 above the centre, where the cap is drawn over the top.
        p.Shape(c - V(30, 30) * s, c + V(30, 40) * s, v => Vector2.Distance((v - c) * V(1f, 0.86f), Vector2.Zero) - 30f * s, Olive);
        for (int i = 0; i < 3; i++) p.Box(c + V(0, (-8 + i * 14) * s), V(60, 3) * s, 1, OliveDark);
        p.Box(c + V(-4, -30) * s, V(22, 12) * s, 3, UiTheme.Hex(0x8C949B));
        p.Polygon(Pin, c + V(6, -36) * s, c + V(30, -26) * s, c + V(28, -18) * s, c + V(6, -26) * s);
        p.Ring(c + V(-20, -34) * s, 8 * s, 3.5f * s, Pin);
    }

    static Sprite GrenadeSingle => Paint("grenade-single", 160, 160, 1.6f, p => Grenade(p, V(50, 56), 1f));

    static Sprite GrenadeCrate => Paint("grenade-crate", 160, 160, 1.6f, p =>
    {
        p.Box(V(50, 78), V(90, 36), 4, Wood);
        p.Box(V(50, 66), V(90, 4), 1, UiTheme.Hex(0x6B4426));
        p.Box(V(50, 80), V(40, 10), 2, UiTheme.Hex(0xD9C27A));
        // Drawn after the crate, whose top edge is at 60, so the grenades stand in front of it:
        // the outer ones end at 42 + 0.55 × 34.9 = 61.2.
        Grenade(p, V(24, 42), 0.55f);
        Grenade(p, V(50, 36), 0.6f);
        Grenade(p, V(76, 42), 0.55f);
    });

    /// <summary>
    /// The gun points right. Parts overlap or touch so that no gap shows: the body ends at x 142,
    /// the barrel runs from 138 to 178 and the front sight starts at 178.
    /// </summary>
    static Sprite ChinesRifle => Paint("gun-chines-rifle", 320, 160, 1.6f, p =>
    {
        p.Polygon(Wood, V(8, 44), V(52, 40), V(58, 58), V(14, 70));
        p.Box(V(96, 42), V(92, 16), 3, Metal);
        p.Box(V(158, 40), V(40, 6), 2, MetalLight);
        p.Box(V(120, 50), V(34, 8), 2, Wood);
        p.Polygon(Metal, V(92, 48), V(108, 48), V(118, 84), V(104, 86));
        p.Polygon(Wood, V(66, 48), V(78, 48), V(74, 72), V(62, 72));
        p.Box(V(182, 36), V(8, 10), 1, Metal);
    });

    static Sprite ScarL => Paint("gun-scarl", 320, 160, 1.6f, p =>
    {
        var tan = UiTheme.Hex(0xC2A574);
        p.Polygon(tan, V(10, 38), V(46, 36), V(50, 60), V(16, 66));
        p.Box(V(94, 42), V(92, 22), 4, tan);
        p.Box(V(96, 30), V(70, 5), 1, Metal);
        p.Box(V(160, 42), V(44, 7), 2, Metal);
        p.Polygon(Metal, V(98, 52), V(112, 52), V(120, 84), V(106, 86));
        p.Polygon(tan, V(66, 52), V(78, 52), V(74, 74), V(62, 74));
        // The sight spans y 20 to 28 and the rail starts at 27.5, so moving either one alone can
        // part them.
        p.Box(V(92, 24), V(26, 8), 2, Metal);
    });

    static Sprite ShotGun => Paint("gun-shotgun", 320, 160, 1.6f, p =>
    {
        p.Polygon(Wood, V(6, 40), V(54, 40), V(58, 56), V(10, 68));
        p.Box(V(80, 46), V(48, 16), 3, Metal);
        p.Box(V(140, 42), V(100, 7), 2, MetalLight);
        // The fore-end starts at y 47 and the barrel ends at 45.5, which leaves a thin gap between
        // them.
        p.Box(V(132, 52), V(64, 10), 3, Wood);
        p.Polygon(Wood, V(64, 52), V(76, 52), V(72, 74), V(60, 74));
    });

    static Sprite Ak47 => Paint("gun-ak47", 320, 160, 1.6f, p =>
    {
        p.Polygon(Wood, V(8, 40), V(52, 40), V(56, 58), V(14, 70));
        p.Box(V(92, 44), V(84, 16), 3, Metal);
        p.Box(V(120, 52), V(30, 8), 2, Wood);
        p.Box(V(162, 42), V(52, 5), 2, MetalLight);
        p.Box(V(136, 36), V(20, 4), 1, MetalLight);
        // The fifth point bends the magazine: a straight edge from (110, 92) to (96, 50) would
        // pass x 102.7 at y 70, and the point at 100 pushes it outwards.
        p.Polygon(Metal, V(96, 50), V(110, 50), V(124, 88), V(110, 92), V(100, 70));
        p.Polygon(Wood, V(64, 50), V(76, 50), V(72, 72), V(60, 72));
        p.Box(V(186, 38), V(6, 10), 1, Metal);
    });
}
