/// <summary>
/// The low-poly meshes behind the menu: a soldier standing guard at a sandbagged outpost, with
/// crates, barrels, a jeep and a ring of dark buildings. Colours are baked into the vertices so
/// the lit part is one draw and the glowing lamps and windows another.
/// </summary>
public static class BackdropModels
{
    /// <summary>
    /// The palette is shared between models: this olive colours the soldier's clothes, the jeep's
    /// body and one barrel, so a change here shows on all three.
    /// </summary>
    static readonly Color Olive = new(0.33f, 0.36f, 0.24f);
    static readonly Color OliveDark = new(0.22f, 0.25f, 0.16f);
    static readonly Color Khaki = new(0.6f, 0.54f, 0.38f);
    static readonly Color Skin = new(0.74f, 0.55f, 0.42f);
    /// <summary>
    /// Also used for the soldier's belt and the jeep's tyres.
    /// </summary>
    static readonly Color Boot = new(0.12f, 0.11f, 0.1f);
    static readonly Color Gunmetal = new(0.13f, 0.14f, 0.15f);
    static readonly Color Wood = new(0.47f, 0.33f, 0.19f);
    static readonly Color Concrete = new(0.42f, 0.42f, 0.41f);

    static Quaternion E(float x, float y, float z) => Quaternion.Euler(x, y, z);

    /// <summary>A soldier at ease with a rifle held low across the body, feet at the origin, facing +Z.</summary>
    public static Mesh Soldier()
    {
        // Boxes are given by centre and full size in metres. A boot centred at 0.06 and 0.12 high
        // therefore rests on y = 0, and the helmet's top ends at 1.72 + 0.145 = 1.865.
        var b = new MeshBuilder();
        foreach (float x in new[] { -0.11f, 0.11f })
        {
            b.AddBox(new Vector3(x, 0.06f, 0.04f), new Vector3(0.15f, 0.12f, 0.3f), Boot);
            // The leg spans 0.11 to 0.89 and so dips into the boot (top 0.12) and the belt (bottom
            // 0.88); such small overlaps keep gaps from showing between parts.
            b.AddBox(new Vector3(x, 0.5f, 0f), new Vector3(0.17f, 0.78f, 0.19f), Olive);
            b.AddBox(new Vector3(x, 0.55f, 0.1f), new Vector3(0.12f, 0.1f, 0.03f), OliveDark);
        }
        b.AddBox(new Vector3(0f, 0.92f, 0f), new Vector3(0.42f, 0.08f, 0.24f), Boot);
        b.AddBox(new Vector3(0f, 1.2f, 0f), new Vector3(0.44f, 0.54f, 0.25f), Olive);
        // The vest is wider and deeper than the torso inside it, so it stands out by 0.02 at each
        // side and hides the torso's faces there.
        b.AddBox(new Vector3(0f, 1.22f, 0.01f), new Vector3(0.48f, 0.42f, 0.3f), OliveDark);
        // The pouches sit at x = -0.13, 0 and 0.13 and reach z = 0.20, which is 0.04 in front of
        // the vest.
        for (int i = 0; i < 3; i++) b.AddBox(new Vector3(-0.13f + i * 0.13f, 1.1f, 0.17f), new Vector3(0.1f, 0.13f, 0.06f), Khaki);
        b.AddBox(new Vector3(0f, 1.26f, -0.22f), new Vector3(0.36f, 0.44f, 0.18f), Khaki);
        b.AddBox(new Vector3(0f, 1.5f, -0.24f), new Vector3(0.3f, 0.1f, 0.14f), OliveDark);
        b.AddBox(new Vector3(0f, 1.53f, 0f), new Vector3(0.11f, 0.1f, 0.11f), Skin);
        b.AddSphere(new Vector3(0f, 1.66f, 0.01f), 0.12f, Skin, 10, 8);
        // The helmet is larger than the head and centred 0.06 higher, so skin shows only on the
        // lower part of the face.
        b.AddSphere(new Vector3(0f, 1.72f, 0f), 0.145f, Olive, 12, 8);
        b.AddBox(new Vector3(0f, 1.67f, 0.02f), new Vector3(0.3f, 0.025f, 0.3f), OliveDark);
        b.AddBox(new Vector3(0f, 1.7f, 0.13f), new Vector3(0.2f, 0.05f, 0.04f), Gunmetal);
        // right arm down to the grip, left arm forward under the barrel
        b.AddBox(new Vector3(0.28f, 1.27f, 0.04f), new Vector3(0.12f, 0.32f, 0.13f), E(-18, 0, 6), Olive);
        b.AddBox(new Vector3(0.22f, 1.1f, 0.2f), new Vector3(0.1f, 0.1f, 0.3f), E(12, -25, 0), Olive);
        b.AddBox(new Vector3(-0.28f, 1.28f, 0.08f), new Vector3(0.12f, 0.32f, 0.13f), E(-40, 0, -8), Olive);
        b.AddBox(new Vector3(-0.14f, 1.17f, 0.33f), new Vector3(0.1f, 0.1f, 0.32f), E(-6, 35, 0), Olive);
        b.AddSphere(new Vector3(0.13f, 1.08f, 0.33f), 0.05f, Skin, 6, 4);
        b.AddSphere(new Vector3(-0.03f, 1.2f, 0.48f), 0.05f, Skin, 6, 4);
        // the rifle, across the body from the right hip to the left hand
        var rifle = E(-8, -32, 0);
        // Centre of the receiver. The other parts are offset in the rifle's own space and rotated
        // before being added, which keeps them attached at whatever angle is set.
        var at = new Vector3(0.08f, 1.13f, 0.4f);
        b.AddBox(at, new Vector3(0.06f, 0.09f, 0.5f), rifle, Gunmetal);
        // The barrel runs from 0.22 to 0.62 along the rifle and the receiver ends at 0.25, so they
        // overlap by 0.03.
        b.AddBox(at + Vector3.Transform(new Vector3(0f, 0.01f, 0.42f), rifle), new Vector3(0.025f, 0.025f, 0.4f), rifle, Gunmetal);
        b.AddBox(at + Vector3.Transform(new Vector3(0f, -0.02f, -0.36f), rifle), new Vector3(0.05f, 0.11f, 0.26f), rifle, Wood);
        // The right-hand factor applies first, so the magazine is tilted by 15 degrees in the
        // rifle's own space and then turned with it.
        b.AddBox(at + Vector3.Transform(new Vector3(0f, -0.1f, 0.08f), rifle), new Vector3(0.04f, 0.15f, 0.07f), rifle * E(-15, 0, 0), Gunmetal);
        return b.ToMesh("Soldier");
    }

