/// <summary>
/// Little landscape paintings for the mode cards and the loading screen: one per world and one
/// for each special mode, 320 by 180 pixels, silhouettes against a sky gradient.
/// </summary>
public static partial class CardArt
{
    /// <summary>
    /// Paint uses the painter's default of one pixel per unit, so these are both the pixel size and
    /// the design size that the scenes are laid out in.
    /// </summary>
    const int W = 320, H = 180;

    static Vector2 V(float x, float y) => new(x, y);
    static Color Hex(int rgb, float a = 1f) => UiTheme.Hex(rgb, a);

    /// <summary>The painting of a world.</summary>
    public static Sprite World(EnvironmentType world) => world switch
    {
        EnvironmentType.Moscow => Paint("moscow", Moscow),
        EnvironmentType.Jungle => Paint("jungle", Jungle),
        EnvironmentType.Death_Match => Paint("arena", Arena),
        EnvironmentType.Desert => Paint("desert", Desert),
        _ => Paint("city", City),
    };

    /// <summary>The painting of a special mode (the campaign shows its world instead).</summary>
    public static Sprite Mode(ModeType mode, EnvironmentType world) => mode switch
    {
        ModeType.Commando => Paint("commando", Commando),
        ModeType.Sniper_Mode => Paint("sniper", Sniper),
        ModeType.Shotgun_Mayhem => Paint("shotgun", Shotgun),
        ModeType.Zombie => Paint("zombie", Zombie),
        _ => World(world),
    };

    /// <summary>
    /// Wraps a scene into a callback for UiSprites.Get, so the name must differ for each painting.
    /// The scene gets a new painter and starts with a gradient that sets every pixel. The corner is
    /// cut after the scene, since anything painted later would fill it again.
    /// </summary>
    static Sprite Paint(string name, Action<SpritePainter> draw) => UiSprites.Get("art-" + name, () =>
    {
        var p = new SpritePainter(W, H);
        draw(p);
        // the cards cut their top-left corner; the painting follows it
        p.Erase(V(0, 0), V(20, 20), v => SpritePainter.PolygonDistance([V(0, 0), V(19, 0), V(0, 19)], v));
        return p.ToSprite("art-" + name);
    });

    /// <summary>Fills below the curve y = f(x) (a skyline, a hill, a dune).</summary>
    static void Below(SpritePainter p, Func<float, float> f, Color c, float top = 0f) =>
        p.Shape(V(0, top), V(W, H), v => f(v.X) - v.Y, c);

    /// <summary>
    /// Two sines of different length make an irregular outline that stays within a1 + a2 of baseY:
    /// 116 with 10 and 4 lies between 102 and 130. Since y grows downwards, a larger baseY is a
    /// lower hill. The phase moves the two sines by different amounts, so it changes the shape as
    /// well as the position.
    /// </summary>
    static float Wave(float x, float baseY, float a1, float f1, float a2, float f2, float phase = 0f) =>
        baseY + a1 * MathF.Sin(x * f1 + phase) + a2 * MathF.Sin(x * f2 + phase * 1.7f);

    /// <summary>
    /// Lights about a third of a grid of windows, chosen by a xorshift sequence from the seed, so a
    /// building looks the same each time it is drawn. The seed must not be 0: the state would stay
    /// 0, and 0 % 3 == 0 would light every window.
    /// </summary>
    static void Windows(SpritePainter p, float x0, float y0, float x1, float y1, Color lit, int seed)
    {
        uint s = (uint)seed * 2654435761u;
        // The grid starts inside the rectangle and stops short of its far edges. A rectangle too
        // small for it gets no windows.
        for (float y = y0 + 6; y < y1 - 4; y += 10)
            for (float x = x0 + 5; x < x1 - 4; x += 9)
            {
                // The state advances for dark windows too, otherwise one dark window would leave
                // all the following ones dark.
                s ^= s << 13; s ^= s >> 17; s ^= s << 5;
                if (s % 3 == 0) p.Box(V(x, y), V(3.5f, 4.5f), 0.5f, lit);
            }
    }

