/// <summary>
/// The soldier portraits of the avatar picker, drawn in code: a badge-round background, the
/// shoulders of a uniform, a face and the headgear that tells them apart.
/// </summary>
public static class AvatarPortraits
{
    /// <summary>
    /// Gear has one case for each value and no default, so a new value draws no headgear until it
    /// gets a case there. Hood is also tested in Draw.
    /// </summary>
    enum Headgear { Helmet, Balaclava, Beret, Cap, Shemagh, Arctic, Headset, Hood }

    /// <summary>
    /// The name is more than a caption: it becomes part of the sprite's name and of the key given
    /// to UiSprites.Get, so two looks should not share one.
    /// </summary>
    sealed record Look(string name, Color background, Color uniform, Color skin, Headgear gear, Color gearColor, bool facePaint = false, bool beard = false, bool shades = false);

    /// <summary>
    /// The position in this table is the portrait's index for Name and Get alike, so reordering
    /// entries changes which soldier an index stands for. Count follows the table's length.
    /// </summary>
    static readonly Look[] looks =
    [
        new("Viper", UiTheme.Hex(0x3E4A2A), UiTheme.Hex(0x4E5B35), UiTheme.Hex(0xC99A74), Headgear.Helmet, UiTheme.Hex(0x56633A), facePaint: true),
        new("Ghost", UiTheme.Hex(0x26313B), UiTheme.Hex(0x2A2F35), UiTheme.Hex(0xE2B594), Headgear.Balaclava, UiTheme.Hex(0x1B1F24)),
        new("Ranger", UiTheme.Hex(0x4A2B2B), UiTheme.Hex(0x5A5F3A), UiTheme.Hex(0x7A5038), Headgear.Beret, UiTheme.Hex(0xA3322B), beard: true),
        new("Hawk", UiTheme.Hex(0x2E4257), UiTheme.Hex(0x8A7B58), UiTheme.Hex(0xEBC3A0), Headgear.Cap, UiTheme.Hex(0xB09A6A), shades: true),
        new("Nomad", UiTheme.Hex(0x5A4630), UiTheme.Hex(0x9C8A62), UiTheme.Hex(0xB9825B), Headgear.Shemagh, UiTheme.Hex(0xCDBB8E)),
        new("Frost", UiTheme.Hex(0x34506A), UiTheme.Hex(0xD6DCE0), UiTheme.Hex(0xF0C9A8), Headgear.Arctic, UiTheme.Hex(0xEEF2F4)),
        new("Bolt", UiTheme.Hex(0x2F3C2C), UiTheme.Hex(0x3C4653), UiTheme.Hex(0x93603F), Headgear.Headset, UiTheme.Hex(0x22272C)),
        new("Reaper", UiTheme.Hex(0x231F26), UiTheme.Hex(0x2C2830), UiTheme.Hex(0xD8AE8C), Headgear.Hood, UiTheme.Hex(0x1A171C)),
    ];

    public static int Count => looks.Length;

    /// <summary>The code name shown under a portrait.</summary>
    public static string Name(int index) => looks[Math.Clamp(index, 0, looks.Length - 1)].name;

    /// <summary>Portrait <paramref name="index"/> (wrapped into range).</summary>
    public static Sprite Get(int index)
    {
        // The remainder in C# keeps the sign of the index, hence the second step: with eight
        // looks, -1 gives -1 + 8 = 7, the last one, and 8 gives 0, the first.
        int i = ((index % looks.Length) + looks.Length) % looks.Length;
        var look = looks[i];
        return UiSprites.Get("avatar-" + look.name, () => Draw(look));
    }

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Paints from back to front, each shape covering what lies under it, so the order of the calls
    /// is part of the picture: badge, uniform, neck, collar, hood cloth, face, headgear.
    /// </summary>
    static Sprite Draw(Look l)
    {
        // 160 pixels at 1.6 pixels per unit make a grid of 100 by 100 units, which the coordinates
        // in this class assume, with the middle at (50, 50).
        var p = new SpritePainter(160, 160, 1.6f);
        var c = V(50, 50);
        // The next circle, 2.5 units smaller, leaves only a lighter rim of this one visible.
        p.Circle(c, 49, Color.Lerp(l.background, Color.White, 0.18f));
        p.Circle(c, 46.5f, l.background);
        // The larger of two distances is the overlap of two shapes, here the shoulders and the
        // inside of the rim. Scaling y by 1.15 flattens the shoulder circle: its top lies at (120
        // - 44) / 1.15, about y = 66.
        p.Shape(V(0, 30), V(100, 100), v => MathF.Max(Vector2.Distance(v * V(1f, 1.15f), V(50, 120)) - 44f, Vector2.Distance(v, c) - 46.5f), l.uniform);
        // The strip has no upper end in its distance. The bounds stop it near y = 60, where the
        // neck and face painted later hide the cut.
        p.Shape(V(0, 60), V(100, 100), v => MathF.Max(MathF.Abs(v.X - 50f) - 1.2f, Vector2.Distance(v, c) - 46.5f), Color.Black.WithAlpha(0.25f));
        p.Box(V(50, 72), V(17, 16), 4, Shade(l.skin, 0.82f));
        p.Polygon(Shade(l.uniform, 0.8f), V(36, 80), V(50, 90), V(64, 80), V(60, 76), V(50, 84), V(40, 76));
        // The hood must come before the face, which then leaves a border of about 11 units of
        // cloth around it. Painted from Gear, it would cover the face.
        if (l.gear == Headgear.Hood) p.Shape(V(16, 12), V(84, 90), v => Ellipse(v, V(50, 50), 31, 36), l.gearColor);
        Face(p, l);
        Gear(p, l);
        return p.ToSprite("avatar-" + l.name);
    }

