public static partial class CardArt
{
    static void Commando(SpritePainter p)
    {
        p.VerticalGradient(Hex(0x0B1320), Hex(0x213248));
        // The light shaft is painted before the buildings, so it shows only in the sky between and
        // above them.
        p.Polygon(Hex(0xD6E6FF, 0.12f), V(60, H), V(90, H), V(210, 0), V(170, 0));
        float[] hs = [70, 110, 86, 130, 64, 98, 120, 76];
        for (int i = 0; i < hs.Length; i++)
        {
            // Eight steps of 40 fill the width of 320, and each block is 37 wide, which leaves 3
            // units of sky between neighbours.
            float x0 = i * 40, x1 = x0 + 37;
            // Box takes a centre, so half the height is subtracted to stand the block on the
            // bottom edge: height 70 spans y = 110 to 180.
            p.Box(V((x0 + x1) * 0.5f, H - hs[i] * 0.5f), V(37, hs[i]), 0, Hex(0x0D141E));
            Windows(p, x0, H - hs[i], x1, H - 20, Hex(0x7FB2FF, 0.35f), i + 40);
        }
        p.Circle(V(236, 120), 22, Hex(0xE2584D, 0.25f));
        p.Circle(V(236, 120), 9, Hex(0xFF6B5E));
        p.Box(V(236, 140), V(30, 18), 3, Hex(0x2B333D));
        p.Box(V(160, H - 6), V(W, 12), 0, Hex(0x080C12));
    }

    static void Sniper(SpritePainter p)
    {
        p.VerticalGradient(Hex(0x2B3A4E), Hex(0xF1B27A));
        Below(p, x => Wave(x, 110, 18, 0.012f, 7, 0.037f, 0.5f), Hex(0x4B5E57));
        Below(p, x => Wave(x, 136, 10, 0.02f, 6, 0.05f, 1.1f), Hex(0x2C3B34));
        for (int i = 0; i < 5; i++) Palm(p, 30 + i * 66, 150, 0.6f, Hex(0x18231E));
        var c = V(200, 92);
        // The distance is reversed, negative outside the circle, so this darkens everything except
        // the scope's view. The bounds must therefore span the whole picture.
        p.Shape(Vector2.Zero, V(W, H), v => 62f - Vector2.Distance(v, c), Hex(0x050607, 0.85f));
        p.Ring(c, 62, 4, Hex(0x111417));
        // The hairs run from 10 to 58 units off the centre: they meet the ring's inner edge, 62 -
        // 4, and leave a gap for the dot.
        p.Line(c - V(58, 0), c - V(10, 0), 1.6f, Hex(0x101214));
        p.Line(c + V(10, 0), c + V(58, 0), 1.6f, Hex(0x101214));
        p.Line(c - V(0, 58), c - V(0, 10), 1.6f, Hex(0x101214));
        p.Line(c + V(0, 10), c + V(0, 58), 1.6f, Hex(0x101214));
        p.Circle(c, 2.2f, Hex(0xE2584D));
    }

    static void Shotgun(SpritePainter p)
    {
        p.VerticalGradient(Hex(0x2A0E0E), Hex(0x7A2A1E));
        // The wall painted next starts at y = 88 and hides the beam below that.
        Beam(p, 160, Hex(0xFFB38A, 0.12f));
        p.Box(V(160, 134), V(W, 92), 0, Hex(0x3A1F1C));
        for (int x = 0; x < W; x += 32) p.Box(V(x + 16, 104), V(28, 30), 2, Hex(0x4D2925));
        for (int i = 0; i < 4; i++)
        {
            // Odd shells sit 10 units higher, and the tilt runs through -20, -8, 4 and 16 degrees.
            // Case and base must get the same angle.
            var s = V(70 + i * 60, 150 - (i % 2) * 10);
            p.Box(s, V(16, 34), 4, UiTheme.Danger, -20f + i * 12f);
            p.Box(s + V(0, 18), V(18, 10), 2, UiTheme.Gold, -20f + i * 12f);
        }
        p.Circle(V(160, 60), 40, Hex(0xFF8A4A, 0.12f));
    }

    static void Zombie(SpritePainter p)
    {
        p.VerticalGradient(Hex(0x0E1A14), Hex(0x3F5E3A));
        p.Circle(V(250, 50), 36, Hex(0xCFE8B8, 0.18f));
        p.Circle(V(250, 50), 22, Hex(0xE6F4D4));
        // A translucent dark disc, shifted right and up, leaves a bright crescent at the moon's
        // lower left.
        p.Circle(V(258, 44), 20, Hex(0x1A2A1E, 0.4f));
        Below(p, x => Wave(x, 128, 8, 0.02f, 4, 0.06f, 0.9f), Hex(0x15231A));
        for (int i = 0; i < 5; i++)
        {
            float x = 36 + i * 58;
            p.Box(V(x, 140 - (i % 2) * 6), V(18, 26), 8, Hex(0x3A4440));
            p.Box(V(x, 136 - (i % 2) * 6), V(10, 2.5f), 1, Hex(0x26302B));
        }
        // The figure reaches the bottom edge, and the ridge painted next hides its foot.
        p.Polygon(Hex(0x0A120C), V(120, H), V(128, 150), V(124, 130), V(136, 118), V(142, 124), V(138, 140), V(146, H));
        Below(p, x => Wave(x, 164, 4, 0.05f, 2, 0.13f), Hex(0x0A120C));
        // Negative below y = 150, this lays a thin mist over the lower part, so it has to come
        // last.
        p.Shape(V(0, 110), V(W, H), v => 150f - v.Y, Hex(0x9BC59B, 0.12f));
    }
}
