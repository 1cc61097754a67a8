/// <summary>
/// Builds a character as one mesh per moving part (torso with head, two arms, two legs), the
/// colours baked into vertex colours so each part is one draw. Meshes are shared per style.
/// Sizes are for a person of about 1.8 m standing on y = 0, facing +Z.
/// </summary>
public static class LowPolyBody
{
    public const float HipHeight = 0.95f;
    public const float ShoulderHeight = 0.55f;
    public const float HeadHeight = 0.76f;
    public const float HeadRadius = 0.14f;

    sealed record Parts(Mesh torso, Mesh arm, Mesh leg);

    static readonly Dictionary<BodyStyle, Parts> cache = new();
    static readonly Material shared = new("Body", Color.White);

    /// <summary>Builds the parts under <paramref name="parent"/> and returns the rig (on a new "Body" object).</summary>
    public static BodyRig Build(Transform parent, BodyStyle style)
    {
        var parts = PartsOf(style);
        var body = new GameObject("Body", parent);
        var rig = body.AddComponent<BodyRig>();
        rig.style = style;
        rig.body = body.transform;

        var hips = new GameObject("Hips", body.transform);
        hips.transform.localPosition = new Vector3(0, HipHeight, 0);
        rig.torso = MeshRenderer.Create("Torso", parts.torso, shared, hips.transform).transform;
        rig.head = new GameObject("Head", rig.torso).transform;
        rig.head.localPosition = new Vector3(0, HeadHeight, 0);
        rig.armL = MeshRenderer.Create("ArmL", parts.arm, shared, new Vector3(-0.27f, ShoulderHeight, 0), Quaternion.Identity, rig.torso).transform;
        rig.armR = MeshRenderer.Create("ArmR", parts.arm, shared, new Vector3(0.27f, ShoulderHeight, 0), Quaternion.Identity, rig.torso).transform;
        rig.legL = MeshRenderer.Create("LegL", parts.leg, shared, new Vector3(-0.11f, 0, 0), Quaternion.Identity, hips.transform).transform;
        rig.legR = MeshRenderer.Create("LegR", parts.leg, shared, new Vector3(0.11f, 0, 0), Quaternion.Identity, hips.transform).transform;
        rig.hand = new GameObject("Hand", rig.armR).transform;
        rig.hand.localPosition = new Vector3(0, -0.6f, 0.04f);
        return rig;
    }

    static Parts PartsOf(BodyStyle style)
    {
        if (!cache.TryGetValue(style, out var p)) cache[style] = p = new Parts(Torso(style), Arm(style), Leg(style));
        return p;
    }

    static Mesh Torso(BodyStyle s)
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0, 0.05f, 0), new Vector3(0.36f, 0.16f, 0.22f), s.pants);
        b.AddBox(new Vector3(0, 0.33f, 0), new Vector3(0.42f, 0.46f, 0.24f), s.shirt);
        if (s.vest is { } vest) b.AddBox(new Vector3(0, 0.36f, 0), new Vector3(0.44f, 0.34f, 0.27f), vest);
        b.AddBox(new Vector3(0, 0.6f, 0), new Vector3(0.12f, 0.08f, 0.12f), s.skin);
        b.AddBox(new Vector3(0, HeadHeight, 0.01f), new Vector3(0.24f, 0.26f, 0.25f), s.skin);
        b.AddBox(new Vector3(-0.055f, HeadHeight + 0.03f, 0.13f), new Vector3(0.04f, 0.03f, 0.01f), new Color(0.08f, 0.08f, 0.1f));
        b.AddBox(new Vector3(0.055f, HeadHeight + 0.03f, 0.13f), new Vector3(0.04f, 0.03f, 0.01f), new Color(0.08f, 0.08f, 0.1f));
        if (s.helmet is { } helmet)
        {
            b.AddBox(new Vector3(0, HeadHeight + 0.12f, 0), new Vector3(0.29f, 0.1f, 0.3f), helmet);
            b.AddBox(new Vector3(0, HeadHeight + 0.07f, 0.14f), new Vector3(0.3f, 0.03f, 0.06f), helmet);
        }
        else
        {
            b.AddBox(new Vector3(0, HeadHeight + 0.12f, -0.01f), new Vector3(0.26f, 0.07f, 0.27f), s.hair);
            b.AddBox(new Vector3(0, HeadHeight + 0.02f, -0.12f), new Vector3(0.26f, 0.16f, 0.04f), s.hair);
        }
        return b.ToMesh("Torso");
    }

    static Mesh Arm(BodyStyle s)
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0, -0.15f, 0), new Vector3(0.12f, 0.32f, 0.13f), s.vest ?? s.shirt);
        b.AddBox(new Vector3(0, -0.42f, 0), new Vector3(0.1f, 0.26f, 0.11f), s.hunched ? s.skin : s.shirt);
        b.AddBox(new Vector3(0, -0.6f, 0.01f), new Vector3(0.09f, 0.1f, 0.1f), s.skin);
        return b.ToMesh("Arm");
    }

    static Mesh Leg(BodyStyle s)
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0, -0.42f, 0), new Vector3(0.15f, 0.78f, 0.16f), s.pants);
        b.AddBox(new Vector3(0, -0.88f, 0.04f), new Vector3(0.16f, 0.14f, 0.26f), s.boots);
        return b.ToMesh("Leg");
    }
}