    /// <summary>The outpost around the soldier and the dark town beyond it (lit, one mesh).</summary>
    public static Mesh Outpost()
    {
        var b = new MeshBuilder();
        // The slab is centred at -0.1 and 0.2 thick, which puts its top at y = 0, the height the
        // props are placed on.
        b.AddBox(new Vector3(0f, -0.1f, 0f), new Vector3(90f, 0.2f, 90f), new Color(0.17f, 0.17f, 0.18f));
        // A checkerboard of paving: cells with an even x + z get a slab, 41 of the 81. Negative
        // sums work too, as the remainder of an even number is 0 in C#. The slabs rise 0.01 above
        // the ground so the two surfaces do not flicker against each other.
        for (int x = -4; x <= 4; x++)
            for (int z = -4; z <= 4; z++)
                if ((x + z) % 2 == 0) b.AddBox(new Vector3(x * 1.6f, 0.005f, z * 1.6f), new Vector3(1.55f, 0.01f, 1.55f), new Color(0.22f, 0.22f, 0.22f));
        // Angles run from +X towards +Z, so 150 to 330 degrees bends around the soldier's back and
        // leaves the side he faces open.
        Sandbags(b, 3.4f, 150f, 330f);
        Crates(b, new Vector3(2.6f, 0f, 1.4f));
        Barrels(b, new Vector3(-2.3f, 0f, 1.9f));
        Barrier(b, new Vector3(-1.2f, 0f, -3.4f), 10f);
        Barrier(b, new Vector3(1.0f, 0f, -3.6f), -8f);
        Jeep(b, new Vector3(-4.6f, 0f, -1.6f), 70f);
        FlagPole(b, new Vector3(3.6f, 0f, -2.4f));
        LampPosts(b);
        Town(b);
        return b.ToMesh("Outpost");
    }