    /// <summary>
    /// An approximate signed distance: the point is scaled so that the ellipse becomes a unit
    /// circle, and the result is scaled back by the smaller radius. It is zero exactly on the
    /// outline, but too small along the longer axis: with radii 20.5 and 25, a point 5 units below
    /// the bottom gives 0.2 * 20.5 = 4.1. That only softens the edge a little there.
    /// </summary>
    static float Ellipse(Vector2 v, Vector2 centre, float rx, float ry)
    {
        var d = (v - centre) / new Vector2(rx, ry);
        return (d.Length() - 1f) * Math.Min(rx, ry);
    }

    /// <summary>
    /// A k below 1 darkens, and alpha is kept, so a shaded part stays as opaque as its base colour.
    /// </summary>
    static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    static void Face(SpritePainter p, Look l)
    {
        // The ears come before the head, whose edge lies at x = 29.5 and 70.5 at mid-height, so
        // about the outer half of each circle stays visible.
        p.Circle(V(29.5f, 52), 5, Shade(l.skin, 0.9f));
        p.Circle(V(70.5f, 52), 5, Shade(l.skin, 0.9f));
        p.Shape(V(28, 22), V(72, 78), v => Ellipse(v, V(50, 50), 20.5f, 25f), l.skin);
        // The same head ellipse cut to the part below y = 62 shades the jaw without spilling over
        // the outline. Change both ellipses together.
        p.Shape(V(28, 50), V(72, 78), v => MathF.Max(Ellipse(v, V(50, 50), 20.5f, 25f), 62f - v.Y), Shade(l.skin, 0.92f));
        // Slightly lower than the head, this ellipse ends at y = 76.5 instead of 75, so the beard
        // hides the jaw shading and overhangs the chin.
        if (l.beard) p.Shape(V(28, 54), V(72, 78), v => MathF.Max(Ellipse(v, V(50, 52), 21f, 24.5f), 59f - v.Y), UiTheme.Hex(0x2A1D16));
        if (l.facePaint)
        {
            // The stripe is as wide as the head, 41 units, and lies under the nose, which is
            // painted later.
            p.Box(V(50, 55), V(41, 5), 2, UiTheme.Hex(0x2F3A22).WithAlpha(0.85f));
            p.Box(V(40, 62), V(9, 3), 1.5f, UiTheme.Hex(0x2F3A22).WithAlpha(0.8f));
        }
        // Shades replace both eyes and brows. The short line bridges the gap between the lenses,
        // from x = 48 to 52.
        if (l.shades)
        {
            p.Box(V(41.5f, 49), V(13, 7), 3, UiTheme.Hex(0x15181B));
            p.Box(V(58.5f, 49), V(13, 7), 3, UiTheme.Hex(0x15181B));
            p.Line(V(45, 48), V(55, 48), 2, UiTheme.Hex(0x15181B));
        }
        else
        {
            p.Circle(V(42, 49), 2.6f, UiTheme.Hex(0x1C1A18));
            p.Circle(V(58, 49), 2.6f, UiTheme.Hex(0x1C1A18));
            p.Line(V(37, 43), V(46, 42), 2.2f, Shade(l.skin, 0.5f));
            p.Line(V(54, 42), V(63, 43), 2.2f, Shade(l.skin, 0.5f));
        }
        p.Line(V(50, 52), V(48.5f, 58), 2f, Shade(l.skin, 0.72f));
        // Darkened skin would hardly show on the dark beard, so a bearded mouth gets a fixed
        // lighter colour.
        if (!l.beard) p.Line(V(45, 65), V(55, 65), 2.2f, Shade(l.skin, 0.55f));
        else p.Line(V(45, 64), V(55, 64), 2.2f, UiTheme.Hex(0xB98A72));
    }

