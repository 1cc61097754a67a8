public static partial class LowPolyBody
{
    /// <summary>From the shoulder to the elbow, and from the hip to the knee (the joints' pivots).</summary>
    public const float UpperArmLength = 0.3f;
    public const float ThighLength = 0.45f;
    /// <summary>From the elbow to the palm, and from the knee to the sole.</summary>
    public const float ForearmLength = 0.3f;
    public const float ShinLength = 0.49f;

    static Mesh UpperArm(BodyStyle s)
    {
        var b = new MeshBuilder();
        var sleeve = s.vest ?? s.shirt;
        b.AddBox(new Vector3(0, -0.03f, 0), new Vector3(0.14f, 0.1f, 0.15f), Shade(sleeve, 0.95f));
        b.AddBox(new Vector3(0, -0.17f, 0), new Vector3(0.12f, 0.26f, 0.13f), sleeve);
        // the elbow: a pad (or a bony knob) that covers the joint however far it bends
        b.AddBox(new Vector3(0, -0.3f, -0.01f), new Vector3(0.115f, 0.07f, 0.125f), s.webbing is { } pad ? pad : Shade(Fore(s), 0.85f));
        return b.ToMesh("UpperArm");
    }

    /// <summary>The forearm and the hand, pivoting at the elbow.</summary>
    static Mesh Forearm(BodyStyle s)
    {
        var b = new MeshBuilder();
        var fore = Fore(s);
        var glove = s.hunched ? Shade(s.skin, 0.85f) : new Color(0.12f, 0.12f, 0.1f);
        b.AddBox(new Vector3(0, -0.13f, 0.005f), new Vector3(0.1f, 0.24f, 0.11f), fore);
        b.AddBox(new Vector3(0, -0.23f, 0.005f), new Vector3(0.105f, 0.04f, 0.115f), Shade(fore, 0.8f));
        b.AddBox(new Vector3(0, -0.3f, 0.015f), new Vector3(0.09f, 0.1f, 0.1f), glove);
        b.AddBox(new Vector3(0.035f, -0.3f, 0.055f), new Vector3(0.03f, 0.06f, 0.03f), glove);
        return b.ToMesh("Forearm");
    }

    static Color Fore(BodyStyle s) => s.hunched ? s.skin : s.shirt;

    static Mesh Thigh(BodyStyle s)
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0, -0.2f, 0), new Vector3(0.16f, 0.38f, 0.17f), s.pants);
        // a thigh pocket
        if (s.webbing is not null) b.AddBox(new Vector3(0.085f, -0.25f, 0.01f), new Vector3(0.03f, 0.14f, 0.12f), Shade(s.pants, 0.85f));
        b.AddBox(new Vector3(0, -0.45f, 0), new Vector3(0.15f, 0.1f, 0.16f), Shade(s.pants, 0.92f));
        return b.ToMesh("Thigh");
    }

    /// <summary>The shin and the boot, pivoting at the knee; the knee pad rides on the shin as it bends.</summary>
    static Mesh Shin(BodyStyle s)
    {
        var b = new MeshBuilder();
        if (s.webbing is { } web) b.AddBox(new Vector3(0, -0.01f, 0.085f), new Vector3(0.13f, 0.12f, 0.04f), web);
        b.AddBox(new Vector3(0, -0.19f, 0), new Vector3(0.14f, 0.3f, 0.15f), s.pants);
        b.AddBox(new Vector3(0, -0.35f, 0.01f), new Vector3(0.15f, 0.1f, 0.17f), s.boots);
        b.AddBox(new Vector3(0, -0.44f, 0.04f), new Vector3(0.16f, 0.1f, 0.27f), s.boots);
        b.AddBox(new Vector3(0, -0.49f, 0.04f), new Vector3(0.17f, 0.025f, 0.28f), Shade(s.boots, 0.5f));
        return b.ToMesh("Shin");
    }
}
