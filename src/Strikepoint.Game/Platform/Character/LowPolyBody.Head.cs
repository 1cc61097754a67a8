public static partial class LowPolyBody
{
    static readonly Color EyeWhite = new(0.92f, 0.9f, 0.86f);
    static readonly Color Pupil = new(0.08f, 0.07f, 0.06f);

    /// <summary>A head with a face that reads at a few metres: brows, eyes with whites, a nose, a mouth, ears, and the headgear.</summary>
    static void Head(MeshBuilder b, BodyStyle s)
    {
        // The head is baked into the torso mesh, so y is measured from the hips: 0.95 + 0.76 puts
        // its centre 1.71 m above the feet. Build places rig.head with the same constant, which
        // keeps the head transform on the drawn head.
        float y = HeadHeight;
        // The skull box ends at z = 0.005 + 0.125 = 0.13. Features 0.01 deep centred on 0.135
        // therefore start at the skin and stand 0.01 proud; a smaller value would sink them into
        // the head.
        float face = 0.135f;
        b.AddBox(new Vector3(0, y, 0.005f), new Vector3(0.23f, 0.25f, 0.25f), s.skin);
        b.AddBox(new Vector3(0, y - 0.1f, 0.02f), new Vector3(0.19f, 0.08f, 0.22f), Shade(s.skin, 0.95f));
        foreach (var x in new[] { -0.125f, 0.125f }) b.AddBox(new Vector3(x, y, 0), new Vector3(0.025f, 0.07f, 0.05f), Shade(s.skin, 0.88f));
        var pupil = s.hunched ? new Color(0.75f, 0.12f, 0.08f) : Pupil;
        foreach (var x in new[] { -0.052f, 0.052f })
        {
            b.AddBox(new Vector3(x, y + 0.025f, face), new Vector3(0.055f, 0.032f, 0.01f), s.hunched ? new Color(0.75f, 0.78f, 0.55f) : EyeWhite);
            // Reaches z = 0.144 against 0.14 for the white, so the pupil shows in front of it.
            b.AddBox(new Vector3(x, y + 0.025f, face + 0.006f), new Vector3(0.024f, 0.028f, 0.006f), pupil);
            b.AddBox(new Vector3(x, y + 0.065f, face + 0.002f), new Vector3(0.065f, 0.016f, 0.012f), Shade(s.hair, 0.9f));
        }
        b.AddBox(new Vector3(0, y - 0.01f, face + 0.015f), new Vector3(0.04f, 0.07f, 0.04f), Shade(s.skin, 0.93f));
        b.AddBox(new Vector3(0, y - 0.075f, face), new Vector3(s.hunched ? 0.1f : 0.075f, s.hunched ? 0.035f : 0.014f, 0.01f),
            s.hunched ? new Color(0.18f, 0.04f, 0.04f) : Shade(s.skin, 0.6f));
        // The headgear value alone picks the shape; the helmet colour only tints it, so a style
        // with that colour but Headgear.Hair still gets hair.
        switch (s.headgear)
        {
            case Headgear.Helmet: Helmet(b, s.helmet ?? new Color(0.3f, 0.32f, 0.2f)); break;
            case Headgear.Boonie: Boonie(b, s.helmet ?? s.shirt); break;
            case Headgear.Cap: Cap(b, s); break;
            default: Hair(b, s); break;
        }
    }

    static void Hair(MeshBuilder b, BodyStyle s)
    {
        float y = HeadHeight;
        b.AddBox(new Vector3(0, y + 0.135f, -0.01f), new Vector3(0.25f, 0.05f, 0.26f), s.hair);
        b.AddBox(new Vector3(0, y + 0.03f, -0.125f), new Vector3(0.25f, 0.2f, 0.03f), s.hair);
        foreach (var x in new[] { -0.118f, 0.118f }) b.AddBox(new Vector3(x, y + 0.08f, -0.03f), new Vector3(0.02f, 0.1f, 0.18f), s.hair);
        // Three tufts step from left to right and forwards, rising 0.025 above the hair slab,
        // whose top is at y + 0.16.
        if (s.hunched)
            for (int i = 0; i < 3; i++) b.AddBox(new Vector3(-0.08f + i * 0.08f, y + 0.165f, -0.02f + i * 0.03f), new Vector3(0.05f, 0.04f, 0.08f), Shade(s.hair, 0.8f));
    }

    /// <summary>
    /// Adds no hair underneath, so with a helmet the style's hair colour shows only in the brows.
    /// </summary>
    static void Helmet(MeshBuilder b, Color helmet)
    {
        float y = HeadHeight;
        b.AddCylinder(new Vector3(0, y + 0.1f, 0), 0.16f, 0.08f, helmet, 10);
        b.AddSphere(new Vector3(0, y + 0.13f, 0), 0.15f, helmet, 10, 6);
        b.AddBox(new Vector3(0, y + 0.075f, 0.15f), new Vector3(0.26f, 0.025f, 0.06f), Shade(helmet, 0.85f));
        b.AddBox(new Vector3(0, y + 0.16f, 0.13f), new Vector3(0.1f, 0.04f, 0.05f), new Color(0.1f, 0.1f, 0.1f));
        foreach (var x in new[] { -0.12f, 0.12f }) b.AddBox(new Vector3(x, y - 0.04f, 0.03f), new Vector3(0.012f, 0.14f, 0.02f), new Color(0.15f, 0.14f, 0.1f));
    }

    static void Boonie(MeshBuilder b, Color hat)
    {
        float y = HeadHeight;
        b.AddCylinder(new Vector3(0, y + 0.1f, 0), 0.24f, 0.02f, Shade(hat, 0.9f), 12);
        b.AddCylinder(new Vector3(0, y + 0.15f, 0), 0.14f, 0.09f, hat, 10);
        // A square band round the round crown: its sides pass the 0.14 radius by 0.005, and its
        // corners, about 0.205 out, stay within the 0.24 brim.
        b.AddBox(new Vector3(0, y + 0.12f, 0), new Vector3(0.29f, 0.025f, 0.29f), Shade(hat, 0.7f));
        // scrim strips of the ghillie hood hanging at the back
        for (int i = 0; i < 4; i++)
            b.AddBox(new Vector3(-0.09f + i * 0.06f, y - 0.02f, -0.15f), new Vector3(0.04f, 0.2f, 0.02f), Shade(hat, 0.75f + i * 0.08f));
    }

    static void Cap(MeshBuilder b, BodyStyle s)
    {
        float y = HeadHeight;
        var cap = s.helmet ?? s.shirt;
        // The hair's back and side panels stay visible below the cap, which spans y + 0.105 to y +
        // 0.175 and so takes in the height of the top slab.
        Hair(b, s);
        b.AddBox(new Vector3(0, y + 0.14f, -0.005f), new Vector3(0.25f, 0.07f, 0.26f), cap);
        b.AddBox(new Vector3(0, y + 0.11f, 0.17f), new Vector3(0.2f, 0.02f, 0.1f), Shade(cap, 0.8f));
        // a headset over one ear
        b.AddBox(new Vector3(-0.135f, y + 0.01f, 0), new Vector3(0.03f, 0.08f, 0.07f), new Color(0.1f, 0.1f, 0.1f));
        b.AddBox(new Vector3(-0.1f, y - 0.07f, 0.1f), new Vector3(0.012f, 0.012f, 0.09f), new Color(0.1f, 0.1f, 0.1f));
    }
}