    static void Sandbags(MeshBuilder b, float radius, float fromDeg, float toDeg)
    {
        for (int row = 0; row < 3; row++)
        {
            // Odd rows start half a step later so that bags cover the joints below, as in
            // brickwork. From 150 to 330 degrees this gives 21 bags in an even row and 20 in an
            // odd one.
            float offset = row % 2 == 0 ? 0f : 4.5f;
            for (float a = fromDeg + offset; a <= toDeg; a += 9f)
            {
                float r = a * MathF.PI / 180f;
                var p = new Vector3(MathF.Cos(r) * radius, 0.1f + row * 0.19f, MathF.Sin(r) * radius);
                // The step of 9 is a multiple of 3, so the remainder stays the same along a row.
                // With a start of 150, the bottom row is plain khaki and the two above it are
                // darker.
                var shade = ((int)a + row) % 3 == 0 ? Khaki : Color.Lerp(Khaki, OliveDark, 0.25f);
                // A yaw of -a lays the bag's long side along the circle. At radius 3.4, a step of
                // 9 degrees is about 0.534, slightly less than the bag's 0.55, so neighbours
                // touch.
                b.AddBox(p, new Vector3(0.3f, 0.18f, 0.55f), Quaternion.Euler(0f, -a, 0f), shade);
            }
        }
    }

    static void Crates(MeshBuilder b, Vector3 at)
    {
        Crate(b, at, 0.9f, 12f);
        Crate(b, at + new Vector3(0.95f, 0f, 0.2f), 0.8f, -6f);
        // This crate's base is at 0.9, the height of the first crate, and its top at 1.6 carries
        // the sheet below.
        Crate(b, at + new Vector3(0.4f, 0.9f, 0.1f), 0.7f, 30f);
        b.AddBox(at + new Vector3(0.45f, 1.62f, 0.1f), new Vector3(2.2f, 0.04f, 1.3f), Quaternion.Euler(0f, 8f, 4f), OliveDark);
    }

    /// <summary>
    /// The position is the middle of the crate's base; the centre is raised by half the size so
    /// that crates can be stacked by height.
    /// </summary>
    static void Crate(MeshBuilder b, Vector3 at, float size, float yaw)
    {
        var rot = Quaternion.Euler(0f, yaw, 0f);
        var centre = at + new Vector3(0f, size * 0.5f, 0f);
        b.AddBox(centre, new Vector3(size), rot, Wood);
        var edge = Color.Lerp(Wood, Color.Black, 0.35f);
        // The bands are 2 percent larger than the crate, so they stand clear of its faces instead
        // of sharing a plane with them.
        b.AddBox(centre, new Vector3(size * 1.02f, size * 0.12f, size * 1.02f), rot, edge);
        b.AddBox(centre, new Vector3(size * 0.12f, size * 1.02f, size * 1.02f), rot, edge);
    }

    static void Barrels(MeshBuilder b, Vector3 at)
    {
        // Colours and spots are paired by index and the loop counts the spots, so a new spot needs
        // a colour too.
        Color[] colours = [new(0.55f, 0.16f, 0.12f), new(0.2f, 0.3f, 0.42f), Olive];
        // The closest pair is about 0.636 apart, just over the 0.62 width of two hoop radii;
        // moving them closer makes the barrels cut into each other.
        Vector3[] spots = [Vector3.Zero, new(0.65f, 0f, 0.25f), new(0.2f, 0f, 0.7f)];
        for (int i = 0; i < spots.Length; i++)
        {
            var p = at + spots[i];
            b.AddCylinder(p + new Vector3(0f, 0.45f, 0f), 0.3f, 0.9f, colours[i], 12);
            foreach (float y in new[] { 0.2f, 0.7f }) b.AddCylinder(p + new Vector3(0f, y, 0f), 0.31f, 0.05f, Color.Lerp(colours[i], Color.Black, 0.4f), 12);
        }
    }