    static void City(SpritePainter p)
    {
        p.VerticalGradient(Hex(0x23203A), Hex(0xE07B45));
        p.Circle(V(250, 118), 34, Hex(0xFFB067, 0.55f));
        p.Circle(V(250, 118), 20, Hex(0xFFD29A));
        // These are the left edges, with one more entry than there are heights, because a building
        // ends 3 units before the next edge. The first spans x = 0 to 31.
        float[] xs = [0, 34, 58, 96, 120, 160, 188, 222, 248, 282, 320];
        float[] hs = [96, 62, 120, 84, 138, 70, 110, 58, 96, 76];
        for (int i = 0; i < hs.Length; i++)
        {
            float x0 = xs[i], x1 = xs[i + 1] - 3, top = H - hs[i];
            p.Box(V((x0 + x1) * 0.5f, (top + H) * 0.5f), V(x1 - x0, H - top), 0, Hex(0x1A1B2A));
            Windows(p, x0, top, x1, H - 26, Hex(0xFFC96B, 0.85f), i + 3);
        }
        p.Box(V(148, H - 40), V(4, 40), 0, Hex(0x1A1B2A));
        // The street covers the feet of the buildings from y = 158 down, so it comes after them,
        // and its lane marks after it.
        p.Box(V(160, H - 11), V(W, 22), 0, Hex(0x0F1016));
        for (int x = 10; x < W; x += 40) p.Box(V(x, H - 11), V(18, 2.5f), 1, Hex(0xE8D27A, 0.8f));
    }

    static void Moscow(SpritePainter p)
    {
        p.VerticalGradient(Hex(0x1C2B45), Hex(0x9FB5CC));
        p.Circle(V(70, 46), 14, Hex(0xF3F1E4, 0.9f));
        var wall = Hex(0x2A2330);
        p.Box(V(160, 152), V(W, 60), 0, wall);
        // The battlements span y = 116 to 124 and overlap the wall's top at 122, so no seam shows.
        for (int x = 4; x < W; x += 16) p.Box(V(x, 120), V(9, 8), 0, wall);
        // The towers share the wall's colour and merge with it, so only domes and tower tops stand
        // out.
        Dome(p, 96, 118, 22, Hex(0x3A6E58), wall);
        Dome(p, 160, 100, 30, Hex(0xB6463C), wall);
        Dome(p, 222, 118, 22, Hex(0x3B5F9A), wall);
        Dome(p, 270, 130, 14, Hex(0xC9A33A), wall);
        p.Box(V(160, H - 8), V(W, 16), 0, Hex(0x15121A));
        // One sweep over the full width, after the towers, puts lights on wall and towers alike.
        // It starts below the lowest dome's base at y = 130.
        Windows(p, 0, 128, W, 170, Hex(0xF2D58A, 0.7f), 11);
    }

    /// <summary>
    /// baseY is where the dome meets its tower, and the dome's proportions are multiples of r. The
    /// tower is narrower than the dome, 1.3 r against 2 r, and runs down to the bottom of the
    /// picture.
    /// </summary>
    static void Dome(SpritePainter p, float x, float baseY, float r, Color dome, Color tower)
    {
        p.Box(V(x, (baseY + H) * 0.5f), V(r * 1.3f, H - baseY), 0, tower);
        // The bulb itself reaches below baseY. The lower bound cuts it there, give or take the
        // painter's margin of two pixels, which gives the dome its flat foot.
        p.Shape(V(x - r, baseY - r * 2.2f), V(x + r, baseY), v =>
        {
            var d = (v - V(x, baseY - r * 0.8f)) / V(r, r * 1.05f);
            float bulb = (d.Length() - 1f) * r;
            float tip = SpritePainter.PolygonDistance([V(x - r * 0.45f, baseY - r * 1.3f), V(x, baseY - r * 2.3f), V(x + r * 0.45f, baseY - r * 1.3f)], v);
            // The smaller of two distances joins the shapes, so bulb and pointed tip are filled as
            // one.
            return MathF.Min(bulb, tip);
        }, dome);
        p.Line(V(x, baseY - r * 2.3f), V(x, baseY - r * 2.75f), 2f, Hex(0xE8C96A));
        p.Line(V(x - 4, baseY - r * 2.6f), V(x + 4, baseY - r * 2.6f), 1.6f, Hex(0xE8C96A));
    }