    /// <summary>
    /// Runs after Face, so whatever is painted here hides the features below it.
    /// </summary>
    static void Gear(SpritePainter p, Look l)
    {
        var g = l.gearColor;
        switch (l.gear)
        {
            case Headgear.Helmet:
                // Cutting the ellipse at its own centre line, y = 42, leaves a dome at its full
                // width of 54. The 58-unit brim then covers the cut and the brows.
                p.Shape(V(20, 12), V(80, 46), v => MathF.Max(Ellipse(v, V(50, 42), 27, 28), v.Y - 42f), g);
                p.Box(V(50, 42), V(58, 6), 3, Shade(g, 0.75f));
                p.Box(V(50, 24), V(14, 8), 2, Shade(g, 0.6f));
                break;
            case Headgear.Balaclava:
                // This covers the whole face, so the eye slot and the eyes are painted again on
                // top. The eyes repeat the positions and size used in Face and must move with
                // them.
                p.Shape(V(24, 18), V(76, 82), v => Ellipse(v, V(50, 50), 23f, 28f), g);
                p.Box(V(50, 49), V(32, 11), 5, l.skin);
                p.Circle(V(42, 49), 2.6f, UiTheme.Hex(0x1C1A18));
                p.Circle(V(58, 49), 2.6f, UiTheme.Hex(0x1C1A18));
                break;
            case Headgear.Beret:
                // The centre lies 4 units left of the face's, which makes the beret sag to one
                // side.
                p.Shape(V(18, 18), V(76, 42), v => Ellipse(v, V(46, 31), 28, 10), g);
                p.Box(V(50, 37), V(42, 5), 2, Shade(g, 0.6f));
                p.Circle(V(62, 33), 3.5f, UiTheme.Gold);
                break;
            case Headgear.Cap:
                p.Shape(V(26, 16), V(74, 40), v => MathF.Max(Ellipse(v, V(50, 38), 23, 21), v.Y - 38f), g);
                // The peak reaches x = 80 while the crown ends at 73, so the cap looks to the
                // right.
                p.Shape(V(40, 34), V(82, 44), v => Ellipse(v, V(60, 39), 20, 4.5f), Shade(g, 0.75f));
                break;
            case Headgear.Shemagh:
                p.Shape(V(22, 14), V(78, 48), v => MathF.Max(Ellipse(v, V(50, 44), 27, 30), v.Y - 44f), g);
                // The wrap starts at y = 56 and the head cloth ends at 44, which leaves the eyes
                // at y = 49 free.
                p.Box(V(50, 66), V(46, 20), 8, g);
                p.Line(V(30, 62), V(70, 70), 1.6f, Shade(g, 0.7f));
                p.Line(V(30, 70), V(70, 62), 1.6f, Shade(g, 0.7f));
                p.Line(V(26, 30), V(74, 30), 1.6f, Shade(g, 0.75f));
                break;
            case Headgear.Arctic:
                p.Shape(V(20, 12), V(80, 46), v => MathF.Max(Ellipse(v, V(50, 42), 27, 29), v.Y - 42f), g);
                // The goggles are pushed up: their frame ends at y = 43.5, above the eyes.
                p.Box(V(50, 38), V(46, 11), 5, UiTheme.Hex(0x2A2F35));
                p.Box(V(41, 38), V(15, 7), 3, UiTheme.Accent);
                p.Box(V(59, 38), V(15, 7), 3, UiTheme.Accent);
                break;
            case Headgear.Headset:
                p.Shape(V(28, 22), V(72, 44), v => MathF.Max(Ellipse(v, V(50, 42), 22, 19), v.Y - 36f), g);
                // The absolute value turns a circle into a band from radius 22.5 to 27.5, and the
                // cut at y = 50 keeps its upper half. The ear cups below cover both ends.
                p.Shape(V(24, 18), V(76, 54), v => MathF.Max(MathF.Abs(Vector2.Distance(v, V(50, 50)) - 25f) - 2.5f, v.Y - 50f), UiTheme.Hex(0x3A4048));
                p.Box(V(27, 52), V(8, 15), 3, UiTheme.Hex(0x3A4048));
                p.Box(V(73, 52), V(8, 15), 3, UiTheme.Hex(0x3A4048));
                p.Line(V(27, 58), V(42, 66), 2f, UiTheme.Hex(0x3A4048));
                break;
            // The cloth is already behind the face, so only the mask over the mouth is left to
            // paint.
            case Headgear.Hood:
                p.Box(V(50, 66), V(40, 17), 7, UiTheme.Hex(0x2C2830));
                p.Line(V(36, 66), V(64, 66), 1.5f, UiTheme.Hex(0x5A5560));
                break;
        }
    }
}