    static void Barrier(MeshBuilder b, Vector3 at, float yaw)
    {
        var rot = Quaternion.Euler(0f, yaw, 0f);
        b.AddBox(at + new Vector3(0f, 0.2f, 0f), new Vector3(1.8f, 0.4f, 0.6f), rot, Concrete);
        b.AddBox(at + new Vector3(0f, 0.6f, 0f), new Vector3(1.8f, 0.4f, 0.28f), rot, Concrete);
        // The stripe covers the step at 0.4 where the wide base meets the narrow top, and its
        // extra 0.02 of length lets it show at the ends.
        b.AddBox(at + new Vector3(0f, 0.42f, 0f), new Vector3(1.82f, 0.08f, 0.5f), rot, new Color(0.8f, 0.6f, 0.15f));
    }

    static void Jeep(MeshBuilder b, Vector3 at, float yaw)
    {
        var rot = Quaternion.Euler(0f, yaw, 0f);
        // Turns a point in the jeep's own space, with +Z to the front, into the outpost's. The
        // boxes also need rot, because this moves only their centres.
        Vector3 P(float x, float y, float z) => at + Vector3.Transform(new Vector3(x, y, z), rot);
        b.AddBox(P(0f, 0.75f, 0f), new Vector3(1.8f, 0.6f, 3.6f), rot, Olive);
        b.AddBox(P(0f, 1.3f, -0.4f), new Vector3(1.7f, 0.55f, 1.6f), rot, OliveDark);
        b.AddBox(P(0f, 1.3f, 0.42f), new Vector3(1.6f, 0.45f, 0.05f), rot, new Color(0.35f, 0.45f, 0.5f));
        b.AddBox(P(0f, 0.85f, 1.82f), new Vector3(1.5f, 0.35f, 0.08f), rot, Gunmetal);
        foreach (float x in new[] { -0.92f, 0.92f })
            foreach (float z in new[] { -1.15f, 1.15f })
                b.AddCylinder(P(x, 0.42f, z), 0.42f, 0.32f, rot * Quaternion.Euler(0f, 0f, 90f), Boot, 12);
        // The spare wheel is turned about X instead, so its flat side faces backwards, and it
        // sinks 0.025 into the rear of the body.
        b.AddCylinder(P(0f, 1.05f, -1.9f), 0.38f, 0.25f, rot * Quaternion.Euler(90f, 0f, 0f), Boot, 12);
    }

    static void FlagPole(MeshBuilder b, Vector3 at)
    {
        b.AddCylinder(at + new Vector3(0f, 2.5f, 0f), 0.05f, 5f, Gunmetal, 8);
        // The flag is 1.0 wide and centred at 0.55, so it begins at 0.05, the surface of the pole.
        b.AddBox(at + new Vector3(0.55f, 4.55f, 0f), new Vector3(1.0f, 0.62f, 0.02f), new Color(0.62f, 0.18f, 0.14f));
        // The patch reaches past the cloth only towards +Z, so it is seen from that side alone.
        b.AddBox(at + new Vector3(0.55f, 4.55f, 0.012f), new Vector3(0.4f, 0.25f, 0.01f), new Color(0.9f, 0.75f, 0.3f));
    }

