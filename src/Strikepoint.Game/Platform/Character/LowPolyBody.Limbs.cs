public static partial class LowPolyBody
{
    static Mesh Arm(BodyStyle s)
    {
        var b = new MeshBuilder();
        var sleeve = s.vest ?? s.shirt;
        var fore = s.hunched ? s.skin : s.shirt;
        var glove = s.hunched ? Shade(s.skin, 0.85f) : new Color(0.12f, 0.12f, 0.1f);
        b.AddBox(new Vector3(0, -0.03f, 0), new Vector3(0.14f, 0.1f, 0.15f), Shade(sleeve, 0.95f));
        b.AddBox(new Vector3(0, -0.17f, 0), new Vector3(0.12f, 0.26f, 0.13f), sleeve);
        // the elbow: a pad (or a bony knob) where the arm bends
        b.AddBox(new Vector3(0, -0.3f, -0.01f), new Vector3(0.115f, 0.06f, 0.125f), s.webbing is { } pad ? pad : Shade(fore, 0.85f));
        b.AddBox(new Vector3(0, -0.44f, 0.005f), new Vector3(0.1f, 0.24f, 0.11f), fore);
        b.AddBox(new Vector3(0, -0.53f, 0.005f), new Vector3(0.105f, 0.04f, 0.115f), Shade(fore, 0.8f));
        b.AddBox(new Vector3(0, -0.6f, 0.015f), new Vector3(0.09f, 0.1f, 0.1f), glove);
        b.AddBox(new Vector3(0.035f, -0.6f, 0.055f), new Vector3(0.03f, 0.06f, 0.03f), glove);
        return b.ToMesh("Arm");
    }

    static Mesh Leg(BodyStyle s)
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0, -0.2f, 0), new Vector3(0.16f, 0.38f, 0.17f), s.pants);
        if (s.webbing is { } web)
        {
            // a thigh pocket and a knee pad
            b.AddBox(new Vector3(0.085f, -0.25f, 0.01f), new Vector3(0.03f, 0.14f, 0.12f), Shade(s.pants, 0.85f));
            b.AddBox(new Vector3(0, -0.45f, 0.085f), new Vector3(0.13f, 0.12f, 0.04f), web);
        }
        b.AddBox(new Vector3(0, -0.45f, 0), new Vector3(0.15f, 0.1f, 0.16f), Shade(s.pants, 0.92f));
        b.AddBox(new Vector3(0, -0.64f, 0), new Vector3(0.14f, 0.3f, 0.15f), s.pants);
        b.AddBox(new Vector3(0, -0.8f, 0.01f), new Vector3(0.15f, 0.1f, 0.17f), s.boots);
        b.AddBox(new Vector3(0, -0.89f, 0.04f), new Vector3(0.16f, 0.1f, 0.27f), s.boots);
        b.AddBox(new Vector3(0, -0.94f, 0.04f), new Vector3(0.17f, 0.025f, 0.28f), Shade(s.boots, 0.5f));
        return b.ToMesh("Leg");
    }
}