    static void Jungle(SpritePainter p)
    {
        p.VerticalGradient(Hex(0x9CC9A4), Hex(0xE9E2B0));
        // Each hill fills everything down to the bottom edge, so the far ones must come first, or
        // they would cover the nearer ones.
        Below(p, x => Wave(x, 92, 14, 0.018f, 6, 0.05f), Hex(0x6E9A72));
        Below(p, x => Wave(x, 118, 12, 0.023f, 5, 0.07f, 1.3f), Hex(0x3F6E48));
        // The remainders vary spacing, height and size without random numbers: i = 2 gives x =
        // 116, base 132 and scale 1.1. The foreground painted next covers what reaches below its
        // edge.
        for (int i = 0; i < 7; i++) Palm(p, 20 + i * 48 + (i % 2) * 10, 148 - (i % 3) * 8, 0.8f + (i % 3) * 0.15f, Hex(0x1E3A24));
        Below(p, x => Wave(x, 158, 5, 0.04f, 3, 0.11f, 2f), Hex(0x16291A));
        // The overlap of two half-planes makes a band of water with a straight top at y = 166 and
        // a wavy lower edge between 173 and 179.
        p.Shape(V(0, 150), V(W, H), v => MathF.Max(v.Y - 176f + MathF.Sin(v.X * 0.03f) * 3f, 166f - v.Y), Hex(0x5C8C8A, 0.8f));
    }

    /// <summary>
    /// (x, baseY) is the foot of the trunk, and s scales the whole palm. The crown sits 70 s higher
    /// and 8 s to the right.
    /// </summary>
    static void Palm(SpritePainter p, float x, float baseY, float s, Color c)
    {
        var top = V(x + 8 * s, baseY - 70 * s);
        p.Line(V(x, baseY), top, 5 * s, c);
        for (int k = 0; k < 6; k++)
        {
            // The six fronds fan out from -160 to -10 degrees. With y pointing down, negative
            // angles point up.
            float a = (-160f + k * 30f) * MathF.PI / 180f;
            // The factor 0.7 flattens the fan and 0.35 lowers it, so the outer fronds droop below
            // the crown (about 7 s for the last one) while the middle ones still rise.
            var tip = top + V(MathF.Cos(a), MathF.Sin(a) * 0.7f + 0.35f) * 30 * s;
            p.Polygon(c, top, tip + V(0, -4 * s), tip + V(0, 3 * s));
        }
    }

    static void Arena(SpritePainter p)
    {
        p.VerticalGradient(Hex(0x14171C), Hex(0x3B3F46));
        // The wall starts at y = 80 and hides the beams below it. The lamps at the end sit on the
        // beams' sources, so x = 40 and 280 must match.
        Beam(p, 40, Hex(0xFFF1C4, 0.13f));
        Beam(p, 280, Hex(0xFFF1C4, 0.13f));
        p.Box(V(160, 130), V(W, 100), 0, Hex(0x4A4F57));
        for (int x = 0; x < W; x += 40) p.Box(V(x + 20, 106), V(36, 44), 2, Hex(0x5A6069));
        p.Box(V(160, 82), V(W, 4), 0, Hex(0xC03A30));
        p.Box(V(80, 150), V(54, 34), 3, Hex(0x6B6149));
        p.Box(V(240, 154), V(70, 28), 3, Hex(0x5E5641));
        p.Box(V(160, 158), V(40, 24), 2, Hex(0x394049));
        p.Box(V(160, H - 6), V(W, 12), 0, Hex(0x2A2D33));
        p.Circle(V(40, 28), 6, Hex(0xFFF3CF));
        p.Circle(V(280, 28), 6, Hex(0xFFF3CF));
    }

    /// <summary>
    /// Widens from 8 units at y = 28 to 140 at the bottom edge. Only x can be chosen, so a lamp
    /// belonging to it has to sit at y = 28.
    /// </summary>
    static void Beam(SpritePainter p, float x, Color c) =>
        p.Polygon(c, V(x - 4, 28), V(x + 4, 28), V(x + 70, H), V(x - 70, H));

    static void Desert(SpritePainter p)
    {
        p.VerticalGradient(Hex(0x6DA9D8), Hex(0xF5DDAA));
        p.Circle(V(236, 54), 30, Hex(0xFFF4D0, 0.35f));
        p.Circle(V(236, 54), 18, Hex(0xFFF6DD));
        Below(p, x => Wave(x, 116, 10, 0.015f, 4, 0.041f), Hex(0xE5B572));
        Below(p, x => Wave(x, 138, 12, 0.02f, 5, 0.06f, 2.1f), Hex(0xD69C58));
        // The rocks stand on the middle dune, so they come after it and before the nearest one.
        p.Polygon(Hex(0x8A6440), V(40, 140), V(58, 112), V(74, 116), V(90, 140));
        p.Polygon(Hex(0x7A5636), V(250, 150), V(262, 128), V(284, 134), V(296, 152));
        Below(p, x => Wave(x, 160, 6, 0.03f, 3, 0.09f, 0.7f), Hex(0xC48848));
    }
}