    static void Town(MeshBuilder b)
    {
        // Lights repeats the formulas for angle, radius, height and width; change them in both
        // places or the windows will float off the walls. For i = 5 they give 122.5 degrees,
        // radius 23.5, height 6 and width 8.
        for (int i = 0; i < 16; i++)
        {
            float a = i * 360f / 16f + (i % 3) * 5f;
            float r = 20f + (i % 4) * 3.5f;
            float rad = a * MathF.PI / 180f;
            var p = new Vector3(MathF.Cos(rad) * r, 0f, MathF.Sin(rad) * r);
            var inward = Vector3.Normalize(-p);
            // The remainder goes 0, 2, 4, 1, 3 and repeats, so neighbours differ in height: 6,
            // 12.4, 18.8, 9.2, 15.6.
            float h = 6f + (i * 7 % 5) * 3.2f;
            float w = 5f + (i % 3) * 1.5f;
            var shade = new Color(0.2f + (i % 3) * 0.03f, 0.21f + (i % 3) * 0.03f, 0.24f + (i % 2) * 0.03f);
            var rot = Quaternion.LookRotation(-inward, Vector3.UnitY);
            b.AddBox(p + new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, 5f), rot, shade);
            b.AddBox(p + new Vector3(0f, h + 0.3f, 0f), new Vector3(w + 0.3f, 0.6f, 5.3f), rot, Color.Lerp(shade, Color.Black, 0.3f));
        }
    }

    /// <summary>What glows at night: lit windows in the town and two lamp heads (unlit, one mesh).</summary>
    public static Mesh Lights()
    {
        var b = new MeshBuilder();
        var lit = new Color(1f, 0.78f, 0.45f);
        // A fixed seed lights the same windows on every build. It must not be zero, because the
        // shift and xor steps below would then stay at zero.
        uint s = 12345u;
        for (int i = 0; i < 16; i++)
        {
            float a = i * 360f / 16f + (i % 3) * 5f;
            float r = 20f + (i % 4) * 3.5f;
            float rad = a * MathF.PI / 180f;
            var centre = new Vector3(MathF.Cos(rad) * r, 0f, MathF.Sin(rad) * r);
            var inward = Vector3.Normalize(-centre with { Y = 0f });
            var side = Vector3.Cross(Vector3.UnitY, inward);
            float h = 6f + (i * 7 % 5) * 3.2f, w = 5f + (i % 3) * 1.5f;
            // The wall facing the outpost is 2.5 from the centre. At 2.52, a pane 0.02 thick
            // starts 0.01 in front of it and is not hidden by the wall.
            var face = centre + inward * 2.52f;
            var rot = Quaternion.LookRotation(-inward, Vector3.UnitY);
            // Rows and columns keep a margin to the roof and corners. The first building, 6 high
            // and 5 wide, gets rows at 1.6, 3.3 and 5.0 and three columns, so nine possible
            // windows.
            for (float y = 1.6f; y < h - 0.8f; y += 1.7f)
                for (float x = -w * 0.5f + 0.8f; x < w * 0.5f - 0.5f; x += 1.3f)
                {
                    // The generator advances once per possible window, lit or not, so a change to
                    // the grid or a building's size alters the pattern of those after it.
                    s ^= s << 13; s ^= s >> 17; s ^= s << 5;
                    // Only multiples of 4 are lit, about a quarter of the windows.
                    if (s % 4 != 0) continue;
                    // Brightness takes one of five steps from 0.70 to 0.98; alpha is then set to 1
                    // so that dimming cannot make a pane translucent.
                    b.AddBox(face + side * x + new Vector3(0f, y, 0f), new Vector3(0.6f, 0.8f, 0.02f), rot, (lit * (0.7f + (s % 5) * 0.07f)) with { a = 1f });
                }
        }
        // These positions must match those in LampPosts. The glowing block ends at 3.66, just
        // under the cap that starts at 3.67.
        foreach (var pole in new[] { new Vector3(-3.8f, 0f, 2.8f), new Vector3(4.2f, 0f, 1.2f) })
            b.AddBox(pole + new Vector3(0f, 3.6f, 0f), new Vector3(0.35f, 0.12f, 0.35f), new Color(1f, 0.9f, 0.65f));
        return b.ToMesh("Outpost lights");
    }

    // the lamp posts themselves; their heads glow in the unlit mesh
    static void LampPosts(MeshBuilder b)
    {
        foreach (var pole in new[] { new Vector3(-3.8f, 0f, 2.8f), new Vector3(4.2f, 0f, 1.2f) })
        {
            // The post is centred at half its height of 3.7, so it stands on the ground and ends
            // inside the cap.
            b.AddCylinder(pole + new Vector3(0f, 1.85f, 0f), 0.06f, 3.7f, Gunmetal, 8);
            b.AddBox(pole + new Vector3(0f, 3.72f, 0f), new Vector3(0.45f, 0.1f, 0.45f), Gunmetal);
        }
    }
}
