/// <summary>
/// Builds a character as one mesh per moving part (torso with head; upper arms and forearms
/// under elbows; thighs and shins under knees), the colours baked into vertex colours so each
/// part is one draw. Meshes are shared per style.
/// Sizes are for a person of about 1.8 m standing on y = 0, facing +Z. Elbows, knees, gloves,
/// boots, the face and the kit (webbing, pouches, headgear, pack) are modelled into the parts, so
/// a body reads as a person at a few metres and each kind has its own outline.
/// </summary>
public static partial class LowPolyBody
{
    public const float HipHeight = 0.95f;
    public const float ShoulderHeight = 0.55f;
    public const float HeadHeight = 0.76f;
    public const float HeadRadius = 0.14f;

    sealed record Parts(Mesh torso, Mesh upperArm, Mesh forearm, Mesh thigh, Mesh shin);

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
        (rig.armL, rig.forearmL) = Limb("ArmL", "ForearmL", parts.upperArm, parts.forearm, new Vector3(-0.27f, ShoulderHeight, 0), UpperArmLength, rig.torso);
        (rig.armR, rig.forearmR) = Limb("ArmR", "ForearmR", parts.upperArm, parts.forearm, new Vector3(0.27f, ShoulderHeight, 0), UpperArmLength, rig.torso);
        (rig.legL, rig.shinL) = Limb("LegL", "ShinL", parts.thigh, parts.shin, new Vector3(-0.11f, 0, 0), ThighLength, hips.transform);
        (rig.legR, rig.shinR) = Limb("LegR", "ShinR", parts.thigh, parts.shin, new Vector3(0.11f, 0, 0), ThighLength, hips.transform);
        rig.hand = new GameObject("Hand", rig.forearmR).transform;
        rig.hand.localPosition = new Vector3(0, -ForearmLength, 0.04f);
        BlobShadow.Add(body.transform, 0.5f);
        return rig;
    }

    /// <summary>An upper part at <paramref name="at"/> and the lower one under its joint.</summary>
    static (Transform upper, Transform lower) Limb(string upperName, string lowerName, Mesh upper, Mesh lower, Vector3 at, float length, Transform parent)
    {
        var u = MeshRenderer.Create(upperName, upper, shared, at, Quaternion.Identity, parent).transform;
        var l = MeshRenderer.Create(lowerName, lower, shared, new Vector3(0, -length, 0), Quaternion.Identity, u).transform;
        return (u, l);
    }

    static Parts PartsOf(BodyStyle style)
    {
        if (!cache.TryGetValue(style, out var p)) cache[style] = p = new Parts(Torso(style), UpperArm(style), Forearm(style), Thigh(style), Shin(style));
        return p;
    }

    static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    static Mesh Torso(BodyStyle s)
    {
        var b = new MeshBuilder();
        // pelvis and belt
        b.AddBox(new Vector3(0, 0.05f, 0), new Vector3(0.36f, 0.16f, 0.22f), s.pants);
        b.AddBox(new Vector3(0, 0.12f, 0), new Vector3(0.38f, 0.05f, 0.24f), Shade(s.webbing ?? s.pants, 0.7f));
        b.AddBox(new Vector3(0, 0.12f, 0.122f), new Vector3(0.06f, 0.04f, 0.01f), new Color(0.62f, 0.58f, 0.44f));
        // chest, tapering to the waist
        b.AddBox(new Vector3(0, 0.25f, 0), new Vector3(0.38f, 0.2f, 0.22f), s.shirt);
        b.AddBox(new Vector3(0, 0.43f, 0), new Vector3(0.44f, 0.26f, 0.25f), s.shirt);
        if (s.vest is { } vest) b.AddBox(new Vector3(0, 0.37f, 0), new Vector3(0.45f, 0.32f, 0.27f), vest);
        if (s.webbing is { } web) Webbing(b, s, web);
        if (s.backpack) Backpack(b, s);
        if (s.hunched) Rags(b, s);
        // neck and head
        b.AddBox(new Vector3(0, 0.6f, 0), new Vector3(0.12f, 0.1f, 0.12f), Shade(s.skin, 0.9f));
        Head(b, s);
        return b.ToMesh("Torso");
    }

    static void Webbing(MeshBuilder b, BodyStyle s, Color web)
    {
        float front = s.vest is null ? 0.115f : 0.137f;
        // shoulder straps over the front and back
        foreach (var x in new[] { -0.12f, 0.12f })
        {
            b.AddBox(new Vector3(x, 0.4f, front), new Vector3(0.05f, 0.34f, 0.02f), web);
            b.AddBox(new Vector3(x, 0.4f, -front), new Vector3(0.05f, 0.34f, 0.02f), web);
            b.AddBox(new Vector3(x, 0.56f, 0), new Vector3(0.06f, 0.02f, 0.28f), web);
        }
        // magazine pouches across the belly, a radio on the chest
        for (int i = -1; i <= 1; i++)
            b.AddBox(new Vector3(i * 0.1f, 0.25f, front + 0.03f), new Vector3(0.08f, 0.12f, 0.05f), Shade(web, 1.15f));
        b.AddBox(new Vector3(0.13f, 0.46f, front + 0.025f), new Vector3(0.07f, 0.09f, 0.04f), Shade(web, 0.8f));
        b.AddBox(new Vector3(0.14f, 0.54f, front + 0.025f), new Vector3(0.012f, 0.09f, 0.012f), new Color(0.08f, 0.08f, 0.08f));
    }

    static void Backpack(MeshBuilder b, BodyStyle s)
    {
        var pack = Shade(s.webbing ?? s.shirt, 1.1f);
        b.AddBox(new Vector3(0, 0.38f, -0.2f), new Vector3(0.34f, 0.36f, 0.14f), pack);
        b.AddBox(new Vector3(0, 0.58f, -0.2f), new Vector3(0.3f, 0.06f, 0.12f), Shade(pack, 0.8f));
        b.AddBox(new Vector3(0, 0.29f, -0.285f), new Vector3(0.22f, 0.14f, 0.04f), Shade(pack, 0.9f));
    }

    /// <summary>Torn cloth and wounds: a zombie reads as one from afar.</summary>
    static void Rags(MeshBuilder b, BodyStyle s)
    {
        var blood = new Color(0.42f, 0.06f, 0.05f);
        b.AddBox(new Vector3(0.08f, 0.36f, 0.112f), new Vector3(0.14f, 0.12f, 0.01f), s.skin);
        b.AddBox(new Vector3(0.1f, 0.34f, 0.118f), new Vector3(0.08f, 0.05f, 0.005f), blood);
        b.AddBox(new Vector3(-0.12f, 0.2f, 0.112f), new Vector3(0.08f, 0.1f, 0.01f), Shade(s.shirt, 0.6f));
        b.AddBox(new Vector3(0, 0.14f, -0.114f), new Vector3(0.3f, 0.06f, 0.01f), Shade(s.shirt, 0.5f));
    }
}
